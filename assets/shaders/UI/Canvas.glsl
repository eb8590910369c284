// What every canvas shader shares. PASS is the number of masks over the graphic. aSurface.x is 1 for added light.

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);

// A box is a centre and a half size on the screen; an edge is 1 / softness, the corner radius and pixels per unit.
uniform vec4 _InnerBox;
uniform vec4 _InnerEdge;
uniform vec4 _OuterBox;
uniform vec4 _OuterEdge;

varying vec2 vUv;
varying vec4 vColor;
#if PASS > 0
varying vec2 vScreen;
#endif

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vColor = premultiply(aColor * _Color);
    vColor.a *= 1.0 - aSurface.x;
#if PASS > 0
    vScreen = aPosition.xy;
#endif
    gl_Position = project(aPosition);
}
#endif

#ifdef FRAGMENT
float coverage(vec2 point, vec4 box, vec4 edge)
{
    vec2 inside = box.zw - abs(point - box.xy);
    vec2 fade = clamp(inside * edge.xy, 0.0, 1.0);
    float corner = (edge.z - length(max(edge.z - inside, 0.0))) * edge.w;
    return fade.x * fade.y * (edge.z > 0.0 ? clamp(corner, 0.0, 1.0) : 1.0);
}

vec4 graphicColor()
{
    vec4 color = vColor;
#ifdef HAS_MainTex
    // Art lies flat on the screen, where leaning towards the larger mipmap keeps it crisp without shimmer.
    color *= texture(_MainTex, vUv, -0.6);
#endif
#if PASS > 0
    color *= coverage(vScreen, _InnerBox, _InnerEdge);
#endif
#if PASS > 1
    color *= coverage(vScreen, _OuterBox, _OuterEdge);
#endif
    return color;
}
#endif
