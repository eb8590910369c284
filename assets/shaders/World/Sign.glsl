// A screen or a neon sign on a building: a backing picture and the lit artwork in front of it.

#include "World/Air.glsl"

uniform sampler2D _MainTex;
uniform sampler2D _EmissionMap;
uniform vec4 _EmissionColor = vec4(1.0);

varying vec2 vUv;
varying vec2 vReach;

#ifdef VERTEX
void main()
{
    vec3 world = overTheHorizon(worldPosition());
    world.y += depthUnderStreets(world);
    vUv = aUv;
    vReach = reachTo(world);
    gl_Position = project(world);
}
#endif

#ifdef FRAGMENT
void main()
{
    vec4 artwork = texture(_EmissionMap, vUv);
    vec3 picture = artwork.rgb * _EmissionColor.rgb;
    #ifdef HAS_MainTex
    picture += texture(_MainTex, vUv).rgb * (1.0 - artwork.a);
    #endif
    float sweep = fract(vUv.y * 0.6 + uTime * 0.45);
    float brightness = 0.8 + 0.14 * _Pulse + 0.12 * sweep * sweep;
    fragColor = vec4(throughAir(vec3(0.02, 0.01, 0.05), picture * brightness, vReach), 1.0);
}
#endif
