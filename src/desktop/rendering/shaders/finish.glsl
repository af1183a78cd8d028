// Brings the world's picture to the window: smooths its edges if it was not multisampled, and darkens its corners a little.

#include "view.glsl"
#include "cover.glsl"

#ifdef FRAGMENT
vec3 pictureAt(vec2 place) { return textureLod(uMain, place, 0.0).rgb; }

float brightnessAt(ivec2 pixel) { return texelFetch(uMain, clamp(pixel, ivec2(0), textureSize(uMain, 0) - 1), 0).g; }

// Blurs along an edge, never across it.
vec3 smoothed(ivec2 pixel)
{
    vec3 own = texelFetch(uMain, pixel, 0).rgb;
#ifndef FINE
    vec4 around = vec4(brightnessAt(pixel - ivec2(1, 0)), brightnessAt(pixel + ivec2(1, 0)),
        brightnessAt(pixel - ivec2(0, 1)), brightnessAt(pixel + ivec2(0, 1)));
    vec2 along = vec2(around.z - around.w, around.y - around.x);
    float contrast = length(along);
    if (contrast > 0.04)
    {
        vec2 size = vec2(textureSize(uMain, 0)), place = gl_FragCoord.xy / size, reach = along / contrast * 0.75 / size;
        return 0.2 * own + 0.4 * (pictureAt(place + reach) + pictureAt(place - reach));
    }
#endif
    return own;
}

void main()
{
    vec3 color;
    if (uZenith.w > 0.0)
        color = pictureAt(vScreen * 0.495 + 0.5 + sin(vScreen.yx * 9.0 + uEye.w * 2.0) * 0.004);
    else
        color = smoothed(ivec2(gl_FragCoord.xy));
    float outward = dot(vScreen, vScreen);
    oColor = vec4(color * (1.0 - outward * outward * (0.035 + 0.08 * uZenith.w)), 1);
}
#endif
