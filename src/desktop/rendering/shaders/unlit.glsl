// What takes no light: blended by its alpha or, as a glow, added to what is behind it.

#include "surface.glsl"

WITHIN vec4 vColor;

void main()
{
#ifdef VERTEX
    vColor = placeSurface().color;
#else
    vec4 painted = vColor * texel();
#ifdef GLOW
    oColor = vec4(painted.rgb * painted.a * (1.0 - vHaze.a), 0);
#else
    oColor = vec4(mix(painted.rgb, vHaze.rgb, vHaze.a), 1) * painted.a;
#endif
#endif
}
