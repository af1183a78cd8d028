// The ground: its colours are broken up by a grain that comes from the place in the world.

#include "surface.glsl"

BETWEEN vec3 vWorld;
WITHIN vec3 vNormal, vColor;

#ifdef VERTEX
void main()
{
    Placed placed = placeSurface();
    vWorld = placed.world;
    vNormal = placed.normal;
    vColor = placed.color.rgb;
}
#else
void main()
{
    vec2 place = vWorld.xz + vWorld.y * vec2(0.6, -0.5);
    vec3 painted = vColor * texel().rgb;
#if defined(FINE) || !defined(DISTANT)
    vec2 grain = texture(uNoise, place * 0.19).gr - 0.5;
    painted *= 1.0 + grain.x * 0.26 + grain.y * vec3(0.16, 0.12, 0.06);
#endif
#ifdef FINE
    painted *= 1.0 + (texture(uNoise, place.yx * 0.011).g - 0.5) * vec3(0.2, 0.15, 0.1);
    painted *= 1.0 + (texture(uNoise, place.yx * 0.83).g - 0.5) * 0.22;
#endif

    float facing = saturate(dot(vNormal, uToLight.xyz) * 0.9 + 0.1);
    vec3 light = ambientOn(vNormal) + uLightColor.rgb * (facing * sunshineAt(vWorld, vec3(0))) + lampsOn(vWorld, vNormal);
    oColor = vec4(seenThroughHaze(linear(painted) * light), 1);
}
#endif
