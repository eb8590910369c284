namespace Toneway.Tools.Music.Notation;

/// <summary>The seven pitch classes of a song's scale.</summary>
public sealed record Key(int[] Classes)
{
    public static Key Parse(string tonic, string mode)
    {
        int[] intervals = mode switch
        {
            "major" => [0, 2, 4, 5, 7, 9, 11],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            "dorian" => [0, 2, 3, 5, 7, 9, 10],
            _ => throw new FormatException($"\"{mode}\" is not a mode."),
        };
        return new Key([.. intervals.Select(interval => Pitches.ClassOf(Pitches.ParseClass(tonic) + interval))]);
    }

    public bool Contains(int pitch) => Classes.Contains(Pitches.ClassOf(pitch));

    /// <summary>The next note of the scale above (1) or below (-1) a pitch.</summary>
    public int Step(int pitch, int direction) => pitch + (Contains(pitch + direction) ? direction : 2 * direction);
}
