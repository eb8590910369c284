using Toneway.Tools.Music.Mixing;
using Toneway.Tools.Music.Notation;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Sounds;

/// <summary>One sound effect in the making: how long it is, how loud, and what is played in it.</summary>
public sealed class Cue(double seconds, double lufs, float reverb = 0.25f)
{
    private const double LOUDNESS_WINDOW_SECONDS = 0.2;
    private const double CEILING_DECIBELS = -6;
    private const double ROOM_SECONDS = 1.1;
    private const double FADING_SHARE = 0.45;
    private const double SOFT_EDGE_HERTZ = 9000;

    private readonly Stereo _sound = new(Stereo.Samples(seconds));

    /// <summary>Plays notes such as "d5 a5" one after another, or as a chord when there is no gap.</summary>
    public Cue Play(
        Instrument instrument, string notes = "c4", double at = 0, double gap = 0, double hold = 0.1, double level = 1)
    {
        instrument.Play(
            notes.Split(' ').Select((name, i) => new Note(at + i * gap, hold, Pitches.Parse(name), level)), _sound);
        return this;
    }

    public Stereo Finish()
    {
        _sound.Add(Reverb.Of(_sound, ROOM_SECONDS), reverb);
        StateVariableFilter.Apply(_sound, Pass.High, 35);
        StateVariableFilter.Apply(_sound, Pass.Low, SOFT_EDGE_HERTZ);
        _sound.FadeOut(FADING_SHARE * seconds);
        var peak = Stereo.Decibels(_sound.Peak);
        var loudness = Loudness.Loudest(_sound, LOUDNESS_WINDOW_SECONDS);
        _sound.Scale(Stereo.Gain(Math.Min(lufs - loudness, CEILING_DECIBELS - peak)));
        return _sound;
    }
}
