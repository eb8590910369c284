// Gates and tunnels: painted like any model, but they stand in the city's haze, turn hot in high mode and
// have neon that runs to the music.

#include "World/Air.glsl"

varying vec3 vSurface;
varying vec3 vLight;
varying vec2 vReach;

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 normal = worldNormal();
    vec3 color = heated(aColor.rgb);
    float edgeOn = 1.0 - abs(dot(normal, normalize(uCameraPosition - world)));
    float chase = fract(world.z * 0.014 + uTime * 1.1);
    vSurface = color * (0.6 + 0.3 * normal.y - 0.15 * normal.z) * (1.0 - aSurface.x);
    vSurface += uFogColor * aSurface.y * edgeOn * edgeOn * 0.3;
    vLight = color * aSurface.x * (0.85 + 0.25 * _Pulse + 0.2 * chase);
    vReach = reachTo(world);
    gl_Position = project(world);
}
#endif

#ifdef FRAGMENT
void main()
{
    fragColor = vec4(throughAir(vSurface, vLight, vReach), 1.0);
}
#endif
