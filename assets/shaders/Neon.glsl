// Coloured light with a white-hot core, for tones and effects.
// In the texture, blue says how much of the colour shows and red how much of the core.
// A vertex's gloss is its heat: core that it has by itself. A glow of 0 makes it a beacon, which clears away close up.

uniform vec4 _Color = vec4(1.0);
uniform vec3 _Core = vec3(1.0);
uniform sampler2D _MainTex;
uniform vec2 _Near = vec2(10.0, 50.0); // a beacon is gone at the first distance and whole at the second
uniform vec2 _Far = vec2(100.0, 300.0); // beyond, tones would heap up into one glare on the horizon
uniform vec2 _Scroll = vec2(0.0);
uniform float _Pulse = 0.0;
uniform float _PulseGain = 0.0;
uniform vec4 _HighColor = vec4(0.0); // replaces the colour in high mode, as far as its alpha says
uniform float _High = 0.0;

varying vec3 vColor;
varying vec3 vAlphaHeatFog;
varying vec2 vUv;

#ifdef VERTEX
const float BEACON_GROWTH = 0.65;
const float WIDEST_BEACON = 2.5;

// A beacon grows with distance, so that it can be read from afar. One that spans the road only grows taller.
vec3 grownPosition()
{
    float away = smoothstep(25.0, 110.0, distance(aModel[3].xyz, uCameraPosition));
    float growth = 1.0 + BEACON_GROWTH * away * (1.0 - aSurface.x);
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

    vColor = color.rgb * (1.0 + _Pulse * _PulseGain);
    vAlphaHeatFog = vec3(color.a * near * (1.0 - far), aSurface.y, max(far * 0.8, fogAt(world) * far));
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
    vec3 light = min(vColor * shape.b + _Core * (shape.r + vAlphaHeatFog.y * shape.b), 1.0);
#ifdef OPAQUE
    fragColor = vec4(mix(light, uFogColor, vAlphaHeatFog.z), 1.0);
#else
    fragColor = vec4(light, shape.a) * clamp(vAlphaHeatFog.x, 0.0, 1.0);
#endif
}
#endif
