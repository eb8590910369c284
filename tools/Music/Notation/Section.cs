namespace Toneway.Tools.Music.Notation;

/// <summary>A stretch of a song, such as a verse or a drop, and what each part plays in it.</summary>
public sealed record Section(string Name, int FirstBar, int Bars)
{
    public const double OPEN_HERTZ = 20000;

    /// <summary>The chords of each bar, repeated to fill the section.</summary>
    public Chord[][] Chords { get; set; } = [];

    /// <summary>For each part's name, its patterns as the score writes them.</summary>
    public Dictionary<string, string> Plays { get; init; } = [];

    /// <summary>The parts whose notes become light tones.</summary>
    public string[] Ridden { get; set; } = [];

    /// <summary>Bars, from 1, that get no light tones and so leave room for obstacles.</summary>
    public int[] Rests { get; set; } = [];

    public bool IsHigh { get; set; }

    public int Transpose { get; set; }

    /// <summary>The cutoff for swept parts at the start and at the end.</summary>
    public (double From, double To) Filter { get; set; } = (OPEN_HERTZ, OPEN_HERTZ);

    public int Steps => Bars * Song.STEPS_PER_BAR;

    /// <summary>The chord at a step counted from the start of the section.</summary>
    public Chord ChordAt(double step)
    {
        var bar = Chords[(int)(step / Song.STEPS_PER_BAR) % Chords.Length];
        return bar[(int)(step % Song.STEPS_PER_BAR * bar.Length / Song.STEPS_PER_BAR)];
    }
}
