using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Mixing;

/// <summary>Brings a mix to the loudness that all songs share and holds its peaks down.</summary>
public static class Mastering
{
    private const double TARGET_LUFS = -14;

    // MP3 coding raises peaks by up to a decibel, and they must stay under -1 dB afterwards.
    private const double CEILING_DECIBELS = -2.4;
    private const double ATTACK_SECONDS = 0.002;
    private const double RELEASE_SECONDS = 0.06;

    public static void Finish(Stereo mix)
    {
        StateVariableFilter.Apply(mix, Pass.High, 28);
        StateVariableFilter.Apply(mix, Pass.Low, 14500);

        // The second pass makes up what the first one's limiting took away.
        for (var pass = 0; pass < 2; pass++)
        {
            mix.Scale(Stereo.Gain(TARGET_LUFS - Loudness.Integrated(mix)));
            Limit(mix);
        }
    }

    // With the whole song at hand, looking ahead is simply smoothing the gain backwards in time.
    private static void Limit(Stereo mix)
    {
        var ceiling = Stereo.Gain(CEILING_DECIBELS);
        var (attack, release) = (1f / Stereo.Samples(ATTACK_SECONDS), 1f / Stereo.Samples(RELEASE_SECONDS));
        var gains = new float[mix.Length];
        var gain = 1f;
        for (var i = mix.Length - 1; i >= 0; i--)
        {
            gains[i] = gain = Math.Min(float.Lerp(gain, 1, attack), ceiling / Loudness.PeakAt(mix, i));
        }

        for (var i = 1; i < mix.Length; i++)
        {
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i - 1], 1, release));
        }

        mix.Scale(i => gains[i]);
    }
}
