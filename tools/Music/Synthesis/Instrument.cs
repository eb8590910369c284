namespace Toneway.Tools.Music.Synthesis;

/// <summary>A sound to play notes with: layers that sound together, and what they share.</summary>
public sealed record Instrument(params Layer[] Layers)
{
    private const double LEGATO_GAP_SECONDS = 0.002;

    /// <summary>The time constant of the slide into a note that directly follows another; 0 for none.</summary>
    public double Glide { get; init; }

    /// <summary>The depth in cents of the vibrato that grows on held notes.</summary>
    public double Vibrato { get; init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public double Gate { get; init; } = 0.92;

    /// <summary>Hertz below which the part is cut away, to leave the low end to bass and kick.</summary>
    public double LowCut { get; init; } = 150;

    /// <summary>How much chorus the part gets, 0 to 1.</summary>
    public double Chorus { get; init; }

    /// <summary>How hard a drum's loudest peak is driven into a soft clipper, for body in place of spike.</summary>
    public double Squash { get; init; }

    /// <summary>Adds notes, given in order of time, to a track.</summary>
    public void Play(IEnumerable<Note> notes, Stereo track, double beatSeconds = 0.5)
    {
        // Seeded, so that a score always renders to the same samples.
        var random = new Random(1);
        Note? previous = null;
        foreach (var note in notes)
        {
            var slide = Glide > 0 && previous is not null && Math.Abs(previous.End - note.Start) < LEGATO_GAP_SECONDS
                ? new Settle(previous.Pitch - note.Pitch, Glide)
                : default;
            var held = note with { Length = note.Length - (1 - Gate) * Math.Min(note.Length, beatSeconds) };
            foreach (var layer in Layers)
            {
                new Voice(layer, held, slide, Vibrato, beatSeconds, random).AddTo(track);
            }

            previous = note;
        }
    }
}
