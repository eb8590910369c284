/*
 * Builds one Song by carrying out the statements of two files in order, the stock patterns first
 * and then the score. Patterns and chord progressions collect in dictionaries by name, where a
 * later definition replaces an earlier one. A section is arranged into notes as soon as it is
 * read, so the parts, patterns, chords and song settings it relies on must stand above it. Format
 * errors from any parser below pass through ReadFile, which adds the place.
 */
using Toneway.Tools.Music.Instruments;

namespace Toneway.Tools.Music.Notation;

/// <summary>Reads the score notation that scores/README.md describes.</summary>
public sealed class ScoreReader
{
    public const string EXTENSION = ".score";

    private const string STOCK_FILE = "stock.patterns";

    /// <summary>
    /// The name "_" lets a play ask for a bar of silence without defining a pattern.
    /// </summary>
    private readonly Dictionary<string, Pattern> _patterns = new() { ["_"] = Pattern.EmptyBar };
    private readonly Dictionary<string, Chord[][]> _progressions = [];
    private readonly Song _song;

    private ScoreReader(string id) => _song = new Song(id);

    /// <summary>Reads a score, after the stock patterns that lie beside it.</summary>
    /// <exception cref="FormatException">A line is wrong; the message names the file and the line.</exception>
    public static Song Read(string path)
    {
        var reader = new ScoreReader(Path.GetFileNameWithoutExtension(path));
        // Stock comes first so that the score can use its patterns or replace them under the same
        // name. Both files must exist, since a missing one ends the reading with an exception.
        reader.ReadFile(Path.Combine(Path.GetDirectoryName(path)!, STOCK_FILE));
        reader.ReadFile(path);
        return reader._song;
    }

    private void ReadFile(string path)
    {
        foreach (var (line, statement) in Statements(File.ReadAllLines(path)))
        {
            try
            {
                ReadStatement(statement.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                // The number is that of the statement's first line, even if the mistake is in an
                // indented continuation.
                throw new FormatException($"{Path.GetFileName(path)}, line {line}: {error.Message}", error);
            }
        }
    }

    // An indented line continues the one before it.
    private static IEnumerable<(int Line, string Text)> Statements(string[] lines) =>
        from line in lines.Index()
        where line.Item is [not (' ' or '#'), ..]
        let continuation = lines.Skip(line.Index + 1).TakeWhile(next => next.StartsWith(' '))
        select (line.Index + 1, line.Item + string.Concat(continuation));

    private void ReadStatement(string[] words)
    {
        // Cases match on the number of words too. A "key" without its mode therefore falls through
        // to ReadHeading and is refused there, and "unlock free" goes the same way to be accepted.
        // There is always a first word, because Statements drops empty, indented and comment
        // lines.
        switch (words)
        {
            case ["part", var name, var instrument, .. var options]:
                // Declaring a part again drops the old one with any notes it already has, so this
                // belongs before the first section that plays it.
                _song.Parts.RemoveAll(part => part.Name == name);
                _song.Parts.Add(ReadPart(new Part(name, Rack.Find(instrument)), options));
                break;
            case ["tune", var name, .. var bars]:
                _patterns[name] = Pattern.ParseTune(string.Join(' ', bars));
                break;
            case ["grid", var name, .. var bars]:
                _patterns[name] = Pattern.ParseGrid(string.Join(' ', bars));
                break;
            case ["chords", var name, .. var bars]:
                // "C G | Am" gives two bars, the first with two chords and the second with one.
                _progressions[name] = [.. string.Join(' ', bars).Split('|').Select(ReadChords)];
                break;
            case ["section", var name, var bars, .. var options]:
                // The song's bar count is read before the section joins the list, so the new
                // section starts where the earlier ones end.
                _song.Sections.Add(ReadSection(new Section(name, _song.Bars, int.Parse(bars)), options));
                // Uses everything as it stands now; a pattern redefined further down changes only
                // the sections after it.
                new Arranger(_song, _song.Sections[^1], _patterns).Arrange();
                break;
            case ["key", var tonic, var mode]:
                _song.Key = Key.Parse(tonic, mode);
                break;
            case ["unlock", "coin", var price]:
                (_song.Unlock, _song.Price) = ("coin", int.Parse(price));
                break;
            default:
                ReadHeading(words[0], string.Join(' ', words[1..]));
                break;
        }
    }

    /// <summary>
    /// The value arrives with its words joined by single spaces, so wider gaps in a title shrink to
    /// one.
    /// </summary>
    private void ReadHeading(string name, string value)
    {
        // The switch only chooses an assignment, and the call after it parses the value and stores
        // it. Arms can so set properties of different types, and an unknown name throws before
        // anything changes.
        Action apply = name switch
        {
            "title" => () => _song.Title = value,
            "act" => () => _song.Act = value,
            "style" => () => _song.Style = value,
            "order" => () => _song.Order = int.Parse(value),
            "unlock" when value is "free" or "video" => () => _song.Unlock = value,
            "tones" => () => _song.TonesPerSecond = double.Parse(value),
            "tempo" => () => _song.Tempo = double.Parse(value),
            "swing" => () => _song.Swing = double.Parse(value),
            "hall" => () => _song.HallSeconds = double.Parse(value),
            _ => throw new FormatException($"\"{name} {value}\" means nothing in a score."),
        };
        apply();
    }

    private static Chord[] ReadChords(string bar) =>
        [.. bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Chord.Parse)];

