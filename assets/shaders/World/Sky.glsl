// Above the horizon, the night with its stars, moon and far skyline; below it, the streets shining through the mist.

#include "World/Air.glsl"

uniform sampler2D _Panorama;
uniform sampler2D _Streets;
uniform vec4 _Tint = vec4(0.5, 0.5, 0.5, 1.0);

varying vec3 vRay;

#ifdef VERTEX
void main()
{
    vRay = uCameraForward + uCameraRight * aPosition.x * uLens.x + uCameraUp * aPosition.y * uLens.y;
    gl_Position = vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
// As SkyPainter lays the panorama out.
const float PANORAMA_SLOPE = 0.75;
const float STREET_TILE = 330.0;

void main()
{
    vec3 ray = vRay * inversesqrt(dot(vRay.xz, vRay.xz) + 1e-6);
    float range = STREET_DEPTH / max(-ray.y, 0.05);
    vec2 street = (uCameraPosition.xz + ray.xz * range) / STREET_TILE;
    vec3 color = airColor(ray.y);
    if (ray.y > 0.0)
    {
        vec4 night = textureLod(_Panorama, vec2(ray.x * 0.5 + 0.5, min(ray.y / PANORAMA_SLOPE, 0.999)), 0.0);
        color *= mix(vec3(1.0), _Tint.rgb * 0.8, clamp(ray.y * 2.4 - 0.45, 0.0, 1.0));
        color = color * (1.0 - night.a) + heated(night.rgb) * mix(vec3(1.0), _Tint.rgb * 2.0, 0.4);
    }
    else
    {
        float clear = clamp(1.0 - range / 760.0, 0.0, 1.0);
        vec4 lights = textureLod(_Streets, street, range * 0.008 - 0.6);
        color = color * (1.0 - lights.a * clear * 0.6) + heated(lights.rgb) * clear * (0.85 + 0.25 * _Pulse);
    }

    // A little grain keeps the long gradients from banding.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698)));
    fragColor = vec4(color + (grain - 0.5) / 255.0, 1.0);
}
#endif
