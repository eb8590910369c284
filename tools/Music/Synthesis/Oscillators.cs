namespace Toneway.Tools.Music.Synthesis;

/// <summary>The unison voices of a layer, detuned and spread between the speakers.</summary>
public sealed class Oscillators : ISource
{
    private const int FEW_VOICES = 3;
    private const double DUTY_DRIFT_HERTZ = 0.9;

    private readonly Layer _layer;
    private readonly float[] _table;
    private readonly (double Phase, double Ratio, Vector2 Gain)[] _voices;

    public Oscillators(Layer layer, double highestHertz, Random random)
    {
        _layer = layer;
        _table = Wavetables.For(layer.Wave, highestHertz);
        var (count, cents) = layer.Unison;
        _voices = new (double, double, Vector2)[count];
        var sideLevel = count <= FEW_VOICES ? 0.45f : 0.65f;
        var total = MathF.Sqrt(count % 2 + (count - count % 2) * sideLevel * sideLevel);
        for (var i = 0; i < count; i++)
        {
            var place = count == 1 ? 0 : 2.0 * i / (count - 1) - 1;

            // Evenly spaced voices would all come into phase together, again and again.
            var detune = cents * place * Math.Sqrt(Math.Abs(place)) * (0.85 + 0.3 * random.NextDouble());

            // Neighbours go to opposite sides, so that neither speaker is the sharp one.
            var pan = layer.Width * place * (Math.Min(i, count - 1 - i) % 2 == 0 ? 1 : -1);
            var level = place == 0 ? 1 : sideLevel;
            var gain = new Vector2((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan)) * level / total;

            // A few voices at random phases would leave some notes loud and others nearly cancelled.
            var phase = count <= FEW_VOICES || place == 0 ? 0 : random.NextDouble();
            _voices[i] = (phase, Math.Pow(2, detune / 1200), gain);
        }
    }

    public void Fill(Span<Vector2> block, double hertz, double time)
    {
        var fm = _layer.Fm;
        var depth = (fm.Depth + fm.Strike.At(time)) / Math.Tau;
        var duty = _layer.Duty + _layer.DutyDrift * Math.Sin(Math.Tau * DUTY_DRIFT_HERTZ * time);
        var isPulse = _layer.Wave == Wave.Pulse;
        block.Clear();
        foreach (ref var voice in _voices.AsSpan())
        {
            var step = hertz * voice.Ratio / Stereo.RATE;
            foreach (ref var sample in block)
            {
                var phase = voice.Phase;
                if (depth != 0)
                {
                    phase += depth * Wavetables.Read(Wavetables.Sine, phase * fm.Ratio);
                }

                var value = Wavetables.Read(_table, phase);
                if (isPulse)
                {
                    value = 0.6f * (value - Wavetables.Read(_table, phase + duty));
                }

                sample += value * voice.Gain;
                voice.Phase += step;
            }
        }
    }
}
