// The light that reaches a surface.

uniform sampler2DShadow uWideShadow, uCloseShadow;

vec3 ambientOn(vec3 normal) { return mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.5 + 0.5); }

vec3 lampOn(Lamp lamp, vec3 world, vec3 normal)
{
    vec3 toLamp = lamp.place.xyz - world;
    float squared = dot(toLamp, toLamp) + 1e-4;
    toLamp *= inversesqrt(squared);
    float used = squared * lamp.place.w, left = saturate(1.0 - used);
    float cone = saturate(dot(vec4(toLamp, 1), lamp.aim));
    float facing = saturate(dot(normal, toLamp) * 0.7 + 0.3);
    return lamp.color.rgb * (left * left / (1.0 + 4.0 * used) * cone * cone * facing);
}

vec3 lampsOn(vec3 world, vec3 normal)
{
    vec3 sum = vec3(0);
#ifdef LAMPLIT
    sum += lampOn(uLamps[0], world, normal) + lampOn(uLamps[1], world, normal) + lampOn(uLamps[2], world, normal);
#ifdef FINE
    sum += lampOn(uLamps[3], world, normal);
#endif
#endif
    return sum;
}

// A point's place in a shadow map, from 0 to 1; an empty map leaves every point outside.
// Stepping off the surface by a texel keeps it from shading itself in stripes.
vec3 inMap(mat4 worldToMap, float texel, vec3 world, vec3 normal)
{
    return texel > 0.0 ? (worldToMap * vec4(world + normal * texel * 1.3, 1)).xyz * 0.5 + 0.5 : vec3(0);
}

// A map fades out towards its rim.
float unshaded(sampler2DShadow map, vec3 at, float texelShare)
{
#ifdef DISTANT
    return 1.0;
#else
    vec3 off = at - 0.5;
    float inside = saturate(4.0 - 16.0 * max(dot(off.xy, off.xy), off.z * off.z));
#if defined(FINE) && defined(FRAGMENT)
    vec3 a = vec3(0.9, 0.4, 0) * texelShare, b = vec3(-a.y, a.x, 0);
    float lit = 0.25 * (textureLod(map, at + a, 0.0) + textureLod(map, at - a, 0.0)
        + textureLod(map, at + b, 0.0) + textureLod(map, at - b, 0.0));
#else
    float lit = textureLod(map, at, 0.0);
#endif
    return mix(1.0, lit, inside);
#endif
}

// How much of the sun or the moon gets to a point.
float sunshineAt(vec3 world, vec3 normal)
{
    float lit = unshaded(uWideShadow, inMap(uWorldToWideShadow, uShadows.x, world, normal), uShadows.z)
        * unshaded(uCloseShadow, inMap(uWorldToCloseShadow, uShadows.y, world, normal), uShadows.w);
    return mix(lit, 1.0, uLightColor.w);
}
