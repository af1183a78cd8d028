// What every shader of a visible mesh starts with.

#include "view.glsl"
#ifdef RELAYED
#include "relay.glsl"
#endif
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
BETWEEN vec3 vInWideMap, vInCloseMap;

#ifdef VERTEX
// For the pixels to ask how much sunshine they get.
void placeInShadows(vec3 world, vec3 normal)
{
    vInWideMap = inMap(uWorldToWideShadow, uShadows.x, world, normal);
    vInCloseMap = inMap(uWorldToCloseShadow, uShadows.y, world, normal);
}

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
// On a slow machine, scattered things are shaded only by each other.
float sunshine()
{
#if defined(FINE) || !defined(SCATTERED)
    return unshaded(uWideShadow, vInWideMap, uShadows.z) * unshaded(uCloseShadow, vInCloseMap, uShadows.w);
#else
    return unshaded(uWideShadow, vInWideMap, uShadows.z);
#endif
}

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
