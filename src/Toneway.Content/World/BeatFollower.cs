namespace Toneway.Content.World;

/// <summary>Turns a song's bass into a pulse that leaps on each beat, however loud the song is.</summary>
public sealed class BeatFollower
{
    private const float AVERAGE_SECONDS = 0.35f;
    private const float PEAK_SECONDS = 2.5f;
    private const float FALL_SECONDS = 0.16f;

    // Below this the bass is a hum, and is not worth a full pulse.
    private const float QUIETEST_BEAT = 0.04f;

    private float _average;
    private float _peak;

    /// <summary>1 on a beat, falling towards 0.</summary>
    public float Pulse { get; private set; }

    public void Hear(float bass, float seconds)
    {
        var rise = bass - _average;
        _average += rise * (1 - MathF.Exp(-seconds / AVERAGE_SECONDS));
        _peak = MathF.Max(rise, _peak * MathF.Exp(-seconds / PEAK_SECONDS));
        Pulse = MathF.Max(Pulse * MathF.Exp(-seconds / FALL_SECONDS), rise / MathF.Max(_peak, QUIETEST_BEAT));
    }
}
