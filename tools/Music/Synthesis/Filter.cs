namespace Toneway.Tools.Music.Synthesis;

public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>How a layer's filter is set and how its cutoff moves. All movements are in octaves.</summary>
public sealed record Filter(Pass Pass, double Hertz, double Resonance = 0.7)
{
    /// <summary>24 dB an octave in place of 12.</summary>
    public bool Steep { get; init; }

    /// <summary>How far from its resting place the cutoff starts, and how quickly it settles.</summary>
    public Settle Snap { get; init; }

    /// <summary>How closely the cutoff follows the note's distance from middle C, 0 to 1.</summary>
    public double Tracking { get; init; }

    /// <summary>A steady rise from the start of the note to its end.</summary>
    public double Climb { get; init; }

    public double Wobble { get; init; }

    public double WobbleBeats { get; init; } = 0.5;

    public double CutoffAt(double time, Note note, double beatSeconds)
    {
        var octaves = Snap.At(time) * note.Velocity
            + Tracking * (note.Pitch - 60) / 12
            + Climb * Math.Min(1, time / note.Length)
            - Wobble * Math.Cos(Math.Tau * time / (WobbleBeats * beatSeconds));
        return Hertz * Math.Pow(2, octaves);
    }
}
