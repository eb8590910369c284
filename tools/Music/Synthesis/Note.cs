namespace Toneway.Tools.Music.Synthesis;

/// <summary>What a note asks of the rider, beyond being a possible light tone.</summary>
public enum Mark
{
    None,
    Accent,
    Jump,
    Ring,
}

/// <summary>One note or drum hit. Times are seconds; the pitch is in semitones, with middle C at 60.</summary>
public sealed record Note(double Start, double Length, double Pitch, double Velocity = 1, Mark Mark = Mark.None)
{
    public double End => Start + Length;

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);
}
