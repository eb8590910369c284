// What the sky, the road and the city share, so that each fades into exactly what lies behind it.
// WorldMood sets these for all materials at once.

uniform float _High = 0.0;  // 0 in normal mode, 1 in high mode
uniform float _Pulse = 0.0; // 1 on a beat, falling to 0
uniform vec4 _UpperAir;
uniform vec4 _HorizonGlow;
uniform vec4 _StreetGlow;

// The streets keep this far below the camera, however the road climbs.
const float STREET_DEPTH = 90.0;

// The colour of the air along a ray that rises by this slope.
vec3 airColor(float slope)
{
    float away = abs(slope) / (abs(slope) + 0.15);
    float band = (1.0 - away) * (1.0 - away);
    return mix(uFogColor, slope > 0.0 ? _UpperAir.rgb : _StreetGlow.rgb, away) + _HorizonGlow.rgb * band;
}

// Turns the cool colours of normal mode into the hot ones of high mode: cyan to orange, violet to red.
vec3 heated(vec3 color)
{
    float peak = max(color.r, max(color.g, color.b));
    float pale = min(color.r, color.g);
    vec3 hot = vec3(peak, color.g * color.g * 0.62 + pale * 0.22, max(color.b - color.g, 0.0) * 0.36 + pale * 0.24);
    return mix(color, hot, _High);
}

// The far city curves away below the horizon, so that a building rises into view instead of appearing.
vec3 overTheHorizon(vec3 world)
{
    float far = max(distance(world.xz, uCameraPosition.xz) - 620.0, 0.0) / 400.0;
    world.y -= far * far * 330.0;
    return world;
}

// The sky draws the streets, so they hide nothing: what lies under them is folded up to their level instead.
float depthUnderStreets(vec3 world)
{
    return max(uCameraPosition.y - STREET_DEPTH - world.y, 0.0);
}

// How far away a point is over the ground, and how far above the camera.
vec2 reachTo(vec3 world)
{
    return vec2(distance(world.xz, uCameraPosition.xz), world.y - uCameraPosition.y);
}

// How much of a surface the haze of distance and the mist of the streets leave to be seen.
float clarity(vec2 reach)
{
    float near = clamp((uFogEnd - reach.x) / (uFogEnd - uFogStart), 0.0, 1.0);
    float deep = clamp(-reach.y / STREET_DEPTH, 0.0, 1.0);
    return near * (1.0 - deep * deep * 0.9);
}

// Lights carry further through the haze than the walls that hold them.
vec3 throughAir(vec3 surface, vec3 light, vec2 reach)
{
    float clear = clarity(reach);
    return mix(airColor(reach.y / reach.x), surface, clear * clear) + light * clear;
}

// How much of a pixel this wide is covered by a stripe of this half-width, this far from the stripe's middle.
float stripe(float offset, float halfWidth, float pixel)
{
    return clamp((halfWidth - abs(offset)) / pixel + 0.5, 0.0, min(2.0 * halfWidth / pixel, 1.0));
}

float scatter(vec2 cell)
{
    vec2 spread = fract(cell * vec2(0.1031, 0.11369));
    spread += dot(spread, spread.yx + 19.19);
    return fract((spread.x + spread.y) * spread.x);
}
