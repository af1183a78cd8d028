// Only depth, for the shadow maps.

#include "view.glsl"
#include "placing.glsl"

void main()
{
#ifdef VERTEX
    place();
#endif
}
