namespace Toneway.Tools.Music.Synthesis;

/// <summary>A string as a loop of one period that loses a little of its top on every trip round.</summary>
public sealed class PluckedString : ISource
{
    private const float DAMPING = 0.3f;
    private const double PLUCKED_AT = 0.17;

    private readonly float[] _loop = new float[4096];
    private int _position;

    public PluckedString(double hertz, Random random)
    {
        var period = Stereo.RATE / hertz;
        var saw = Wavetables.For(Wave.Saw, 2 * hertz);
        for (var i = 0; i < _loop.Length; i++)
        {
            // Every note starts at the same phase, so the string never cancels another layer of its instrument.
            var phase = (i - _loop.Length) / period;
            var shape = Wavetables.Read(saw, phase) - Wavetables.Read(saw, phase + PLUCKED_AT);
            _loop[i] = shape + 0.35f * (random.NextSingle() - 0.5f);
        }
    }

    public void Fill(Span<Vector2> block, double hertz, double time)
    {
        // The damping filter delays the loop by its own fraction of a sample.
        var period = Stereo.RATE / hertz - DAMPING;
        foreach (ref var sample in block)
        {
            var value = float.Lerp(Past(period), Past(period + 1), DAMPING);
            _loop[_position++ % _loop.Length] = value;
            sample = new Vector2(value);
        }
    }

    private float Past(double samples)
    {
        var position = _position + _loop.Length - samples;
        var index = (int)position;
        return float.Lerp(_loop[index % _loop.Length], _loop[(index + 1) % _loop.Length], (float)(position - index));
    }
}
