namespace Toneway.Tools.Music.Synthesis;

/// <summary>A two-pole stereo filter that stays stable however fast its cutoff moves.</summary>
public sealed class StateVariableFilter(Pass pass)
{
    private Vector2 _band;
    private Vector2 _low;
    private float _gain;
    private float _damping;
    private float _scale;

    public static void Apply(Stereo sound, Pass pass, double hertz) => Sweep(sound, pass, _ => hertz);

    /// <summary>Filters a whole sound in place, with a cutoff given for each time in seconds.</summary>
    public static void Sweep(Stereo sound, Pass pass, Func<double, double> hertzAt)
    {
        const int SAMPLES_PER_TUNING = 32;
        var filter = new StateVariableFilter(pass);
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % SAMPLES_PER_TUNING == 0)
            {
                filter.Tune(hertzAt((double)i / Stereo.RATE));
            }

            var output = filter.Next(new Vector2(sound.Left[i], sound.Right[i]));
            (sound.Left[i], sound.Right[i]) = (output.X, output.Y);
        }
    }

    public void Tune(double hertz, double resonance = 0.707)
    {
        _gain = (float)Math.Tan(Math.PI * Math.Clamp(hertz, 10, 0.45 * Stereo.RATE) / Stereo.RATE);
        _damping = (float)(1 / resonance);
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public Vector2 Next(Vector2 input)
    {
        var high = (input - (_gain + _damping) * _band - _low) * _scale;
        var band = _gain * high + _band;
        var low = _gain * band + _low;
        _band = _gain * high + band;
        _low = _gain * band + low;

        // In silence the state would sink into denormal numbers, which are many times slower.
        if (_band.LengthSquared() < 1e-24f)
        {
            _band = Vector2.Zero;
            _low = _low.LengthSquared() < 1e-20f ? Vector2.Zero : _low;
        }

        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * _damping,
            _ => high,
        };
    }
}
