// The road: dark wet glass that mirrors the passing city, between two burning rails.
// u is the distance from the middle in world units; v runs from 0 to 1 along each repeat of the mesh.

#include "World/Air.glsl"

uniform vec4 _RailColor;
uniform vec4 _MarkColor;
uniform vec4 _MirrorColor;

varying vec2 vUv;
varying vec3 vView; // from the camera, in its own axes

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vec3 view = world - uCameraPosition;
    vUv = aUv;
    vView = vec3(dot(view, uCameraRight), view.y, dot(view, uCameraForward));
    gl_Position = project(world);
}
#endif

#ifdef FRAGMENT
const float RAIL = 4.12;
const float UNDERSIDE = 4.7;

float wave(float phase)
{
    float ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (3.0 - 2.0 * ramp);
}

// A dash that fills this share of its period, and turns into a faint line where the period is too small to draw.
float dashes(float phase, float share, float pixel)
{
    return mix(stripe(fract(phase) - 0.5, share * 0.5, pixel), share, clamp(pixel * 3.0 - 0.5, 0.0, 1.0));
}

// Each bearing mirrors the building that stands there, so the streaks fan outwards as the city goes by.
vec3 mirroredCity(float bearing)
{
    float site = (uCameraPosition.z + 34.0 / (abs(bearing) + 0.04)) * 0.011 + (bearing < 0.0 ? 0.37 : 0.0);
    float streak = wave(site) * (0.35 + 0.65 * wave(site * 3.7));
    vec3 color = mix(_MirrorColor.rgb, _MarkColor.rgb, wave(site * 0.43));
    return color * streak * streak * min(abs(bearing) * 5.0, 1.0);
}

void main()
{
    float side = abs(vUv.x);
    vec2 pixel = fwidth(vUv) + 1e-5;
    float depth = max(vView.z, 1.0);
    float grazing = depth / (depth + 22.0);

    vec3 deck = _UpperAir.rgb * 0.45 + uFogColor * (0.05 + grazing * 0.2);
    deck += mirroredCity(vView.x / depth) * (0.1 + grazing * 0.5);

    // The deck is laid in arrow-shaped plates, which catch the light towards their tips.
    float plate = vUv.y * 4.0 + side * 0.11;
    float sharp = 1.0 - clamp(pixel.y * 10.0, 0.0, 1.0);
    float tip = fract(plate);
    float seams = dashes(plate + 0.5, 0.012, pixel.y * 4.0 + pixel.x * 0.11);
    deck += _MarkColor.rgb * (mix(0.25, tip * tip * tip, sharp) * (0.07 + 0.07 * _Pulse) + seams * 0.2);

    float lanes = stripe(side - 1.35, 0.035, pixel.x) * dashes(vUv.y * 2.0, 0.42, pixel.y * 2.0);
    float chevrons = stripe(side - 3.6, 0.13, pixel.x) * dashes(vUv.y * 8.0 + side * 0.3, 0.4, pixel.y * 8.0);
    float hairlines = stripe(side - 3.2, 0.014, pixel.x);
    deck += _MarkColor.rgb * lanes * 0.75 + _RailColor.rgb * (chevrons * (0.45 + 0.35 * _Pulse) + hairlines * 0.35);
    deck *= side < RAIL ? 1.0 : 0.4;

    // Far away the rail keeps over a pixel's width and draws in from the edge, where it would be jagged.
    float fromRail = abs(side - min(RAIL, 4.6 - pixel.x * 1.5));
    float surge = 0.8 + 0.2 * mix(wave(vUv.y - uTime * 1.5), 0.5, min(pixel.y * 3.0, 1.0)) + 0.3 * _Pulse;
    float rail = stripe(fromRail, max(0.1, pixel.x * 0.75), pixel.x);
    float halo = 0.5 / (1.0 + fromRail * (side < RAIL ? 2.2 + fromRail * 2.0 : 12.0));
    float core = stripe(fromRail, max(0.035, pixel.x * 0.2), pixel.x);
    vec3 light = _RailColor.rgb * (rail * 0.85 + halo) * surge + core * 0.36;
    if (side > UNDERSIDE)
    {
        deck = uFogColor * 0.14;
        light = _RailColor.rgb * (stripe(side - 5.4, 0.12, pixel.x) + seams) * 0.7;
    }

    fragColor = vec4(throughAir(deck, light, vec2(depth, vView.y * min(depth * 0.002, 1.0))), 1.0);
}
#endif
