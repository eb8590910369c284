// A lit banner that hangs from its top edge and ripples in the wind.

#include "World/Air.glsl"

uniform sampler2D _MainTex;

varying vec2 vUv;
varying vec2 vReach;
varying float vShade;

#ifdef VERTEX
void main()
{
    float phase = aUv.x * 13.0 + aUv.y * 2.0 - uTime * 5.0;
    float loose = 1.0 - aUv.y;
    vec3 world = worldPosition() + vec3(0.0, 0.12, 0.5) * sin(phase) * loose;
    vUv = aUv;
    vShade = 0.82 + 0.14 * cos(phase) * loose;
    vReach = reachTo(world);
    gl_Position = project(world);
}
#endif

#ifdef FRAGMENT
void main()
{
    fragColor = vec4(throughAir(vec3(0.0), texture(_MainTex, vUv).rgb * vShade, vReach), 1.0);
}
#endif
