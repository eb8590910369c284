namespace Toneway.Engine.Audio;

/// <summary>
/// Measures a voice's bass as it is mixed. The mixer runs ahead of what is heard, so the levels are kept by their
/// time on its timeline until the game gets there.
/// </summary>
internal sealed class BassMeter
{
    private const float CUTOFF_HERTZ = 120;
    private const float SETTLING_SECONDS = 0.014f;
    private const float FILTER_STEP = MathF.Tau * CUTOFF_HERTZ / AudioMixer.SAMPLE_RATE;
    private const float SETTLING_STEP = 1 / (SETTLING_SECONDS * AudioMixer.SAMPLE_RATE);

    // Keeps silence out of the very small numbers, on which a processor is slow.
    private const float FLOOR = 1e-9f;

    private readonly float[] _powers = new float[128];
    private float _once;
    private float _twice;
    private float _power;
    private long _newestSlot = -1;

    public void Add(long time, Vector2 frame)
    {
        _once += ((frame.X + frame.Y) / 2 + FLOOR - _once) * FILTER_STEP;
        _twice += (_once - _twice) * FILTER_STEP;
        _power += (_twice * _twice - _power) * SETTLING_STEP;
        _newestSlot = time / AudioMixer.BLOCK_FRAMES;
        _powers[_newestSlot % _powers.Length] = _power;
    }

    /// <summary>The root mean square of the bass; 0 at a time for which nothing has been mixed.</summary>
    public float LevelAt(long time)
    {
        var slot = time / AudioMixer.BLOCK_FRAMES;
        return slot <= _newestSlot ? MathF.Sqrt(_powers[slot % _powers.Length]) : 0;
    }
}
