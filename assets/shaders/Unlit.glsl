// Things that shine by themselves. In the haze opaque ones take its colour and blended ones fade away.

uniform vec4 _Color = vec4(1.0);
uniform sampler2D _MainTex;
uniform float _AlphaScale = 1.0;
uniform vec2 _Scroll = vec2(0.0); // texture lengths a second
uniform float _FogScale = 1.0;

varying vec4 vColor;
varying vec2 vUv;
varying float vFog;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vFog = fogAt(world) * _FogScale;
    vColor = premultiply(aColor * aTint * _Color) * (_AlphaScale * (1.0 - vFog));
    vUv = aUv + fract(_Scroll * uTime);
    gl_Position = project(world);
}
#endif

#ifdef FRAGMENT
void main()
{
    fragColor = vColor;
#ifdef HAS_MainTex
    fragColor *= texture(_MainTex, vUv);
#endif
#ifdef OPAQUE
    fragColor = vec4(fragColor.rgb + uFogColor * vFog, 1.0);
#endif
}
#endif
