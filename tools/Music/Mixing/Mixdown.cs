/*
 * Renders each part that has notes into a buffer of its own, at its own level, then ducks it under
 * the kick and adds it to the dry mix and to two send buses. The echo is made before the reverb,
 * because some of it feeds the reverb bus; both return to the mix as one ambience with a duck of
 * its own. The section fader, the fade-out and mastering then work on the sum, in that order.
 */
using Toneway.Tools.Music.Notation;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Mixing;

/// <summary>Plays every part of a song, balances the parts by their measured loudness and masters the sum.</summary>
public static class Mixdown
{
    private const double ECHO_BEATS = 0.75;
    private const double DUCK_RECOVERY_BEATS = 0.6;
    private const float AMBIENCE_DUCK = 0.45f;
    private const float ECHO_INTO_REVERB = 0.3f;
    private const float OUTSIDE_DROPS = 0.85f;
    private const double FADE_SECONDS = 1.5;

    public static Stereo Render(Song song)
    {
        var length = Stereo.Samples(song.Seconds);
        var (mix, toReverb, toEcho) = (new Stereo(length), new Stereo(length), new Stereo(length));
        var kicks = song.Parts.Where(part => part.Name == Part.KICK).SelectMany(part => part.Notes);
        var ducking = Effects.DuckingCurve(kicks, DUCK_RECOVERY_BEATS * song.BeatSeconds, length);
        foreach (var part in song.Parts.Where(part => part.Notes.Count > 0))
        {
            var track = RenderPart(song, part);
            // The sends below take the track after this step, so its echo and reverb dip with it.
            // With Duck at 0.5 and the curve at 1, the part falls to half.
            track.Scale(i => 1 - (float)part.Duck * ducking[i]);
            mix.Add(track);
            toReverb.Add(track, (float)part.Reverb);
            toEcho.Add(track, (float)part.Echo);
        }

        var ambience = Effects.Echo(toEcho, ECHO_BEATS * song.BeatSeconds);
        toReverb.Add(ambience, ECHO_INTO_REVERB);
        ambience.Add(Reverb.Of(toReverb, song.HallSeconds));
        ambience.Scale(i => 1 - AMBIENCE_DUCK * ducking[i]);
        mix.Add(ambience);
        HoldBackOutsideDrops(song, mix);
        mix.FadeOut(FADE_SECONDS);
        Mastering.Finish(mix);
        return mix;
    }

    /// <summary>One part alone, at its level in the mix, before ducking, echo and reverb.</summary>
    public static Stereo RenderPart(Song song, Part part)
    {
        var track = new Stereo(Stereo.Samples(song.Seconds));
        part.Instrument.Play(part.Notes, track, song.BeatSeconds);
        if (part.Instrument.Chorus > 0)
        {
            Effects.Chorus(track, part.Instrument.Chorus);
        }

        if (part.Instrument.Squash > 0)
        {
            Effects.Squash(track, part.Instrument.Squash);
        }

        StateVariableFilter.Apply(track, Pass.High, part.Instrument.LowCut);
        // A part measured at -20 with a Level of -14 gets 6 dB of gain. Measuring after the low
        // cut leaves removed rumble out of the count, and measuring before the sweep lets a
        // closing filter really make the part quieter.
        track.Scale(Stereo.Gain(part.Level - Loudness.WhenPlaying(track, song.BarSeconds)));
        Effects.Pan(track, part.Pan);
        if (part.IsSwept)
        {
            StateVariableFilter.Sweep(track, Pass.Low, song.CutoffAt);
        }

        return track;
    }

    // The fader creeps down after a drop and jumps up on the first beat of the next.
    private static void HoldBackOutsideDrops(Song song, Stereo mix)
    {
        var (up, down) = (1f / Stereo.Samples(0.003), 1f / Stereo.Samples(song.BarSeconds / 2));
        var targets = song.Sections
            .SelectMany(section => Enumerable.Repeat(section.IsHigh ? 1 : OUTSIDE_DROPS, section.Bars))
            .ToArray();
        var gain = targets[0];
        // The gain carries over from one call to the next, so the indexes must arrive in rising
        // order.
        mix.Scale(i =>
        {
            // The limit holds the last bar's target for samples beyond the final section.
            var target = targets[Math.Min((int)(i / song.BarSeconds / Stereo.RATE), targets.Length - 1)];
            return gain = float.Lerp(gain, target, target > gain ? up : down);
        });
    }
}
