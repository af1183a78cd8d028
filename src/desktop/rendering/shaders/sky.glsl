// The sky: air, stars, the moon and the sun, and clouds in front of them.

#include "view.glsl"
#include "relay.glsl"
#include "air.glsl"

// The sky is a net of vertices across the picture. They work out all that changes gently.
BETWEEN vec3 vDirection, vAir, vCloudLit, vCloudShade;
flat BETWEEN vec2 vTurn;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

void main()
{
    relayView();
    gl_Position = vec4(aPosition.xy, 1, 1);
    vDirection = uForward.xyz + uRight.xyz * (aPosition.x * uRight.w) + uUp.xyz * (aPosition.y * uUp.w);
    vTurn = vec2(cos(uWeather.x), sin(uWeather.x));
    vec3 direction = normalize(vDirection);
    vAir = airColor(direction);

    // Clouds away from a low sun blush rose in the evening, and only pale in the morning.
    float sunward = dot(direction, uToSun.xyz) * 0.5 + 0.5, morning = saturate(uToSun.x * 4.0);
    vec3 blush = mix(vec3(0.95, 0.68, 0.66), vec3(0.96, 0.88, 0.84), morning);
    vec3 byDay = mix(vec3(1, 0.99, 0.96), mix(blush, uSunGlow.rgb + 0.16, sunward), uWeather.z * 0.9);
    vCloudLit = mix(byDay, uHorizon.rgb + vec3(0.08, 0.1, 0.14), uToSun.w);
    vCloudShade = mix(mix(uZenith.rgb, uHorizon.rgb, 0.55), vCloudLit, 0.25);
}
#else
vec3 scramble(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

vec3 stars(vec3 direction)
{
    vec3 place = direction * 70.0, cell = floor(place), chance = scramble(cell);
    float near = saturate(1.0 - length(place - cell - 0.2 - 0.6 * chance) * 6.5);
    float twinkle = 0.8 + 0.2 * abs(fract(uEye.w * 0.5 + chance.x * 9.0) * 2.0 - 1.0);
    return mix(vec3(0.7, 0.8, 1), vec3(1, 0.9, 0.75), chance.y) * (near * twinkle * (0.3 + 2.2 * chance.z * chance.z));
}

vec3 withMoon(vec3 color, vec3 direction)
{
    vec3 offset = direction + uToSun.xyz;
    float away = length(offset);
    vec3 side = normalize(vec3(uToSun.z, 0, -uToSun.x + 1e-4));
    vec2 onDisc = vec2(dot(offset, side), dot(offset, cross(side, uToSun.xyz)));
    float seas = smoothstep(0.4, 0.62, textureLod(uNoise, onDisc * 7.0 + 0.4, 0.0).r);
    color += vec3(0.2, 0.26, 0.38) * (uToSun.w * 0.9 / (1.0 + away * away * 90.0));
    return mix(color, vec3(0.96, 0.97, 1) - seas * 0.17, saturate((0.034 - away) * 600.0) * uToSun.w);
}

vec3 withSun(vec3 color, vec3 direction)
{
    vec3 offset = direction - uToSun.xyz;
    float squared = dot(offset, offset);
    float risen = saturate(direction.y * 40.0 + 1.0) * (1.0 - uToSun.w);
    color = mix(color, uSunGlow.rgb * 0.6 + 0.45, risen / (1.0 + squared * 170.0));
    return mix(color, vec3(1, 1, 0.96), saturate(3.3 - squared * 5000.0) * risen);
}

// Heaps on a curved sheet. Comparing a heap with itself a step towards the light gives it a bright side and a shaded one.
vec3 withClouds(vec3 color, vec3 direction)
{
    mat2 turn = mat2(vTurn, -vTurn.y, vTurn.x);
    vec2 sheet = direction.xz / (max(direction.y, 0.0) + 0.15);
    vec2 place = turn * sheet * 0.24 + 0.31;
    vec2 lightward = turn * (uToLight.xz * 0.6 - sheet * 0.3) * 0.022;
    float billows = abs(textureLod(uNoise, place * 3.7, 0.0).r - 0.5) - 0.11;
    float heap = textureLod(uNoise, place, 0.0).r, beside = textureLod(uNoise, place + lightward, 0.0).r;
    float body = heap + billows * 0.3 - mix(0.78, 0.3, uWeather.y);

    float bright = smoothstep(-0.08, 0.1, heap - beside + billows * 0.2 + 0.04 - body * 0.5);
    float cover = smoothstep(0.0, 0.045, body) * smoothstep(0.02, 0.18, direction.y);

    // A thin veil around the heaps ties them into the sky.
    color = mix(color, vCloudLit, smoothstep(-0.3, 0.05, body + beside - heap) * 0.14 * saturate(direction.y * 6.0));
    return mix(color, mix(vCloudShade, vCloudLit, bright), cover * 0.95);
}

void main()
{
    vec3 direction = normalize(vDirection), color = vAir;
#ifdef NIGHT
    color = withMoon(color + stars(direction) * (uToSun.w * uToSun.w * saturate(direction.y * 4.0)), direction);
#endif
#ifndef SUBMERGED
    color = withClouds(withSun(color, direction), direction);
#endif

    // A little noise hides the steps in so smooth a gradient.
    oColor = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1);
}
#endif
