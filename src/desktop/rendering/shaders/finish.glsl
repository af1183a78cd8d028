// Brings the world's picture to the window: smooths its edges if it was not multisampled, and darkens its corners a little.

#include "view.glsl"

BETWEEN vec2 vPlace; // from 0 to 1

#ifdef VERTEX
void main()
{
    vPlace = vec2(gl_VertexID == 1 ? 2 : 0, gl_VertexID == 2 ? 2 : 0);
    gl_Position = vec4(vPlace * 2.0 - 1.0, 1, 1);
}
#else
uniform vec4 uPixel; // its size, as a share of the picture

vec3 pictureAt(vec2 place) { return textureLod(uMain, place, 0.0).rgb; }

void main()
{
    vec2 outward = vPlace * 2.0 - 1.0;
    float corner = dot(outward, outward) * dot(outward, outward);
#if defined(SUBMERGED)
    vec3 color = pictureAt(outward * 0.495 + 0.5 + sin(outward.yx * 9.0 + uEye.w * 2.0) * 0.004) * (1.0 - corner * 0.08);
#elif defined(FINE)
    vec3 color = pictureAt(vPlace);
#else
    // Blurs along an edge, never across it.
    float brightness = texelFetch(uMain, ivec2(gl_FragCoord.xy), 0).g;
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    vec2 reach = along * inversesqrt(dot(along, along) + 0.0006) * 0.8 * uPixel.xy;
    vec3 color = 0.5 * (pictureAt(vPlace + reach) + pictureAt(vPlace - reach));
#endif
    oColor = vec4(color * (1.0 - corner * 0.035), 1);
}
#endif
