namespace Toneway.Tools.Music.Notation;

/// <summary>Note names and arithmetic on pitches. A pitch class is a pitch without its octave, with C at 0.</summary>
public static class Pitches
{
    /// <summary>Reads a name such as "F#" or "bb".</summary>
    public static int ParseClass(string name)
    {
        var natural = "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0]));
        return natural >= 0 && name[1..] is ("" or "#" or "b")
            ? ClassOf(natural + (name[1..] == "#" ? 1 : name[1..] == "b" ? -1 : 0))
            : throw new FormatException($"\"{name}\" is not a note.");
    }

    /// <summary>Reads a name with its octave, such as "c4", which is middle C.</summary>
    public static int Parse(string name) => name.Length > 1 && char.IsAsciiDigit(name[^1])
        ? ParseClass(name[..^1]) + 12 * (name[^1] - '0' + 1)
        : throw new FormatException($"\"{name}\" is not a note with an octave.");

    public static int ClassOf(int pitch) => (pitch % 12 + 12) % 12;

    /// <summary>The lowest pitch of a class that is not below a floor.</summary>
    public static int From(int floor, int pitchClass) => floor + ClassOf(pitchClass - floor);
}
