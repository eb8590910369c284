using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Notation;

/// <summary>One player of a song: an instrument, its channel on the mixing desk and the notes it plays.</summary>
public sealed class Part(string name, Instrument instrument)
{
    /// <summary>The name of the part to which the others duck.</summary>
    public const string KICK = "kick";

    public string Name => name;

    public Instrument Instrument => instrument;

    /// <summary>The part's loudness when it plays, in decibels against the other parts'.</summary>
    public double Level { get; set; }

    public double Pan { get; set; }

    public double Reverb { get; set; }

    public double Echo { get; set; }

    /// <summary>How far the part gives way to the kick, 0 to 1.</summary>
    public double Duck { get; set; }

    /// <summary>The lowest pitch of the octave in which the part takes chords; null for a drum.</summary>
    public int? From { get; set; }

    /// <summary>Octaves by which written tunes are moved.</summary>
    public int Octave { get; set; }

    /// <summary>Plays the chord tone under each written note in place of the note.</summary>
    public bool IsHarmony { get; set; }

    /// <summary>Passes through the sections' filter.</summary>
    public bool IsSwept { get; set; }

    /// <summary>Grows louder and, as a drum, higher through each section it plays in.</summary>
    public bool IsRising { get; set; }

    public List<Note> Notes { get; } = [];
}
