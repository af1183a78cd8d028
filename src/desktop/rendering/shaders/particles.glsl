// Puffs, specks, sparks and flames: cards that face the eye, shaped here and not by a picture.

#include "view.glsl"
#include "air.glsl"
#include "light.glsl"

BETWEEN vec4 vPlace; // on the card, from -1 to 1; then in the noise
flat BETWEEN vec4 vColor;
flat BETWEEN vec2 vLook; // frayed, glows

#ifdef VERTEX
layout(location = 0) in vec4 aCentre; // w: radius
layout(location = 1) in vec4 aStreak; // w: distance from the eye
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aLook; // chance, age, frayed, glows

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vec2 streak = vec2(dot(aStreak.xyz, uRight.xyz), dot(aStreak.xyz, uUp.xyz)) * 0.5;
    vec2 along = normalize(streak + vec2(0, 1e-6));
    vec2 offset = along * corner.y * (aCentre.w + length(streak)) + vec2(along.y, -along.x) * corner.x * aCentre.w;

    // Brought forward by its radius, a card is not cut in half by the ground that it rises from.
    float nearer = min(aCentre.w / max(aStreak.w, 0.01), 0.3);
    vec3 world = aCentre.xyz + uRight.xyz * offset.x + uUp.xyz * offset.y;
    gl_Position = uWorldToClip * vec4(mix(world, uEye.xyz, nearer), 1);

    float turn = aLook.x * 40.0 + aLook.y * (aLook.x - 0.5) * 2.0;
    vPlace = vec4(corner, mat2(cos(turn), sin(turn), -sin(turn), cos(turn)) * corner * 0.17 + aLook.x * vec2(7, 13));
    vLook = aLook.zw;

    vec4 haze = hazeAt(aCentre.xyz);
    vec3 up = vec3(0, 1, 0);
    vec3 light = uSkyLight.rgb + uLightColor.rgb * (0.6 * sunshineAt(aCentre.xyz, up)) + lampsOn(aCentre.xyz, up) * 0.6;
    vec3 lit = mix(develop(linear(aColor.rgb) * light), haze.rgb, haze.a);
    float clearOfEye = saturate(aStreak.w / aCentre.w - 0.7);
    vColor = aLook.w > 0.0 ? vec4(aColor.rgb, aColor.a * (1.0 - haze.a)) : vec4(lit, aColor.a * clearOfEye);
}
#else
void main()
{
    float inside = 1.0 - dot(vPlace.xy, vPlace.xy);
    float billow = textureLod(uNoise, vPlace.zw, 1.0).r;
    float soft = saturate(inside);
    float plain = vLook.y > 0.0 ? soft * soft * soft : saturate((inside - billow * 0.7) * 6.0);
    float alpha = vColor.a * mix(plain, smoothstep(0.03, 0.85, soft * (0.1 + billow * 1.4)), vLook.x);
    float relief = 1.0 + (1.0 - vLook.y) * (vPlace.y * 0.1 + (billow - 0.5) * 0.2);

    // A flame hides some of what is behind it, or it would be white against the day.
    oColor = vec4(vColor.rgb * relief, 1.0 - vLook.y * (1.0 - 0.6 * vLook.x)) * alpha;
}
#endif
