// Pass 0 keeps what is bright while shrinking the frame, pass 1 blurs, and pass 2 lays the result over the frame.
// The frame's alpha says how far a pixel takes part, so that bike and rider keep their darks amid the glare.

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
vec4 around()
{
    vec2 across = vec2(vStep.x, -vStep.y);
    return 0.25 * (texture(_MainTex, vUv + vStep) + texture(_MainTex, vUv - vStep)
        + texture(_MainTex, vUv + across) + texture(_MainTex, vUv - across));
}

vec4 frameAt(ivec2 pixel)
{
    return texelFetch(_MainTex, pixel, 0);
}

// Hides the steps of a jagged edge by averaging along it, never across it.
vec3 smoothedFrame(vec4 frame)
{
    vec3 color = frame.rgb;
#if SAMPLES == 1
    // The neighbours' rows and columns are kept inside the picture once for all look-ups rather than for each,
    // which a software renderer pays for at every pixel.
    ivec2 here = ivec2(gl_FragCoord.xy);
    ivec2 low = max(here - 1, ivec2(0));
    ivec2 high = min(here + 1, ivec2(uTargetPixels) - 1);
    const vec3 LUMA = vec3(0.35, 0.5, 0.15);
    vec3 upRight = frameAt(high).rgb;
    vec3 downLeft = frameAt(low).rgb;
    vec3 upLeft = frameAt(ivec2(low.x, high.y)).rgb;
    vec3 downRight = frameAt(ivec2(high.x, low.y)).rgb;
    float rising = dot(upRight - downLeft, LUMA);
    float falling = dot(upLeft - downRight, LUMA);
    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = max(abs(along.x), abs(along.y));

    // One step along the edge lands on a neighbour's centre in one direction and between two in the other, so each
    // end is a blend of a side neighbour and a corner one, fetched rather than filtered.
    bool isWide = abs(along.x) >= abs(along.y);
    vec2 reach = along / max(contrast, 1e-6);
    float share = isWide ? abs(reach.y) : abs(reach.x);
    bool ahead = isWide ? reach.x > 0.0 : reach.y > 0.0;
    bool turnsUp = reach.x * reach.y > 0.0;
    ivec2 next = isWide ? ivec2(ahead ? high.x : low.x, here.y) : ivec2(here.x, ahead ? high.y : low.y);
    ivec2 last = isWide ? ivec2(ahead ? low.x : high.x, here.y) : ivec2(here.x, ahead ? low.y : high.y);
    vec3 nextCorner = turnsUp ? (ahead ? upRight : downLeft) : (isWide == ahead ? downRight : upLeft);
    vec3 lastCorner = turnsUp ? (ahead ? downLeft : upRight) : (isWide == ahead ? upLeft : downRight);
    vec3 ends = mix(frameAt(next).rgb, nextCorner, share) + mix(frameAt(last).rgb, lastCorner, share);
    color = contrast > 0.1 ? (color + ends) / 3.0 : color;
#endif
    return color;
}

void main()
{
#if PASS == 0
    vec4 frame = around();
    vec3 color = frame.rgb * frame.a;
    float brightness = max(color.r, max(color.g, color.b));
    float knee = clamp(brightness - _BloomData.y, 0.0, _BloomData.z);
    float excess = max(knee * knee * _BloomData.w, brightness - _BloomData.x);
    fragColor = vec4(color * (excess / max(brightness * (1.0 - _BloomData.y), 0.001)), 1.0);
#elif PASS == 1
    fragColor = vec4(around().rgb, 1.0);
#else
    vec4 frame = frameAt(ivec2(gl_FragCoord.xy));
    vec3 color = smoothedFrame(frame);
    vec3 glow = min(texture(_BloomTex, vUv).rgb * _BloomColor.rgb, 1.0) * frame.a;
    vec2 offset = vUv - 0.5;

    // Laid on as a second projector would, so that bright things keep their colour rather than burn out.
    fragColor = vec4((color + glow - color * glow) * (1.0 - _Vignette * dot(offset, offset) * 2.0), 1.0);
#endif
}
#endif
