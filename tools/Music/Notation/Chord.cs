using System.Text.RegularExpressions;

namespace Toneway.Tools.Music.Notation;

/// <summary>A chord symbol such as "F#m7" or "D/F#": root and bass as pitch classes, and intervals.</summary>
public sealed partial record Chord(int Root, int[] Intervals, int Bass)
{
    private const int VOICES = 4;

    private static readonly Dictionary<string, int[]> _qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["7sus4"] = [0, 5, 7, 10],
        ["add9"] = [0, 4, 7, 14],
        ["9"] = [0, 4, 7, 10, 14],
        ["m9"] = [0, 3, 7, 10, 14],
        ["maj9"] = [0, 4, 7, 11, 14],
    };

    public static Chord Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !_qualities.TryGetValue(match.Groups[2].Value, out var intervals))
        {
            throw new FormatException($"\"{symbol}\" is not a chord.");
        }

        var root = Pitches.ParseClass(match.Groups[1].Value);
        return new Chord(root, intervals, match.Groups[3].Success ? Pitches.ParseClass(match.Groups[3].Value) : root);
    }

    public bool Contains(int pitch) => Intervals.Any(interval => Pitches.ClassOf(Root + interval - pitch) == 0);

    /// <summary>
    /// Four voices, rising, that start near a floor. Keeping every chord of a part in one place makes common tones
    /// stay and the others move by step. A ninth chord leaves its root to the bass.
    /// </summary>
    public int[] Voicing(int floor)
    {
        var upper = this with { Intervals = [.. Intervals.TakeLast(VOICES)] };
        return Enumerable.Range(floor - 4, 12)
            .Select(lowest => Enumerable.Range(lowest, 24).Where(upper.Contains).Take(VOICES).ToArray())
            .MinBy(voices => Math.Abs(voices[0] - floor - 1.4) + Roughness(voices))!;
    }

    // A semitone rubs at the bottom and blurs the top line; hidden in the middle it is only colour.
    private static double Roughness(int[] voices) =>
        (voices[1] - voices[0] == 1 ? 6 : 0)
        + (voices[2] - voices[1] == 1 ? 2 : 0)
        + (voices[3] - voices[2] == 1 ? 6 : 0);

    [GeneratedRegex("^([A-G][#b]?)([a-z0-9]*)(?:/([A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
