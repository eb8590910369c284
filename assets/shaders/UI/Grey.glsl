// A canvas graphic drained of its colour, for what cannot be used now.

#include "UI/Canvas.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 color = graphicColor();
    fragColor = vec4(dot(color.rgb, vec3(0.3, 0.59, 0.11)) * vec3(0.66, 0.66, 0.74), color.a);
}
#endif
