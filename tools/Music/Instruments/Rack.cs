using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music.Instruments;

/// <summary>Every instrument that a score can name. Each family has a file of its own.</summary>
public static partial class Rack
{
    public static Instrument Find(string name) =>
        typeof(Rack).GetProperty(name)?.GetValue(null) as Instrument
        ?? throw new FormatException($"There is no instrument \"{name}\".");

    /// <summary>A burst of filtered noise: the stuff of clicks, snares and cymbals.</summary>
    public static Layer Hiss(double level, Envelope envelope, Pass pass, double hertz, double resonance = 0.7) =>
        new(Wave.Noise, level, envelope) { Filter = new Filter(pass, hertz, resonance), Width = 0.3 };

    /// <summary>A low-pass that follows the keyboard and starts each note some octaves more open.</summary>
    private static Filter Plucked(double hertz, double octaves, double seconds, double resonance = 0.8) =>
        new(Pass.Low, hertz, resonance) { Snap = new Settle(octaves, seconds), Tracking = 0.4 };

    /// <summary>A sine at a multiple of the note's frequency that rings out.</summary>
    private static Layer Overtone(double ratio, double level, double decay) =>
        new(Wave.Sine, level, Envelope.Struck(decay, attack: 0.0015)) { Shift = 12 * Math.Log2(ratio) };
}
