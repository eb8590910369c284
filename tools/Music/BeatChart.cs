/*
 * Turns a composed song into a beat file: high-mode switches, stunts with their landings, accents
 * and light tones, plus a list of hit moments. Of runs one pass for each over a shared list of
 * beats, and accents and lights are tested against what is already there, so the order of the
 * passes decides who wins a contested moment. Beats are gathered in seconds and out of order;
 * ToScore sorts them and converts to milliseconds.
 */
using Toneway.Tools.Music.Notation;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music;

/// <summary>Chooses from a score the moments that the rider meets.</summary>
public sealed class BeatChart
{
    private const double QUIET_START_SECONDS = 2.5;
    private const double LONGEST_RING_SECONDS = 2;
    private const double SHORTEST_STUNT_SECONDS = 0.8;
    private const double SHORTEST_GAP_SECONDS = 0.15;
    private const double DROP_DENSITY = 1.2;
    private const double NARROWEST_RANGE_SEMITONES = 9;
    private const double SAME_MOMENT_SECONDS = 0.001;

    private readonly Song _song;
    private readonly List<Beat> _beats = [];
    private readonly List<(double Start, double End)> _stunts = [];
    private readonly double[] _onsets;
    private readonly double _gap;

    private BeatChart(Song song)
    {
        _song = song;
        // Onsets come from all parts, not just the ridden ones. AddStunts relies on their
        // ascending order when it takes the last match.
        _onsets = [.. song.Parts.SelectMany(part => part.Notes).Select(note => note.Start).Order()];
        // At 2 tones a second the gap is 0.19 s; from about 2.53 upwards the 0.15 s floor holds.
        _gap = Math.Max(SHORTEST_GAP_SECONDS, 0.38 / song.TonesPerSecond);
    }

    /// <summary>The song's beat file.</summary>
    /// <exception cref="FormatException">A note is too short or too long for its ring or jump.</exception>
    public static Score Of(Song song)
    {
        var chart = new BeatChart(song);
        chart.AddHighMode();
        song.Sections.ForEach(chart.AddStunts);
        chart.AddAccents();
        song.Sections.ForEach(chart.AddLights);
        return chart.ToScore();
    }

    private Score ToScore()
    {
        var nodes = _beats.Select(beat => new ScoreNode
        {
            time = Milliseconds(beat.Seconds),
            presskey = beat.PressKey,
            pitch = beat.Pitch is { } pitch ? (float)Math.Round(pitch, 2) : null,
        });
        // Distinct runs after the rounding, so notes struck together in several parts give one
        // hit.
        return new Score
        {
            // A landing comes before whatever shares its moment, which therefore does not count as inside the stunt.
            Nodes = [.. nodes.OrderBy(node => node.time).ThenBy(node => node.presskey != PressKeys.endLong)],
            Hits = [.. _onsets.Where(onset => IsOnGrid(onset, _song.BeatSeconds / 2)).Select(Milliseconds).Distinct()],
        };
    }

    private static float Milliseconds(double seconds) => (float)Math.Round(1000 * seconds);

    private void AddHighMode()
    {
        foreach (var (before, section) in _song.Sections.Zip(_song.Sections.Skip(1)))
        {
            if (section.IsHigh != before.IsHigh)
            {
                var start = _song.TimeOf(section.FirstBar * Song.STEPS_PER_BAR);
                _beats.Add(new Beat(start, section.IsHigh ? PressKeys.startHigh : PressKeys.endHigh));
            }
        }
    }

    private void AddStunts(Section section)
    {
        var tune = TuneOf(section);
        foreach (var note in tune.Where(note => note.Mark is Mark.Jump or Mark.Ring))
        {
            // A stunt lands on a sounding note: for a note from 10 s to 12 s the end is an onset
            // at 12 s if there is one, otherwise the last before it, say 11.5 s. The added
            // millisecond absorbs rounding.
            var end = _onsets.Last(onset => onset < note.End + SAME_MOMENT_SECONDS);
            var longest = note.Mark == Mark.Ring ? LONGEST_RING_SECONDS : double.MaxValue;
            if (end - note.Start < SHORTEST_STUNT_SECONDS || end - note.Start >= longest)
            {
                throw new FormatException(
                    $"{_song.Id}: the {note.Mark} at {note.Start:0.00} s cannot last {end - note.Start:0.00} s.");
            }

            _beats.Add(new Beat(note.Start, PressKeys.startLong));
            _beats.Add(new Beat(end, PressKeys.endLong));
            _stunts.Add((note.Start, end));
            if (note.Mark == Mark.Jump)
            {
                AddLightsInAir(note.Start, end, PlaceOf(note, tune));
            }
        }
    }

