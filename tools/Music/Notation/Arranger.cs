/*
 * Turns each play of a section into strokes, splits those that outlast their chord, and appends
 * the resulting notes to the song's parts. Steps count from the start of the section until NotesOf
 * adds the section's first bar and asks the song for times. The notes are worked out at once, so
 * the parts, patterns, chords and key must be in place before Arrange is called.
 */
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Notation;

/// <summary>Turns the patterns that a section hands to its parts into timed notes over the section's chords.</summary>
public sealed class Arranger(Song song, Section section, IReadOnlyDictionary<string, Pattern> patterns)
{
    private const int DRUM_PITCH = 60;
    private const double DRUM_SEMITONES_PER_DIGIT = 3;
    private const double RISING_DRUM_SEMITONES = 7;

    public void Arrange()
    {
        foreach (var (name, play) in section.Plays)
        {
            var part = song.Parts.Find(part => part.Name == name)
                ?? throw new FormatException($"There is no part \"{name}\".");
            // "a,b@-3" plays a and b 3 dB softer; without "@" the gain is 0 dB.
            var fields = play.Split('@');
            var gain = Stereo.Gain(fields.Length > 1 ? double.Parse(fields[1]) : 0);
            var strokes = Lay(fields[0]).SelectMany(stroke => StruckAgainOnNewChords(stroke, part));
            part.Notes.AddRange(strokes.SelectMany(stroke => NotesOf(stroke, part, gain)));
        }
    }

    // "a,b..c" repeats a and b in turn, and ends the section with c.
    private IEnumerable<Stroke> Lay(string play)
    {
        var halves = play.Split("..");
        var ending = halves.Length > 1 ? Sequence(halves[1]) : [];
        // In a section of 8 bars, "a..c" with a one-bar c repeats a through the first 7 bars and
        // puts c in the last. An empty body, as in "..c", is silence.
        var endingBar = section.Bars - ending.Sum(pattern => pattern.Bars);
        var body = halves[0] == "" ? [Pattern.EmptyBar] : Sequence(halves[0]);
        return endingBar >= 0
            ? Repeat(body, 0, endingBar).Concat(Repeat(ending, endingBar, section.Bars))
            : throw new FormatException($"The ending of \"{play}\" is longer than its section.");
    }

    /// <summary>
    /// "a*3,b" becomes a, a, a, b.
    /// </summary>
    private Pattern[] Sequence(string names) =>
    [
        .. names.Split(',').Select(name => name.Split('*')).SelectMany(fields => Enumerable.Repeat(
            patterns.GetValueOrDefault(fields[0]) ?? throw new FormatException($"There is no pattern \"{fields[0]}\"."),
            fields.Length > 1 ? int.Parse(fields[1]) : 1)),
    ];

    private static IEnumerable<Stroke> Repeat(Pattern[] sequence, int firstBar, int endBar)
    {
        var end = endBar * Song.STEPS_PER_BAR;
        // The step forward uses the length of the pattern just laid, then moves on to the next. An
        // empty ending starts at the section's end, so the loop never runs and never divides by
        // its zero length.
        for (var (bar, i) = (firstBar, 0); bar < endBar; bar += sequence[i++ % sequence.Length].Bars)
        {
            foreach (var stroke in sequence[i % sequence.Length].Strokes)
            {
                var step = bar * Song.STEPS_PER_BAR + stroke.Step;
                if (step < end)
                {
                    // A pattern may overhang the end: strokes beyond it are dropped and a held one
                    // is cut there.
                    yield return stroke with { Step = step, Steps = Math.Min(stroke.Steps, end - step) };
                }
            }
        }
    }

    /// <summary>
    /// A chord stroke of 32 steps over a change at step 16 becomes two of 16. Drums and written
    /// pitches pass through whole.
    /// </summary>
    private IEnumerable<Stroke> StruckAgainOnNewChords(Stroke stroke, Part part)
    {
        var (start, end) = (stroke.Step, stroke.Step + stroke.Steps);
        var followsChords = stroke.Pitch is null && part.From is not null;
        for (var step = Math.Floor(start) + 1; followsChords && step < end; step++)
        {
            // Records compare their arrays by reference. Equal symbols still match, because
            // Chord.Parse takes the intervals from one shared table.
            if (section.ChordAt(step) != section.ChordAt(start))
            {
                yield return stroke with { Step = start, Steps = step - start };
                start = step;
            }
        }

        yield return stroke with { Step = start, Steps = end - start };
    }