    private static Part ReadPart(Part part, string[] options)
    {
        foreach (var option in options)
        {
            // Switches such as "swept" stand alone: "swept=1" splits in two, matches no arm and is
            // refused.
            Action apply = option.Split('=') switch
            {
                ["level", var value] => () => part.Level = double.Parse(value),
                ["pan", var value] => () => part.Pan = double.Parse(value),
                ["reverb", var value] => () => part.Reverb = double.Parse(value),
                ["echo", var value] => () => part.Echo = double.Parse(value),
                ["duck", var value] => () => part.Duck = double.Parse(value),
                ["from", var value] => () => part.From = Pitches.Parse(value),
                ["octave", var value] => () => part.Octave = int.Parse(value),
                ["harmony"] => () => part.IsHarmony = true,
                ["swept"] => () => part.IsSwept = true,
                ["rising"] => () => part.IsRising = true,
                _ => throw new FormatException($"\"{option}\" means nothing for a part."),
            };
            apply();
        }

        return part;
    }

    /// <summary>
    /// Options apply from left to right. "like" replaces the whole section, so it must come first:
    /// in "like=verse kick=b" the kick overrides the copy, while in the other order it would be
    /// lost.
    /// </summary>
    private Section ReadSection(Section section, string[] options)
    {
        foreach (var option in options)
        {
            // The arm for any part comes after the named settings, so a part called "filter" or
            // "ride" could not be given a play here.
            Action apply = option.Split('=') switch
            {
                ["like", var name] => () => section = Copy(name, section),
                ["chords", var name] => () => section.Chords = _progressions.GetValueOrDefault(name) ?? [],
                ["ride", var names] => () => section.Ridden = names.Split(','),
                ["rest", var bars] => () => section.Rests = [.. bars.Split(',').Select(int.Parse)],
                ["transpose", var value] => () => section.Transpose = int.Parse(value),
                ["filter", var range] => () => section.Filter = ReadSweep(range.Split('>')),
                ["high"] => () => section.IsHigh = true,
                [var part, var play] => () => section.Plays[part] = play,
                _ => throw new FormatException($"\"{option}\" means nothing for a section."),
            };
            apply();
        }

        // Checked once all options are in, because the chords may come from "chords" or from the
        // section that "like" copies. An unknown progression leaves an empty array and ends here
        // too.
        return section.Chords.Length > 0 ? section : throw new FormatException("The section names no known chords.");
    }

    /// <summary>
    /// "400&gt;8000" sweeps between two cutoffs. A lone "800" is both first and last, which holds
    /// the filter still.
    /// </summary>
    private static (double, double) ReadSweep(string[] hertz) => (double.Parse(hertz[0]), double.Parse(hertz[^1]));

    /// <summary>
    /// Keeps the new section's name, place and length and takes the rest from the first section
    /// with the given name. The plays are arranged afresh, so a copy may be longer or shorter than
    /// its model.
    /// </summary>
    private Section Copy(string name, Section into)
    {
        var model = _song.Sections.Find(section => section.Name == name)
            ?? throw new FormatException($"There is no earlier section \"{name}\".");
        // The copy needs a dictionary of its own, or the options that follow would change the
        // model's plays as well.
        return model with { Name = into.Name, FirstBar = into.FirstBar, Bars = into.Bars, Plays = new(model.Plays) };
    }
}
