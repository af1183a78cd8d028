// One triangle that covers the picture, as far away as anything can be.

BETWEEN vec2 vScreen; // from -1 to 1

#ifdef VERTEX
void main()
{
    vScreen = vec2(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1);
    gl_Position = vec4(vScreen, 1, 1);
}
#endif
