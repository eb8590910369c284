// Pass 0 keeps what is bright while shrinking the frame, pass 1 blurs, and pass 2 lays the result over the frame.

uniform sampler2D _MainTex;
uniform sampler2D _BloomTex;
uniform float _BlurAmount = 1.0;
uniform vec4 _BloomColor = vec4(1.0);
uniform vec4 _BloomData; // threshold, where the soft knee begins, its width, and 1 / (2 * width)
uniform float _Vignette = 0.3;

varying vec2 vUv;
flat varying vec2 vStep;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    vStep = (PASS == 0 ? 1.0 : _BlurAmount) / vec2(textureSize(_MainTex, 0));
    gl_Position = vec4(aPosition, 1.0);
}
#endif

#ifdef FRAGMENT
vec3 around()
{
    vec2 across = vec2(vStep.x, -vStep.y);
    return 0.25 * (texture(_MainTex, vUv + vStep).rgb + texture(_MainTex, vUv - vStep).rgb
        + texture(_MainTex, vUv + across).rgb + texture(_MainTex, vUv - across).rgb);
}

void main()
{
#if PASS == 0
    vec3 color = around();
    float brightness = max(color.r, max(color.g, color.b));
    float knee = clamp(brightness - _BloomData.y, 0.0, _BloomData.z);
    float excess = max(knee * knee * _BloomData.w, brightness - _BloomData.x);
    fragColor = vec4(color * (excess / max(brightness * (1.0 - _BloomData.y), 0.001)), 1.0);
#elif PASS == 1
    fragColor = vec4(around(), 1.0);
#else
    vec3 color = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb;
    vec3 glow = min(texture(_BloomTex, vUv).rgb * _BloomColor.rgb, 1.0);
    vec2 offset = vUv - 0.5;

    // Laid on as a second projector would, so that bright things keep their colour rather than burn out.
    fragColor = vec4((color + glow - color * glow) * (1.0 - _Vignette * dot(offset, offset) * 2.0), 1.0);
#endif
}
#endif
