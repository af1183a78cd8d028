// The colour of the air in a direction: the sky without its clouds, and the haze in front of far things.

vec3 airColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float band = low * low * low;
    vec3 color = mix(uZenith.rgb, uHorizon.rgb, band * (0.35 + 0.65 * low));
    float sunward = dot(direction, uToSun.xyz) * 0.5 + 0.5;
    float wide = sunward * sunward * sunward, tight = wide * wide * wide * wide;
    return mix(color, uSunGlow.rgb, uSunGlow.w * saturate(0.62 * wide * band + 0.5 * tight * tight));
}

// The haze between the eye and a point: its colour, and how much it hides. It lies thinner around the peaks.
vec4 hazeAt(vec3 world)
{
    vec3 offset = world - uEye.xyz;
    float range = length(offset) + 1e-4;
    float thickness = uHorizon.w * range / (1.0 + max(offset.y, 0.0) * 0.0025);
    return vec4(airColor(offset / range), 1.0 - exp(-thickness));
}
