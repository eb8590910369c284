// Coloured light with a white-hot core, for tones and effects.
// In the texture, blue says how much of the colour shows and red how much of the core.
// A vertex's gloss is its heat: core that it has by itself. A glow of 0 makes it a beacon, which clears away close up.

uniform vec4 _Color = vec4(1.0);
uniform vec3 _Core = vec3(1.0);
uniform vec3 _Fringe = vec3(1.0); // tints the colour where it is faint
uniform sampler2D _MainTex;
uniform vec2 _Near = vec2(10.0, 50.0); // a beacon is gone at the first distance and whole at the second
uniform vec2 _Far = vec2(70.0, 280.0); // beyond, tones would heap up into one glare on the horizon
uniform vec2 _Passing = vec2(-2.0, -1.0); // between these distances it dims, so as not to drown the rider
uniform vec2 _Scroll = vec2(0.0);
uniform float _Pulse = 0.0;
uniform float _PulseGain = 0.0;
uniform vec4 _HighColor = vec4(0.0); // replaces the colour in high mode, as far as its alpha says
uniform float _High = 0.0;

varying vec4 vColorLevel;
varying vec4 vAlphaHeatFogAhead;
varying vec2 vUv;

#ifdef VERTEX
const float BEACON_GROWTH = 0.65;
const float WIDEST_BEACON = 2.5;
const float WITHERING = 3.0;

// A beacon grows with distance, so that it can be read from afar, and withers once it has passed the rider.
// One that spans the road changes only in height.
vec3 grownPosition()
{
    float away = smoothstep(25.0, 110.0, distance(aModel[3].xyz, uCameraPosition));
    float passed = clamp((_Passing.x - dot(aModel[3].xyz - uCameraPosition, uCameraForward)) / WITHERING, 0.0, 1.0);
    float growth = 1.0 + (BEACON_GROWTH * away - passed) * (1.0 - aSurface.x);
    vec3 scale = vec3(abs(aPosition.x) < WIDEST_BEACON ? growth : 1.0, growth, 1.0);
    return (aModel * vec4(aPosition * scale, 1.0)).xyz;
}

void main()
{
    vec3 world = grownPosition();
    float range = dot(world - uCameraPosition, uCameraForward);
    vec4 color = aColor * aTint * vec4(mix(_Color.rgb, _HighColor.rgb, _HighColor.a * _High), _Color.a);
    float near = mix(smoothstep(_Near.x, _Near.y, range), 1.0, aSurface.x);
    float far = smoothstep(_Far.x, _Far.y, range);
    float level = max(aColor.r, max(aColor.g, aColor.b)) * sqrt(max(aColor.a, 0.0));
    float ahead = (range - _Passing.x) / (_Passing.y - _Passing.x);

    vColorLevel = vec4(color.rgb * (1.0 + _Pulse * _PulseGain), level);
    vAlphaHeatFogAhead = vec4(color.a * near * (1.0 - far), aSurface.y, max(0.8, fogAt(world)) * far, ahead);
    vUv = aUv + fract(_Scroll * uTime);
    gl_Position = project(world);
}
#endif

#ifdef FRAGMENT
void main()
{
#ifdef HAS_MainTex
    vec4 shape = texture(_MainTex, vUv);
#else
    vec4 shape = vec4(0.0, 0.0, 1.0, 1.0);
#endif
    vec3 hue = vColorLevel.rgb * mix(_Fringe, vec3(1.0), shape.b * vColorLevel.a);
    vec3 light = min(hue * shape.b + _Core * (shape.r + vAlphaHeatFogAhead.y * shape.b), 1.0);
#ifdef OPAQUE
    fragColor = vec4(mix(light, uFogColor, vAlphaHeatFogAhead.z), 1.0);
#else
    fragColor = vec4(light, shape.a) * (clamp(vAlphaHeatFogAhead.x, 0.0, 1.0) * clamp(vAlphaHeatFogAhead.w, 0.15, 1.0));
#endif
}
#endif
