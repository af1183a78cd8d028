// Leaves and grass. There is a great deal of both, so they are lit at their vertices; a pixel only chooses sun or shade.

#include "surface.glsl"

WITHIN vec3 vShaded, vSunlit;
BETWEEN vec3 vWorld;

#ifdef VERTEX
void main()
{
    Placed placed = placeSurface();
    vec3 color = linear(placed.color.rgb);
    float facing = saturate(dot(placed.normal, uToLight.xyz) * 0.75 + 0.25);
    float against = saturate(dot(normalize(placed.world - uEye.xyz), uToLight.xyz));
    vec3 through = vec3(0.6, 0.62, 0.25) * (against * against * against);

    vShaded = color * (ambientOn(placed.normal) + lampsOn(placed.world, placed.normal));
    vSunlit = color * uLightColor.rgb * (facing + through);
    vWorld = placed.world + uToLight.xyz * 0.15;
}
#else
void main()
{
    vec4 pattern = texel();
#ifdef TEXTURED
    if (pattern.a < 0.5)
        discard;
#endif
    vec3 light = vShaded + vSunlit * sunshineAt(vWorld, vec3(0));
    oColor = vec4(seenThroughHaze(light * linear(pattern.rgb)), 1);
}
#endif
