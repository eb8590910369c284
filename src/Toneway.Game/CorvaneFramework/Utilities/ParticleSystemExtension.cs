namespace Corvane;

/// <summary>How long particle effects play.</summary>
public static class ParticleSystemExtension
{
    private const float ENDLESS = -1f;

    /// <summary>Seconds at most; 0 when it emits nothing, and -1 for a loop unless loops are allowed.</summary>
    public static float GetDuration(this ParticleEmitter emitter, bool allowLoop = false)
    {
        var style = emitter.Style;
        if (style is { Rate: <= 0f, RatePerDistance: <= 0f, Bursts: [] })
        {
            return 0f;
        }

        if (style.Loops && !allowLoop)
        {
            return ENDLESS;
        }

        var lifetime = style.Lifetime.GetMaxValue();
        return style.StartDelay + (style.Rate <= 0f ? style.Duration : lifetime + MathF.Max(style.Duration, lifetime));
    }

    /// <summary>The longest of them, or -1 when any is endless.</summary>
    public static float GetDuration(this IEnumerable<ParticleEmitter> emitters, bool allowLoop = false)
    {
        var durations = emitters.Select(emitter => emitter.GetDuration(allowLoop)).DefaultIfEmpty().ToList();
        return durations.Contains(ENDLESS) ? ENDLESS : durations.Max();
    }

    public static float GetMaxValue(this Spread spread) => MathF.Max(spread.Min, spread.Max);
}
