using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Mixing;

/// <summary>Loudness in LUFS and true peaks, as ITU-R BS.1770 measures them.</summary>
public static class Loudness
{
    private const double BLOCK_SECONDS = 0.1;
    private const int BLOCKS_PER_WINDOW = 4;
    private const int HALF_TAPS = 8;

    private static readonly float[][] _betweenSamples = [Interpolator(0.25), Interpolator(0.5), Interpolator(0.75)];

    /// <summary>The gated loudness of a whole song.</summary>
    public static double Integrated(Stereo sound)
    {
        var blocks = Powers(sound, BLOCK_SECONDS);
        var windows = Enumerable.Range(0, blocks.Length - BLOCKS_PER_WINDOW + 1)
            .Select(i => blocks[i..(i + BLOCKS_PER_WINDOW)].Average())
            .Where(power => Lufs(power) > -70)
            .ToArray();
        var gate = windows.Average() / 10;
        return Lufs(windows.Where(power => power > gate).Average());
    }

    /// <summary>The loudness of a part in its fuller stretches, whatever it does in the rest of the song.</summary>
    public static double WhenPlaying(Stereo sound, double stretchSeconds)
    {
        var stretches = Powers(sound, stretchSeconds);
        var gate = stretches.Max() / 8;
        var playing = stretches.Where(power => power >= gate).Order().ToArray();
        return Lufs(playing[playing.Length * 3 / 4]);
    }

    /// <summary>The loudness of the loudest stretch of a short sound.</summary>
    public static double Loudest(Stereo sound, double stretchSeconds) => Lufs(Powers(sound, stretchSeconds).Max());

    /// <summary>The highest level in dB that a converter would reach, between samples too.</summary>
    public static double TruePeak(Stereo sound) =>
        Stereo.Decibels(Enumerable.Range(0, sound.Length).Max(i => PeakAt(sound, i)));

    /// <summary>The highest level of either channel from one sample up to the next.</summary>
    public static float PeakAt(Stereo sound, int index) =>
        Math.Max(PeakAt(sound.Left, index), PeakAt(sound.Right, index));

    private static float PeakAt(float[] channel, int index)
    {
        // Far below full scale, what happens between the samples is of no interest.
        const float QUIET = 0.3f;
        var peak = Math.Abs(channel[index]);
        if (peak < QUIET || index < HALF_TAPS || index + HALF_TAPS >= channel.Length)
        {
            return peak;
        }

        foreach (var taps in _betweenSamples)
        {
            var sum = 0f;
            for (var k = 0; k < taps.Length; k++)
            {
                sum += taps[k] * channel[index - HALF_TAPS + 1 + k];
            }

            peak = Math.Max(peak, Math.Abs(sum));
        }

        return peak;
    }

    private static float[] Interpolator(double fraction) =>
    [
        .. Enumerable.Range(1 - HALF_TAPS, 2 * HALF_TAPS)
            .Select(k => Math.PI * (k - fraction))
            .Select(x => (float)(Math.Sin(x) / x * (1 + Math.Cos(x / HALF_TAPS)) / 2)),
    ];

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    // The coefficients are the standard's K-weighting worked out for 44.1 kHz: a high shelf, then a high-pass.
    private static double[] Powers(Stereo sound, double blockSeconds)
    {
        var size = Stereo.Samples(blockSeconds);
        var powers = new double[sound.Length / size];
        foreach (var channel in sound.Channels)
        {
            var shelf = new Biquad(1.53084123, -2.65097999, 1.16907908, -1.66365511, 0.71259543);
            var highPass = new Biquad(1, -2, 1, -1.98916967, 0.98919904);
            for (var i = 0; i < powers.Length * size; i++)
            {
                // The tiny offset keeps the filters out of slow denormal numbers in silence.
                var weighted = highPass.Next(shelf.Next(channel[i] + 1e-12));
                powers[i / size] += weighted * weighted / size;
            }
        }

        return powers;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _first;
        private double _second;

        public double Next(double input)
        {
            var output = b0 * input + _first;
            _first = b1 * input - a1 * output + _second;
            _second = b2 * input - a2 * output;
            return output;
        }
    }
}
