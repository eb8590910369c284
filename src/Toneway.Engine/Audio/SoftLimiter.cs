namespace Toneway.Engine.Audio;

/// <summary>
/// Keeps the mix inside full scale: turns a loud passage down quickly and rounds off what still gets by.
/// </summary>
internal sealed class SoftLimiter
{
    private const float THRESHOLD = 0.9f;
    private const float ATTACK_PER_FRAME = 1f / (0.001f * AudioMixer.SAMPLE_RATE);
    private const float RELEASE_PER_FRAME = 1f / (0.15f * AudioMixer.SAMPLE_RATE);

    private float _level = THRESHOLD;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(THRESHOLD, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            _level += (peak - _level) * (peak > _level ? ATTACK_PER_FRAME : RELEASE_PER_FRAME);
            frame *= THRESHOLD / _level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    private static float RoundOff(float sample)
    {
        const float HEADROOM = 1 - THRESHOLD;
        var excess = Math.Abs(sample) - THRESHOLD;
        return excess <= 0 ? sample : MathF.CopySign(THRESHOLD + HEADROOM * MathF.Tanh(excess / HEADROOM), sample);
    }
}
