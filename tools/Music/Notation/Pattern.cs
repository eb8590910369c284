/*
 * Parses two notations into the same list of strokes, timed in steps from the start of the
 * pattern. A tune gives each note its pitch and length, while a grid divides its bar evenly and
 * leaves the pitch null for the arranger to choose. Both parsers add strokes in order of time,
 * which lets Tie lengthen the last one, and both refuse a bar whose length does not fit.
 */
using System.Text.RegularExpressions;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Notation;

/// <summary>
/// One note of a pattern, in steps. It has either a written pitch or a grid symbol that takes its pitch from the chord.
/// </summary>
public sealed record Stroke(double Step, double Steps, int? Pitch, char Symbol, Mark Mark);

/// <summary>Whole bars of notes, written as a tune or as a grid.</summary>
public sealed partial record Pattern(int Bars, IReadOnlyList<Stroke> Strokes)
{
    private const string GRID_SYMBOLS = "!Xx,12345678RrOoFfTtSsLlAa";

    public static Pattern EmptyBar { get; } = new(1, []);

    /// <summary>Reads bars such as "e5/6 d5/2 c5 r a4/4^ | -/16".</summary>
    public static Pattern ParseTune(string text)
    {
        var strokes = new List<Stroke>();
        var bars = text.Split('|', StringSplitOptions.TrimEntries);
        var (step, steps) = (0, 4);
        foreach (var (index, bar) in bars.Index())
        {
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var match = TuneWord().Match(word);
                if (!match.Success)
                {
                    throw new FormatException($"\"{word}\" is not a note.");
                }

                var name = match.Groups[1].Value;
                // A length holds until another is written, across bar lines too. In "e5/6 d5/2 c5
                // r a4/4" the c5 and the rest take 2 steps each, which makes 6 + 2 + 2 + 2 + 4 =
                // 16.
                steps = match.Groups[2].Success ? int.Parse(match.Groups[2].Value) : steps;
                if (name == "-")
                {
                    Tie(strokes, steps);
                }
                else if (name != "r")
                {
                    strokes.Add(new Stroke(step, steps, Pitches.Parse(name), 'x', MarkOf(match.Groups[3].Value)));
                }

                step += steps;
            }

            // The step count runs on through the pattern, so each bar must end exactly on its own
            // line for the next to start right.
            if (step != (index + 1) * Song.STEPS_PER_BAR)
            {
                throw new FormatException($"The bar \"{bar}\" is not {Song.STEPS_PER_BAR} sixteenths long.");
            }
        }

        return new Pattern(bars.Length, strokes);
    }

    /// <summary>Reads bars such as "x..x ..x- | xxxx", in which the symbols share their bar evenly.</summary>
    public static Pattern ParseGrid(string text)
    {
        var strokes = new List<Stroke>();
        var bars = text.Replace(" ", "").Split('|');
        foreach (var (index, bar) in bars.Index())
        {
            // An empty bar is refused here as well, since 0 is not a power of two.
            if (!BitOperations.IsPow2(bar.Length) || bar.Any(symbol => !$".-{GRID_SYMBOLS}".Contains(symbol)))
            {
                throw new FormatException($"The bar \"{bar}\" is not 1, 2, 4, 8, 16 or 32 grid symbols.");
            }

            // Eight symbols last 2 steps each and 32 last half a step, hence the double.
            var steps = (double)Song.STEPS_PER_BAR / bar.Length;
            foreach (var (place, symbol) in bar.Index())
            {
                if (symbol == '-')
                {
                    Tie(strokes, steps);
                }
                else if (symbol != '.')
                {
                    var step = index * Song.STEPS_PER_BAR + place * steps;
                    strokes.Add(new Stroke(step, steps, null, symbol, MarkOf(symbol.ToString())));
                }
            }
        }

        return new Pattern(bars.Length, strokes);
    }

    private static void Tie(List<Stroke> strokes, double steps)
    {
        if (strokes.Count == 0)
        {
            throw new FormatException("A pattern cannot begin with a tie.");
        }

        // Strokes are immutable, so a longer one takes the old one's place.
        strokes[^1] = strokes[^1] with { Steps = strokes[^1].Steps + steps };
    }

    /// <summary>
    /// Tunes can use all three signs. In a grid only "!" gets here, as the other two are not grid
    /// symbols.
    /// </summary>
    private static Mark MarkOf(string sign) => sign switch
    {
        "!" => Mark.Accent,
        "^" => Mark.Jump,
        "@" => Mark.Ring,
        _ => Mark.None,
    };

    /// <summary>
    /// The groups are the name, the length and the mark, so "c5/6!" gives c5, 6 and "!".
    /// </summary>
    [GeneratedRegex(@"^(r|-|[a-g][#b]?\d)(?:/(\d+))?([!^@]?)$")]
    private static partial Regex TuneWord();
}
