/*
 * Sends each channel through its own chain of diffusers and then, after a pre-delay, into a
 * network of eight delay lines, left into the even lines and right into the odd. For each sample,
 * all lines are read and damped, tapped for the output, mixed by Scatter and written back together
 * with the new input. The finished wet sound is scaled to the dry sound's energy and then loses
 * its low end.
 */
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Mixing;

/// <summary>
/// A hall: diffusers into eight damped, slowly wandering delay lines that all feed each other. The wet sound has
/// the energy of the dry one, so a send level means the same in a hall of any size.
/// </summary>
public static class Reverb
{
    private const int PRE_DELAY = 1100;
    private const int WANDER = 9;
    private const float DIFFUSION = 0.65f;
    private const float BRIGHTNESS = 0.72f;

    private static readonly int[] _lineLengths = [1559, 1907, 2243, 2671, 3049, 3517, 3967, 4513];
    private static readonly int[][] _diffuserLengths = [[173, 241, 443, 631], [157, 263, 419, 677]];

    public static Stereo Of(Stereo dry, double decaySeconds)
    {
        var wet = new Stereo(dry.Length);
        var lines = _lineLengths.Select(length => new DelayLine(length + WANDER)).ToArray();
        // Each line's loss per pass follows its length, so all fade at one rate: a line of 0.1 s
        // in a hall of 2 s loses 3 dB a pass.
        var feedback = Array.ConvertAll(_lineLengths, n => Stereo.Gain(-60.0 * n / Stereo.RATE / decaySeconds));
        var inputs = dry.Channels.Select((channel, side) => Diffused(channel, _diffuserLengths[side])).ToArray();
        var damped = new float[lines.Length];
        var taps = new float[lines.Length];
        // Starting late keeps the input index below from going negative.
        for (var i = PRE_DELAY; i < dry.Length; i++)
        {
            for (var k = 0; k < lines.Length; k++)
            {
                var wander = WANDER * Wavetables.Read(Wavetables.Sine, (0.31 + 0.097 * k) * i / Stereo.RATE);
                // This low-pass sits inside the loop, so high tones lose more on every round.
                damped[k] += BRIGHTNESS * (lines[k].Read(_lineLengths[k] + wander) - damped[k]);
                taps[k] = damped[k] * feedback[k];
            }

            wet.Left[i] = taps[0] - taps[3] + taps[4] - taps[7];
            wet.Right[i] = taps[1] - taps[2] + taps[5] - taps[6];
            Scatter(taps);
            for (var k = 0; k < lines.Length; k++)
            {
                lines[k].Write(taps[k] + inputs[k % 2][i - PRE_DELAY]);
            }
        }

        // The floor avoids a division by zero when the wet sound is silent.
        wet.Scale((float)Math.Sqrt(Energy(dry) / Math.Max(Energy(wet), 1e-12)));
        StateVariableFilter.Apply(wet, Pass.High, 240);
        return wet;
    }

    private static double Energy(Stereo sound) =>
        sound.Channels.Sum(channel => channel.Sum(sample => (double)sample * sample));

    private static float[] Diffused(float[] channel, int[] lengths)
    {
        // The copy keeps the dry sound intact, as its energy is still to be measured.
        var result = (float[])channel.Clone();
        foreach (var line in lengths.Select(length => new DelayLine(length)))
        {
            foreach (ref var sample in result.AsSpan())
            {
                sample = line.Diffuse(sample, DIFFUSION);
            }
        }

        return result;
    }

    // A Hadamard matrix: every line feeds every other and no energy is gained or lost.
    private static void Scatter(float[] taps)
    {
        const float ROOT_HALF = 0.70710678f;
        // Strides of 1, 2 and 4 link all eight lines, which needs a power of two. A pair (3, 1)
        // becomes about (2.83, 1.41), and the sum of squares stays 10.
        for (var stride = 1; stride < taps.Length; stride *= 2)
        {
            for (var k = 0; k < taps.Length; k++)
            {
                if ((k & stride) == 0)
                {
                    var (a, b) = (taps[k], taps[k + stride]);
                    (taps[k], taps[k + stride]) = ((a + b) * ROOT_HALF, (a - b) * ROOT_HALF);
                }
            }
        }
    }
}
