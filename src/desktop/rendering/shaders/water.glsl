// A level sheet of water: ripples that mirror the sky and glitter, over a body that clears towards the shore.

#define RELAYED
#include "surface.glsl"

BETWEEN vec3 vWorld;
WITHIN float vDepth, vSheltered;

#ifdef VERTEX
void main()
{
    relayView();
    vWorld = placeSurface().world;
    vDepth = aColor.a + aColor.g - 1.0;
    vSheltered = aColor.r;
}
#else
void main()
{
    vec3 offset = uEye.xyz - vWorld;
    float range = length(offset);
    vec3 toEye = offset / range;
    vec2 place = vWorld.xz + uSurface.xy * 0.2;
    vec4 swell = texture(uNoise, place * vec2(0.031, 0.047) + uEye.w * vec2(0.006, 0.009));
    vec4 chop = texture(uNoise, place.yx * vec2(0.19, 0.13) - uEye.w * vec2(0.027, 0.016));
    vec2 slope = (swell.ba + chop.ab - 1.0) * (0.02 + 0.13 / (1.0 + range * 0.08));
    vec3 normal = normalize(vec3(slope.x, 1, slope.y));

    vec3 mirrored = reflect(-toEye, normal);
    mirrored.y = abs(mirrored.y);
    float grazing = 1.0 - abs(dot(normal, toEye));
    float fresnel = (0.1 + 0.8 * grazing * grazing * grazing) * (0.55 + 0.45 * saturate(uSkyLight.w));
    vec3 daylight = uSkyLight.rgb + uLightColor.rgb * uToLight.y;
    vec3 body = develop(linear(uColor.rgb) * (0.25 + daylight * 0.7 + lampsOn(vWorld, normal)));

    // Low down a lake mirrors its banks, not the sky. Its texture is their panorama: north in the middle, up to 30 degrees.
    vec3 sky = airColor(mirrored);
#ifdef TEXTURED
    vec4 banks = textureLod(uMain, vec2(atan(mirrored.x, mirrored.z) * 0.15915 + 0.5, mirrored.y * 2.0), 0.0);
    sky = mix(sky, develop(linear(banks.rgb) * daylight * 0.95), banks.a * vSheltered);
#endif
    vec3 color = mix(body, sky, fresnel);
    float glitter = pow(saturate(dot(mirrored, uToLight.xyz)), 260.0);
    color += sqrt(uLightColor.rgb) * glitter;

    float lapping = vDepth + (chop.r - 0.8) * 0.05;
    float foam = saturate(chop.g * 1.6 - lapping * 36.0) * 0.6;
    color = mix(color, develop(daylight * 0.8), foam);
    float alpha = saturate(lapping * 300.0) * saturate(vDepth * 0.95 + fresnel + foam + glitter);
    oColor = vec4(mix(color, vHaze.rgb, uZenith.w > 0.0 ? 1.0 - exp(-range * uHorizon.w) : vHaze.a), 1) * alpha;
}
#endif
