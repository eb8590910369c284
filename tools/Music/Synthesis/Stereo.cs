/*
 * Holds two equally long channels of samples and changes them in place, with constant gain and
 * fade-out both going through the Scale that asks for a gain at each index.
 */
namespace Toneway.Tools.Music.Synthesis;

/// <summary>A stretch of two-channel sound at the synthesiser's one sample rate.</summary>
public sealed class Stereo(int length)
{
    public const int RATE = 44100;

    public float[] Left { get; } = new float[length];

    public float[] Right { get; } = new float[length];

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public static int Samples(double seconds) => (int)Math.Round(seconds * RATE);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>
    /// The other sound must be at least this long, or the loop reads past its end.
    /// </summary>
    public void Add(Stereo other, float gain = 1)
    {
        for (var i = 0; i < Length; i++)
        {
            Left[i] += other.Left[i] * gain;
            Right[i] += other.Right[i] * gain;
        }
    }

    public void Scale(float gain) => Scale(_ => gain);

    /// <summary>Multiplies each sample by the gain given for its index.</summary>
    public void Scale(Func<int, float> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = gainAt(i);
            Left[i] *= gain;
            Right[i] *= gain;
        }
    }

    /// <summary>
    /// Squaring the share of the fade that is left makes it settle gently: halfway through, the
    /// gain is 0.25, and on the last sample it is 0.
    /// </summary>
    public void FadeOut(double seconds) =>
        Scale(i => MathF.Pow(Math.Min(1, (Length - 1f - i) / Samples(seconds)), 2));
}
