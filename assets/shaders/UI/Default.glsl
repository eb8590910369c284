// A canvas graphic as it is.

#include "UI/Canvas.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = graphicColor();
}
#endif
