// Copies a square of one map's depths into the map that is drawn, texel for texel.

uniform sampler2D uCloseShadow;
uniform vec4 uFrom; // the square's corner in the map that is read, in texels

void main()
{
#ifdef VERTEX
    gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 0, 1);
#else
    gl_FragDepth = texelFetch(uCloseShadow, ivec2(gl_FragCoord.xy + uFrom.xy), 0).r;
#endif
}
