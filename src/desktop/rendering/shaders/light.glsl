// The light that reaches a surface.

uniform sampler2DShadow uWideShadow, uCloseShadow;

vec3 ambientOn(vec3 normal) { return mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.5 + 0.5); }

vec3 lampsOn(vec3 world, vec3 normal)
{
    vec3 sum = vec3(0);
    for (int i = 0; i < int(uLightColor.w); i++)
    {
        vec3 toLamp = uLamps[i].place.xyz - world;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float used = squared * uLamps[i].place.w, left = saturate(1.0 - used);
        float cone = saturate(dot(vec4(toLamp, 1), uLamps[i].aim));
        float facing = saturate(dot(normal, toLamp) * 0.7 + 0.3);
        sum += uLamps[i].color.rgb * (left * left / (1.0 + 4.0 * used) * cone * cone * facing);
    }
    return sum;
}

// Places in the shadow maps, from -1 to 1. Stepping off the surface keeps it from shading itself in stripes.
vec3 inWideMap(vec3 world, vec3 normal) { return (uWorldToWideShadow * vec4(world + normal * uShadows.x, 1)).xyz; }

vec3 inCloseMap(vec3 world, vec3 normal) { return (uWorldToCloseShadow * vec4(world + normal * uShadows.y * 1.5, 1)).xyz; }

float unshaded(sampler2DShadow map, vec3 place, float texel, float texelShare)
{
    float inside = saturate(4.0 - 4.0 * max(dot(place.xy, place.xy), place.z * place.z));
    if (inside * texel <= 0.0)
        return 1.0;
    vec3 at = place * 0.5 + 0.5;
#ifdef FINE
    vec3 a = vec3(0.9, 0.4, 0) * texelShare, b = vec3(-a.y, a.x, 0);
    float lit = 0.25 * (textureLod(map, at + a, 0.0) + textureLod(map, at - a, 0.0)
        + textureLod(map, at + b, 0.0) + textureLod(map, at - b, 0.0));
#else
    float lit = textureLod(map, at, 0.0);
#endif
    return mix(1.0, lit, inside);
}

// How much of the sun or the moon gets to a point.
float sunshineAt(vec3 world, vec3 normal)
{
    return unshaded(uWideShadow, inWideMap(world, normal), uShadows.x, uShadows.z)
        * unshaded(uCloseShadow, inCloseMap(world, normal), uShadows.y, uShadows.w);
}
