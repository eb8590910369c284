namespace Toneway.Tools.Music.Synthesis;

/// <summary>
/// A level over the life of a note. Times are seconds; decay and release are exponential time constants.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release, double Hold = 0)
{
    // After this many time constants a sound is 60 dB down.
    private const double TAIL = 7;

    /// <summary>A sound that rings out however short its note is, as a drum or a bell does.</summary>
    public static Envelope Struck(double decay, double hold = 0, double attack = 0.0007) =>
        new(attack, decay, 0, double.PositiveInfinity, hold);

    /// <summary>A sound that stays at full level for as long as its note lasts.</summary>
    public static Envelope Held(double attack = 0.004, double release = 0.02) => new(attack, 1, 1, release);

    public double Length(double noteSeconds) =>
        Math.Min(noteSeconds + TAIL * Release, Sustain > 0 ? double.MaxValue : Attack + Hold + TAIL * Decay);

    public double At(double time, double noteSeconds)
    {
        var level = time < Attack
            ? time / Attack
            : Sustain + (1 - Sustain) * Math.Exp(-Math.Max(0, time - Attack - Hold) / Decay);
        return time <= noteSeconds ? level : level * Math.Exp((noteSeconds - time) / Release);
    }
}