    private IEnumerable<Note> NotesOf(Stroke stroke, Part part, double gain)
    {
        var step = section.FirstBar * Song.STEPS_PER_BAR + stroke.Step;
        var start = song.TimeOf(step);
        // Runs from 0 at the section's start towards 1 at its end, and drives both the swell and
        // the climb of a rising part.
        var progress = stroke.Step / section.Steps;
        var velocity = gain * VelocityOf(stroke) * (part.IsRising ? double.Lerp(0.25, 1, progress) : 1);
        var note = new Note(start, song.TimeOf(step + stroke.Steps) - start, DRUM_PITCH, velocity, stroke.Mark);
        if (stroke.Pitch is null && part.From is null)
        {
            // The digit 3 is the drum's own pitch; 5 lies 6 semitones above it and 1 lies 6 below.
            var tuning = char.IsAsciiDigit(stroke.Symbol) ? (stroke.Symbol - '3') * DRUM_SEMITONES_PER_DIGIT : 0;
            return [note with { Pitch = DRUM_PITCH + tuning + (part.IsRising ? progress * RISING_DRUM_SEMITONES : 0) }];
        }

        // Pitches are found in the untransposed chord and key, and only then moved. Drums have
        // returned above and stay where they are.
        return PitchesOf(stroke, part).Select(pitch => note with { Pitch = pitch + section.Transpose });
    }

    /// <summary>
    /// The order of the arms matters: an accented tune note must reach full velocity before the arm
    /// for written pitches can claim it.
    /// </summary>
    private static double VelocityOf(Stroke stroke) => stroke switch
    {
        { Symbol: ',' } => 0.38,
        { Mark: Mark.Accent } or { Symbol: >= 'A' and <= 'Z' } => 1,
        { Pitch: not null } => stroke.Step % 4 == 0 || stroke.Steps > 2 ? 0.95 : 0.85,
        { Symbol: >= '1' and <= '8' } => stroke.Step % 4 == 0 ? 0.95 : 0.78,
        _ => 0.78,
    };

    private int[] PitchesOf(Stroke stroke, Part part)
    {
        var chord = section.ChordAt(stroke.Step);
        // Without a written pitch the sum is null, and the symbol decides below.
        if (stroke.Pitch + 12 * part.Octave is { } written)
        {
            // Harmony takes the highest chord tone at least 3 semitones under the tune: for 72
            // over C major it searches 58 to 69 and finds 67. Twelve neighbouring pitches cover
            // every class, so there is always one.
            return [part.IsHarmony ? Enumerable.Range(written - 14, 12).Last(chord.Contains) : written];
        }

        var floor = part.From!.Value;
        var bass = Pitches.From(floor, chord.Bass);
        // A capital picks the same pitch as its small letter and differs only in velocity. Symbols
        // without an arm, such as "x", strike the whole voicing.
        return char.ToLowerInvariant(stroke.Symbol) switch
        {
            >= '1' and <= '8' => [Ladder(chord.Voicing(floor)).ElementAt(stroke.Symbol - '1')],
            'r' => [bass],
            'o' => [bass + 12],
            't' => [Pitches.From(bass, chord.Root + chord.Intervals[1])],
            'f' => [Pitches.From(bass, chord.Root + 7)],
            'l' => [Pitches.From(bass, chord.Root + 7) - 12],
            's' => [song.Key.Step(bass + 12, -1)],
            'a' => [Approach(bass, Pitches.From(floor, section.ChordAt(stroke.Step + stroke.Steps).Bass))],
            _ => chord.Voicing(floor),
        };
    }

    /// <summary>
    /// A voicing of 60, 64, 67, 72 gives ten rungs, since shared octaves count once; the digits 1
    /// to 8 need eight.
    /// </summary>
    private static IEnumerable<int> Ladder(int[] voicing) =>
        voicing.SelectMany(pitch => new[] { pitch, pitch + 12, pitch + 24 }).Distinct().Order();

    /// <summary>
    /// Comes to the next bass from the side of the present one: from 43 to 48 in C major it plays
    /// 47.
    /// </summary>
    private int Approach(int from, int to) => song.Key.Step(to, to < from ? 1 : -1);
}
