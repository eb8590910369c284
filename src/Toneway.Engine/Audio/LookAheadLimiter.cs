namespace Toneway.Engine.Audio;

/// <summary>
/// Keeps the mix under <see cref="CEILING"/>, between the samples as well as on them, whatever plays at once. It hears
/// a peak <see cref="DELAY_FRAMES"/> frames before it passes it on, and turns the sound down smoothly ahead of it, so a
/// peak is never clipped and a song that stays under the ceiling passes unchanged.
/// </summary>
internal sealed class LookAheadLimiter
{
    /// <summary>−1.5 dBFS. Half a decibel under −1 dBFS keeps the peaks between samples that go unmeasured under it.</summary>
    public const float CEILING = 0.841f;

    /// <summary>How long the sound waits, in frames: as long as it takes to turn it down, and one more.</summary>
    public const int DELAY_FRAMES = RAMP_FRAMES + 1;

    // Two milliseconds of turning down: softer than that is heard as a click on the beat.
    private const int RAMP_FRAMES = 88;
    private const int WINDOW_FRAMES = RAMP_FRAMES + 2;
    private const float RELEASE_SECONDS = 0.15f;

    // A gain let up between the peaks of a bass note would bend its waves, so it waits out the longest of them.
    private const int HOLD_FRAMES = (int)(0.03f * AudioMixer.SAMPLE_RATE);
    private const float SAME_PEAK = 1.02f;

    private static readonly float _releasePerFrame = 1 - MathF.Exp(-1 / (RELEASE_SECONDS * AudioMixer.SAMPLE_RATE));

    private readonly Vector2[] _delayed = new Vector2[DELAY_FRAMES];
    private readonly float[] _ramp = new float[RAMP_FRAMES];
    private readonly float[] _lowestGains = new float[WINDOW_FRAMES];
    private readonly long[] _lowestFrames = new long[WINDOW_FRAMES];
    private int _delayedAt;
    private int _rampAt;
    private double _rampSum = RAMP_FRAMES;
    private int _lowestFirst;
    private int _lowestCount;
    private long _frame;
    private float _held = 1;
    private int _holdLeft;
    private Vector2 _last;
    private Vector2 _beforeLast;
    private Vector2 _thirdLast;

    public LookAheadLimiter() => Array.Fill(_ramp, 1f);

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var gain = GainFor(frame);
            var leaving = _delayed[_delayedAt];
            _delayed[_delayedAt] = frame;
            _delayedAt = _delayedAt + 1 == DELAY_FRAMES ? 0 : _delayedAt + 1;
            frame = leaving * gain;
        }
    }

    /// <summary>
    /// The gain for the frame that leaves as this one arrives. It is the average of the last gains that were held,
    /// each of which is at most what any of the three frames round the leaving one needs.
    /// </summary>
    private float GainFor(Vector2 arriving)
    {
        // The sound halfway between the two frames before the last, by a cubic through four frames.
        var between = ((9 * (_beforeLast + _last)) - _thirdLast - arriving) / 16;
        (_thirdLast, _beforeLast, _last) = (_beforeLast, _last, arriving);
        var peak = MathF.Max(Loudest(arriving), Loudest(between));
        var needed = peak > CEILING ? CEILING / peak : 1;

        var lowest = LowestOverWindow(needed);
        if (lowest < 1 && lowest <= _held * SAME_PEAK)
        {
            _holdLeft = HOLD_FRAMES;
        }
        else if (_holdLeft > 0)
        {
            _holdLeft--;
        }

        _held = MathF.Min(lowest, _holdLeft > 0 ? _held : _held + ((1 - _held) * _releasePerFrame));
        _rampSum += _held - _ramp[_rampAt];
        _ramp[_rampAt] = _held;
        _rampAt = _rampAt + 1 == RAMP_FRAMES ? 0 : _rampAt + 1;
        return MathF.Min(1, (float)(_rampSum / RAMP_FRAMES));
    }

    /// <summary>The least gain needed over the last frames of the window, kept as a queue that only rises.</summary>
    private float LowestOverWindow(float needed)
    {
        _frame++;
        if (_lowestCount > 0 && _lowestFrames[_lowestFirst] <= _frame - WINDOW_FRAMES)
        {
            _lowestFirst = (_lowestFirst + 1) % WINDOW_FRAMES;
            _lowestCount--;
        }

        while (_lowestCount > 0 && _lowestGains[(_lowestFirst + _lowestCount - 1) % WINDOW_FRAMES] >= needed)
        {
            _lowestCount--;
        }

        var at = (_lowestFirst + _lowestCount) % WINDOW_FRAMES;
        (_lowestGains[at], _lowestFrames[at]) = (needed, _frame);
        _lowestCount++;
        return _lowestGains[_lowestFirst];
    }

    private static float Loudest(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