    // A straight row on the beat, which is also what tells a short jump from a ring.
    private void AddLightsInAir(double start, double end, double pitch)
    {
        // With a beat of 0.5 s and a jump from 10 s to 12 s, only onsets between 10.35 s and 11.65
        // s qualify.
        var margin = 0.7 * _song.BeatSeconds;
        foreach (var onset in _onsets.Where(onset => onset > start + margin && onset < end - margin))
        {
            // IsFree would refuse these moments, because the jump is already in the list of
            // stunts.
            if (IsOnGrid(onset, _song.BeatSeconds) && IsClear(onset))
            {
                _beats.Add(new Beat(onset, PressKeys.light, pitch));
            }
        }
    }

    private void AddAccents()
    {
        foreach (var note in _song.Parts.SelectMany(part => part.Notes).Where(note => note.Mark == Mark.Accent))
        {
            if (IsFree(note.Start))
            {
                _beats.Add(new Beat(note.Start, PressKeys.heavy));
            }
        }
    }

    // Thinning bar by bar gives a phrase the same tones each time it comes round.
    private void AddLights(Section section)
    {
        var tune = TuneOf(section);
        // At 2 tones a second and 2 s a bar this is 4 tones, and in high mode 4.8 rounded up to 5.
        var perBar = (int)Math.Ceiling(_song.TonesPerSecond * _song.BarSeconds * (section.IsHigh ? DROP_DENSITY : 1));
        // Rests count bars from 1 within the section, while BarOf counts from 0 within the song.
        foreach (var bar in tune.GroupBy(BarOf).Where(bar => !section.Rests.Contains(bar.Key - section.FirstBar + 1)))
        {
            var chosen = 0;
            // The sort is stable, so notes of equal weight keep the tune's order, and WeightOf
            // rounds so that floating-point noise cannot split a tie.
            foreach (var note in bar.OrderByDescending(WeightOf))
            {
                // Only accepted notes count, so a note that is too close to another beat passes
                // its place to the next heaviest.
                if (chosen < perBar && IsFree(note.Start))
                {
                    _beats.Add(new Beat(note.Start, PressKeys.light, PlaceOf(note, tune)));
                    chosen++;
                }
            }
        }
    }

    /// <summary>
    /// A note belongs to the section in which it starts, even if it sounds beyond it. The result
    /// runs part by part, not by time.
    /// </summary>
    private Note[] TuneOf(Section section) =>
    [
        .. _song.Parts.Where(part => section.Ridden.Contains(part.Name))
            .SelectMany(part => part.Notes)
            .Where(note => BarOf(note) >= section.FirstBar && BarOf(note) < section.FirstBar + section.Bars),
    ];

    /// <summary>
    /// The cast truncates, so without the extra millisecond a note a hair before its barline would
    /// fall into the previous bar.
    /// </summary>
    private int BarOf(Note note) => (int)((note.Start + SAME_MOMENT_SECONDS) / _song.BarSeconds);

    // The notes that a listener would tap along to: long ones and those on the beat.
    private double WeightOf(Note note) => Math.Round(
        Math.Min(note.Length / _song.BeatSeconds, 1.5)
        + (IsOnGrid(note.Start, _song.BarSeconds) ? 0.5 : 0)
        + (IsOnGrid(note.Start, _song.BeatSeconds) ? 0.15 : 0)
        + (IsOnGrid(note.Start, _song.BeatSeconds / 2) ? 0.05 : 0),
        3);

    /// <summary>
    /// In a tune from 60 to 72 the top note gives 0.5 + 6/12 = 1. From 60 to 64 the divisor stays
    /// 9, so the top gives only about 0.72 and a narrow tune does not swing across the whole road.
    /// </summary>
    private static double PlaceOf(Note note, Note[] tune)
    {
        var (lowest, highest) = (tune.Min(other => other.Pitch), tune.Max(other => other.Pitch));
        return 0.5 + (note.Pitch - (lowest + highest) / 2) / Math.Max(highest - lowest, NARROWEST_RANGE_SEMITONES);
    }

    /// <summary>
    /// IEEERemainder measures to the nearest multiple, so a time just before a grid line counts as
    /// well as one just after.
    /// </summary>
    private static bool IsOnGrid(double time, double spacing) =>
        Math.Abs(Math.IEEERemainder(time, spacing)) < SAME_MOMENT_SECONDS;

    /// <summary>
    /// Landings are ignored, so a tone may share the moment at which a stunt ends.
    /// </summary>
    private bool IsClear(double time) =>
        _beats.All(beat => beat.PressKey == PressKeys.endLong || Math.Abs(beat.Seconds - time) >= _gap);

    /// <summary>
    /// The bounds leave out the stunt's start, but there the startLong beat already blocks the
    /// moment through IsClear.
    /// </summary>
    private bool IsFree(double time) => time >= QUIET_START_SECONDS
        && IsClear(time)
        && !_stunts.Any(stunt => time > stunt.Start && time < stunt.End - SAME_MOMENT_SECONDS);

    /// <summary>A light's pitch is its note's place in the tune's range, 0 to 1.</summary>
    private sealed record Beat(double Seconds, string PressKey, double? Pitch = null);
}
