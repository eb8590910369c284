using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Mixing;

/// <summary>The small effects of the mixing desk.</summary>
public static class Effects
{
    /// <summary>Darkened repeats that bounce from left to right, without the dry sound.</summary>
    public static Stereo Echo(Stereo dry, double seconds)
    {
        const float FEEDBACK = 0.45f;
        const float BLEED = 0.2f;
        var delay = Stereo.Samples(seconds);
        var wet = new Stereo(dry.Length);
        var (left, right) = (new DelayLine(delay), new DelayLine(delay));
        for (var i = 0; i < dry.Length; i++)
        {
            var (fromLeft, fromRight) = (left.Read(delay), right.Read(delay));
            left.Write((dry.Left[i] + dry.Right[i]) / 2 + FEEDBACK * fromRight);
            right.Write(MathF.Sqrt(FEEDBACK) * fromLeft);
            wet.Left[i] = fromLeft + BLEED * fromRight;
            wet.Right[i] = fromRight + BLEED * fromLeft;
        }

        StateVariableFilter.Apply(wet, Pass.High, 300);
        StateVariableFilter.Apply(wet, Pass.Low, 4200);
        return wet;
    }

    /// <summary>Widens a sound with a copy whose delay drifts in opposite ways on the two sides.</summary>
    public static void Chorus(Stereo sound, double amount)
    {
        const int DELAY = 620;
        const int DRIFT = 110;
        const double DRIFT_HERTZ = 0.55;
        foreach (var (side, channel) in sound.Channels.Index())
        {
            var line = new DelayLine(DELAY + DRIFT);
            for (var i = 0; i < channel.Length; i++)
            {
                line.Write(channel[i]);
                var drift = Wavetables.Read(Wavetables.Sine, DRIFT_HERTZ * i / Stereo.RATE + side / 2.0);
                channel[i] += (float)amount * line.Read(DELAY + DRIFT * drift);
            }
        }
    }

    /// <summary>Rounds off the peaks; the drive is the level that the highest of them enters the clipper at.</summary>
    public static void Squash(Stereo sound, double drive)
    {
        sound.Scale((float)drive / sound.Peak);
        foreach (var channel in sound.Channels)
        {
            foreach (ref var sample in channel.AsSpan())
            {
                sample = MathF.Tanh(sample);
            }
        }
    }

    /// <summary>Moves a sound towards the left (-1) or the right (1).</summary>
    public static void Pan(Stereo sound, double pan)
    {
        var (left, right) = ((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan));
        for (var i = 0; i < sound.Length; i++)
        {
            sound.Left[i] *= left;
            sound.Right[i] *= right;
        }
    }

    /// <summary>For each sample, how far the other parts give way to the kick: 1 on a hit, easing back to 0.</summary>
    public static float[] DuckingCurve(IEnumerable<Note> kicks, double recoverySeconds, int length)
    {
        var curve = new float[length];
        var (lead, recovery) = (Stereo.Samples(0.005), Stereo.Samples(recoverySeconds));
        foreach (var start in kicks.Select(kick => Stereo.Samples(kick.Start)))
        {
            for (var i = Math.Max(-lead, -start); i < recovery && start + i < length; i++)
            {
                var depth = i < 0 ? 1 + (float)i / lead : (1 + MathF.Cos(MathF.PI * i / recovery)) / 2;
                curve[start + i] = Math.Max(curve[start + i], depth);
            }
        }

        return curve;
    }
}
