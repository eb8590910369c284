using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Sounds;

/// <summary>
/// The bike's engine loop. It plays under every song, forwards and backwards, so each firing is a puff that sounds the
/// same both ways, and the firings come unevenly enough to leave no pitch that could clash with a key.
/// </summary>
public static class EngineHum
{
    private const double SECONDS = 4;
    private const int FIRINGS = 168;
    private const double UNEVENNESS = 0.09;
    private const double RMS_DECIBELS = -28;

    // The resonances of the exhaust. The high ones carry the idle, which plays nearly two octaves down.
    private static readonly (double Hertz, double Level, double Seconds)[] _resonances =
    [
        (105, 0.7, 0.034), (180, 1, 0.026), (310, 0.8, 0.018),
        (520, 0.5, 0.014), (900, 0.26, 0.012), (1500, 0.1, 0.012),
    ];

    public static float[] Render()
    {
        var random = new Random(1);
        var loop = new float[Stereo.Samples(SECONDS)];
        for (var firing = 0; firing < FIRINGS; firing++)
        {
            var centre = (int)((firing + UNEVENNESS * Spread(random)) * loop.Length / FIRINGS);

            // A strong and a weak cylinder take turns.
            var strength = (firing % 2 == 0 ? 1 : 0.72) * (1 + 0.12 * Spread(random));
            foreach (var (hertz, level, seconds) in _resonances)
            {
                var detuned = hertz * (1 + 0.18 * Spread(random));
                AddPuff(loop, centre, detuned, level * strength, seconds, 1.5 * Spread(random));
            }
        }

        var gain = Stereo.Gain(RMS_DECIBELS) / MathF.Sqrt(loop.Average(sample => sample * sample));
        return [.. loop.Select(sample => sample * gain)];
    }

    // Puffs wrap round the ends, so the loop has no seam.
    private static void AddPuff(float[] loop, int centre, double hertz, double level, double seconds, double phase)
    {
        var half = Stereo.Samples(seconds / 2);
        for (var i = -half; i <= half; i++)
        {
            var window = (1 + Math.Cos(Math.PI * i / half)) / 2;
            var wave = Math.Cos(Math.Tau * hertz * i / Stereo.RATE + phase);
            loop[(centre + i + loop.Length) % loop.Length] += (float)(level * window * wave);
        }
    }

    private static double Spread(Random random) => 2 * random.NextDouble() - 1;
}
