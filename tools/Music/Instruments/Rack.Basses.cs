/*
 * Builds the bass instruments, each as a new value whenever its property is read. A property hands
 * its own layers to Bass, which puts a held sine in front of them and sets the shared LowCut and
 * Gate; a trailing "with" then changes single settings of the finished instrument. Scores reach
 * the properties by name through Find, so renaming one makes a score that still uses the old name
 * fail with a FormatException.
 */
using Toneway.Tools.Music.Synthesis;
using static Toneway.Tools.Music.Synthesis.Envelope;
using static Toneway.Tools.Music.Synthesis.Wave;

namespace Toneway.Tools.Music.Instruments;

public static partial class Rack
{
    public static Instrument WarmBass => Bass(0.7,
        new Layer(Saw, 0.8, new(0.004, 0.3, 0.6, 0.015)) { Filter = BassFilter(380, 1.8, 0.1) });

    /// <summary>
    /// Shift counts semitones, so 12 puts the pulse an octave above the saw, at twice its
    /// frequency.
    /// </summary>
    public static Instrument RetroBass => Bass(0.5,
        new Layer(Saw, 1, new(0.003, 0.2, 0.55, 0.012)) { Filter = BassFilter(420, 2.6, 0.08, 1.3), Drive = 1.4 },
        new Layer(Pulse, 0.3, new(0.003, 0.15, 0.4, 0.012))
        {
            Shift = 12,
            Unison = (2, 8),
            Filter = BassFilter(600, 2, 0.07),
        });

    public static Instrument HouseBass => Bass(0.6,
        new Layer(Sine, 0.8, new(0.002, 0.18, 0.45, 0.015)) { Fm = new(2, new(2.6, 0.09), 0.9) },
        new Layer(Sine, 0.25, new(0.002, 0.12, 0.3, 0.015)) { Shift = 12, Fm = new(1, new(2, 0.06)) });

    /// <summary>
    /// The "with" acts on what Bass returns: Gate 0.8 replaces the 0.86 set there, while LowCut
    /// stays at 30.
    /// </summary>
    public static Instrument FunkBass => Bass(0.45,
        new Layer(Saw, 1, new(0.003, 0.3, 0.6, 0.01)) { Filter = BassFilter(330, 3.1, 0.085, 3.2), Drive = 1.5 }) with
    {
        Glide = 0.01,
        Gate = 0.8,
    };

    public static Instrument BoomBass => Bass(0.5,
        new Layer(Sine, 0.7, new(0.004, 0.9, 0.55, 0.025)) { Drive = 3.5, Fm = new(1, new(0.8, 0.2), 0.6) }) with
    {
        Glide = 0.018,
    };

    public static Instrument RollingBass => Bass(0.4,
        new Layer(Saw, 1, new(0.002, 0.1, 0.4, 0.01)) { Filter = BassFilter(330, 3, 0.05, 1.1) },
        new Layer(Saw, 0.5, new(0.002, 0.08, 0.3, 0.01))
        {
            Shift = 12,
            Unison = (3, 16),
            Filter = BassFilter(500, 2.8, 0.05),
        });

    public static Instrument GrowlBass => Bass(0.5,
        new Layer(Saw, 0.8, new(0.002, 0.15, 0.6, 0.01)) { Drive = 5, Filter = BassFilter(700, 2.3, 0.06, 1.8) },
        new Layer(Saw, 0.4, Held(0.002, 0.01))
        {
            Shift = 12,
            Unison = (3, 22),
            Drive = 3,
            Filter = BassFilter(1100, 1.6, 0.07),
        });

    /// <summary>Detuned saws that churn against each other over a steady sine.</summary>
    public static Instrument ChurnBass => Bass(0.75,
        new Layer(Saw, 0.55, Held(0.008, 0.02))
        {
            Shift = 12,
            Unison = (3, 20),
            Width = 0.5,
            Drive = 2,
            Filter = new(Pass.Low, 650, 1.2) { Steep = true, Wobble = 0.7, WobbleBeats = 3 },
        }) with
    {
        Glide = 0.025,
    };

    /// <summary>
    /// The filter is written out because BassFilter would add a Snap; here Wobble alone is set to
    /// move the cutoff.
    /// </summary>
    public static Instrument WobbleBass => Bass(0.6,
        new Layer(Pulse, 0.8, Held(0.004, 0.015))
        {
            Duty = 0.42,
            Drive = 1.5,
            Filter = new(Pass.Low, 480, 2.2) { Steep = true, Wobble = -1.2, WobbleBeats = 0.75 },
        });

    /// <summary>
    /// A sub level of 0 silences the sine but leaves it as the first layer, so the triangle carries
    /// the low end.
    /// </summary>
    public static Instrument ChipBass => Bass(0,
        new Layer(Triangle, 1, Held(0.002, 0.006)),
        new Layer(Pulse, 0.35, Held(0.002, 0.006)) { Duty = 0.25, Filter = new(Pass.Low, 1800) }) with
    {
        Gate = 0.8,
    };

    // Every bass stands on a plain sine, which keeps the low end steady and in the middle.
    private static Instrument Bass(double sub, params Layer[] layers) =>
        new([new Layer(Sine, sub, Held(0.004, 0.014)), .. layers]) { LowCut = 30, Gate = 0.86 };

    /// <summary>
    /// Snap starts the cutoff the given octaves above its resting place: 380 Hz with 1.8 octaves
    /// opens at 380 * 2^1.8, about 1323 Hz, and settles back to 380. Unlike Plucked, it sets Steep
    /// and no Tracking.
    /// </summary>
    private static Filter BassFilter(double hertz, double octaves, double seconds, double resonance = 0.8) =>
        new(Pass.Low, hertz, resonance) { Snap = new Settle(octaves, seconds), Steep = true };
}
