// Leaves. There are a great many, so they are lit at their vertices; a pixel only chooses between sun and shade.

#include "surface.glsl"

WITHIN vec3 vShaded, vSunlit;
#ifndef DISTANT
// Below 0, the leaf stands in the way of what the eye follows.
BETWEEN float vInTheWay;
#endif
#ifdef SCATTERED
// The share of its pixels that a copy draws while it dissolves into the pictures of itself.
BETWEEN float vShown;
#endif

#ifdef VERTEX
void main()
{
    Placed placed = placeSurface();
    vec3 color = linear(placed.color.rgb);
    float facing = saturate(dot(placed.normal, uToLight.xyz) * 0.75 + 0.25);
    float against = saturate(dot(normalize(placed.world - uEye.xyz), uToLight.xyz));
    vec3 through = vec3(0.6, 0.62, 0.25) * (against * against * against);

    vec3 shaded = color * (ambientOn(placed.normal) + lampsOn(placed.world, placed.normal));
    vec3 sun = color * uLightColor.rgb * (facing + through);
    placeInShadows(placed.world + uToLight.xyz * 0.15, vec3(0));
#ifdef SCATTERED
    vShown = aCopyTint.a;
#endif
#ifdef DISTANT
    // Out here there are no shadow maps, and a crown would be brighter than a near one that shades itself.
    vSunlit = seenThroughHaze(shaded + sun * 0.8);
#else
    vSunlit = seenThroughHaze(shaded + sun);
    vShaded = seenThroughHaze(shaded + sun * mix(0.1, 1.0, uLightColor.w));
    vec3 sight = uClearing.xyz - uEye.xyz, off = placed.world - uEye.xyz;
    vec3 across = off - sight * saturate(dot(off, sight) / max(dot(sight, sight), 1e-4));
    vInTheWay = uClearing.w > 0.0 ? length(across) - uClearing.w : 1.0;
#endif
}
#else
void main()
{
#ifndef DISTANT
    if (vInTheWay < 0.0)
        discard;
#endif
#ifdef SCATTERED
    // impostor.glsl keeps the pixels that this leaves.
    if (vShown < 1.0 && fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715)))) >= vShown)
        discard;
#endif
#if defined(TEXTURED) && (defined(FINE) || !defined(DISTANT))
    vec4 pattern = texel() * 1.25;
    if (pattern.a < 0.5)
        discard;
#else
    const vec4 pattern = vec4(1);
#endif
#ifdef DISTANT
    oColor = vec4(vSunlit * pattern.rgb, 1);
#else
    oColor = vec4(mix(vShaded, vSunlit, sunshine()) * pattern.rgb, 1);
#endif
}
#endif
