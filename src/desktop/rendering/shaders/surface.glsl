// What every shader of a visible mesh starts with.

#include "view.glsl"
#include "air.glsl"
#include "light.glsl"
#include "placing.glsl"

// Multisampling would otherwise carry colours beyond a thin triangle's edge, where they sparkle.
#ifdef FINE
#define WITHIN centroid BETWEEN
#else
#define WITHIN BETWEEN
#endif

WITHIN vec4 vHaze;
#ifdef TEXTURED
BETWEEN vec2 vUv;
#endif

#ifdef VERTEX
Placed placeSurface()
{
    Placed placed = place();
    vHaze = hazeAt(placed.world);
#ifdef TEXTURED
    vUv = aUv + uSurface.xy;
#endif
    return placed;
}
#else
vec4 texel()
{
#ifdef TEXTURED
    return texture(uMain, vUv);
#else
    return vec4(1);
#endif
}
#endif

vec3 seenThroughHaze(vec3 light) { return mix(develop(light), vHaze.rgb, vHaze.a); }
