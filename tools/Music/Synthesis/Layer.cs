namespace Toneway.Tools.Music.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
    String,
}

/// <summary>An offset that a note starts with and that dies away with the given time constant.</summary>
public readonly record struct Settle(double Amount, double Seconds)
{
    public double At(double time) => Amount == 0 ? 0 : Amount * Math.Exp(-time / Seconds);
}

/// <summary>A sine at a multiple of the note's frequency that bends its phase; depths are in radians.</summary>
public readonly record struct Fm(double Ratio, Settle Strike, double Depth = 0);

/// <summary>One strand of an instrument: oscillators, then drive, then a filter, then an envelope.</summary>
public sealed record Layer(Wave Wave, double Level, Envelope Envelope)
{
    /// <summary>Semitones above the note.</summary>
    public double Shift { get; init; }

    /// <summary>A frequency to sound whatever the note is; 0 follows the note.</summary>
    public double Hertz { get; init; }

    /// <summary>How many oscillators sound together, and the cents by which the outermost are out of tune.</summary>
    public (int Voices, double Cents) Unison { get; init; } = (1, 0);

    /// <summary>How far unison voices spread between the speakers, 0 to 1.</summary>
    public double Width { get; init; } = 0.8;

    /// <summary>The share of a pulse's cycle that is high.</summary>
    public double Duty { get; init; } = 0.5;

    /// <summary>How far the duty drifts to and fro.</summary>
    public double DutyDrift { get; init; }

    public Fm Fm { get; init; }

    /// <summary>Semitones off pitch at the start of the note.</summary>
    public Settle Bend { get; init; }

    /// <summary>Semitones of steady rise from the start of the note to its end.</summary>
    public double Climb { get; init; }

    /// <summary>Grows from silence over the whole note, with this exponent; 0 for no swell.</summary>
    public double Swell { get; init; }

    /// <summary>Gain into a soft clipper; 0 for a clean sound.</summary>
    public double Drive { get; init; }

    public Filter? Filter { get; init; }

    /// <summary>Seconds after the start of the note at which this layer comes in.</summary>
    public double Delay { get; init; }
}
