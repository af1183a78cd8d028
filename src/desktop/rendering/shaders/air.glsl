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

// Metres above the water up to which the morning mist lies, and how much of it each metre of it hides.
const float MIST_TOP = 8.0, MIST_DENSITY = 0.0035;

// The haze between the eye and a point: its colour, and how much it hides. It lies thinner around the peaks.
// While the sun is low in the east, mist lies in the hollows and over the water, and burns off as the sun climbs.
vec4 hazeAt(vec3 world)
{
    vec3 offset = world - uEye.xyz;
    float range = length(offset) + 1e-4;
    float thickness = uHorizon.w * range / (1.0 + max(offset.y, 0.0) * 0.0025);
    float morning = saturate(uToSun.x * 4.0) * uWeather.z * (1.0 - uToSun.w) * step(1e-6, uHorizon.w);
    float low = mix(min(world.y, uEye.y), max(world.y, uEye.y), 0.25);
    float mist = MIST_DENSITY * morning * range * smoothstep(MIST_TOP, 0.0, low);
    vec3 air = airColor(offset / range);
    // Mist is paler than the air around it, and greyer.
    vec3 pale = min(vec3(dot(air, vec3(0.3, 0.5, 0.2)) * 1.08 + 0.03) * vec3(0.97, 0.99, 1.02), vec3(1));
    air = mix(air, pale, mist / (thickness + mist + 1e-6));
    return vec4(air, 1.0 - exp(-thickness - mist));
}
