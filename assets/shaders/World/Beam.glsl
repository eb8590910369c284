// A searchlight's beam: u runs across it, v from the lamp to where it has faded.

#include "World/Air.glsl"

varying vec3 vBeam; // across, half-width, along
varying vec3 vColor;

#ifdef VERTEX
void main()
{
    vec3 lamp = aModel[3].xyz;
    vec3 sunk = overTheHorizon(lamp);
    vBeam = vec3(aPosition.x, abs(aPosition.x), aUv.y);
    vColor = heated(aColor.rgb) * clarity(vec2(reachTo(lamp).x * 1.15, 0.0)) * (0.5 + 0.25 * _Pulse);
    gl_Position = project(worldPosition() + sunk - lamp);
}
#endif

#ifdef FRAGMENT
void main()
{
    float across = vBeam.x / vBeam.y;
    float core = max(1.0 - across * across, 0.0);
    float left = 1.0 - vBeam.z;
    fragColor = vec4(vColor * core * core * left * left, 0.0);
}
#endif
