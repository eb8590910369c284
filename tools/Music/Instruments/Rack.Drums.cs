/*
 * Builds the drums and the sound effects from short layers of tone and filtered noise. Kick, Skin,
 * Hand, Metal and Cymbal turn a few numbers into layers or whole instruments, and Hiss, shared
 * with the other families, supplies the noise. Kicks and snare skins fix their pitch with Hertz,
 * whereas Tom, Conga and RollSnare use Shift and so move with the note in the score. Where a
 * helper's default does not suit, "with" replaces that one setting on the layer it returned.
 */
using Toneway.Tools.Music.Synthesis;
using static Toneway.Tools.Music.Synthesis.Envelope;
using static Toneway.Tools.Music.Synthesis.Wave;

namespace Toneway.Tools.Music.Instruments;

public static partial class Rack
{
    /// <summary>
    /// The click reaches two layers at different strengths: 0.1 becomes a level of 0.15 for the
    /// high sine and 0.2 for the noise.
    /// </summary>
    public static Instrument RoundKick => Kick(hertz: 52, sweep: 22, hold: 0.04, decay: 0.05, drive: 1.1, click: 0.1);

    public static Instrument ClubKick => Kick(hertz: 49, sweep: 29, hold: 0.06, decay: 0.045, drive: 1.6, click: 0.18);

    public static Instrument TightKick => Kick(hertz: 56, sweep: 27, hold: 0.035, decay: 0.03, drive: 1.9, click: 0.24);

    public static Instrument HardKick => Kick(hertz: 51, sweep: 33, hold: 0.06, decay: 0.035, drive: 3.2, click: 0.25);

    /// <summary>
    /// Does not go through Kick, since it needs a triangle body and low-passed noise, so it has to
    /// set LowCut to 30 itself.
    /// </summary>
    public static Instrument ChipKick => new(
        new Layer(Triangle, 1, Struck(0.03, hold: 0.05)) { Hertz = 52, Bend = new(34, 0.024), Drive = 1.5 },
        Hiss(0.2, Struck(0.006), Pass.Low, 5000))
    { LowCut = 30 };

    /// <summary>
    /// Two skins give the body, and two bands of noise give the rattle around 2900 Hz and the air
    /// above 7000 Hz. The hold keeps the main noise up a little longer than the thin top.
    /// </summary>
    public static Instrument Snare => new(
        Skin(0.9, 185, 0.04), Skin(0.35, 330, 0.025),
        Hiss(0.9, Struck(0.055, hold: 0.008), Pass.Band, 2900, 0.65), Hiss(0.1, Struck(0.04), Pass.High, 7000))
    { LowCut = 110, Squash = 2 };

    /// <summary>A deep snare with a wide room that is cut short.</summary>
    public static Instrument GatedSnare => new(
        Skin(1, 165, 0.06), Skin(0.35, 290, 0.035), Hiss(0.9, Struck(0.05, hold: 0.01), Pass.Band, 2500, 0.6),
        Hiss(0.34, Struck(0.025, hold: 0.17, attack: 0.012), Pass.Band, 1700, 0.45) with { Width = 1 })
    { LowCut = 100, Squash = 2 };

    /// <summary>
    /// The Drive is added to the lower skin only; the upper one stays as Skin makes it.
    /// </summary>
    public static Instrument CrackSnare => new(
        Skin(1, 215, 0.035) with { Drive = 2 }, Skin(0.3, 410, 0.03),
        Hiss(1.1, Struck(0.042, hold: 0.015), Pass.Band, 3200, 0.65), Hiss(0.5, Struck(0.02), Pass.Band, 1400, 1.2))
    { LowCut = 130, Squash = 2 };

    public static Instrument ChipSnare => new(
        new Layer(Pulse, 0.6, Struck(0.025)) { Hertz = 190, Bend = new(12, 0.02) },
        Hiss(0.6, Struck(0.035, hold: 0.03), Pass.Low, 6500));

    /// <summary>
    /// Three hands land at 0, 0.009 and 0.019. The first two decay in 0.004, so they are heard as
    /// separate slaps, and the third rings for 0.05. The last layer is the tail: its Delay has to
    /// match that of the third hand, or it would blur the gaps before it.
    /// </summary>
    public static Instrument Clap => new(
        Hand(0, 1300, 0.004), Hand(0.009, 1700, 0.004), Hand(0.019, 1150, 0.05),
        Hiss(0.25, Struck(0.06), Pass.Band, 4200) with { Delay = 0.019, Width = 0.8 })
    { LowCut = 300, Squash = 2.5 };

    public static Instrument Fingers => new(
        Hiss(1, Struck(0.022), Pass.Band, 2100, 2.5), Hiss(0.25, Struck(0.035), Pass.Band, 4500), Skin(0.12, 620, 0.01))
    { LowCut = 300, Squash = 2.5 };

    public static Instrument Rim => new(
        Skin(0.8, 470, 0.012), Skin(0.5, 1680, 0.008), Hiss(0.5, Struck(0.004), Pass.Band, 3500));

    /// <summary>
    /// The 7500 here places three filters: Metal's high-pass at 7500 Hz, the noise band at 9375 Hz
    /// and LowCut at 3750 Hz.
    /// </summary>
    public static Instrument Hat => Cymbal(Struck(0.018), 7500);

    public static Instrument OpenHat => Cymbal(Struck(0.05, hold: 0.035), 6500);

    public static Instrument Ride => Cymbal(Struck(0.2), 5200);

    public static Instrument Shaker => new(
        Hiss(1, Struck(0.022, attack: 0.008), Pass.Band, 7200, 1.1) with { Width = 0.6 })
    { LowCut = 3000 };

    /// <summary>
    /// Cymbal gives its two layers one envelope, but here the parts fade at different rates: the
    /// 3200 Hz noise is gone early (0.12) while the 6500 Hz noise and the metal ring on. Metal's
    /// six voices become twelve, spread further apart.
    /// </summary>
    public static Instrument Crash => new(
        Hiss(0.7, Struck(0.55), Pass.Band, 6500, 0.6) with { Width = 1 },
        Hiss(0.5, Struck(0.12), Pass.Band, 3200, 0.6) with { Width = 1 },
        Metal(0.9, Struck(0.5), 4200) with { Unison = (12, 1100), Width = 1 })
    { LowCut = 500 };

    /// <summary>Follows the grid's digits: 1 is the floor tom and 5 the highest.</summary>
    public static Instrument Tom => new(
        new Layer(Sine, 1, Struck(0.09, hold: 0.02)) { Shift = -14, Bend = new(9, 0.06), Drive = 1.5 },
        Hiss(0.3, Struck(0.025), Pass.Band, 1800))
    { LowCut = 60 };

    /// <summary>
    /// The overtone is counted from the note, not from the body, which sits a semitone lower. Its
    /// ratio of 1.52 gives a Shift of about 7.25, so it sounds at about 1.61 times the body's
    /// frequency.
    /// </summary>
    public static Instrument Conga => new(
        new Layer(Sine, 1, Struck(0.05)) { Shift = -1, Bend = new(3, 0.012) },
        Overtone(1.52, 0.3, 0.025), Hiss(0.3, Struck(0.005), Pass.Band, 2400));

    /// <summary>A light snare that follows the pitch, for rolls that rise.</summary>
    public static Instrument RollSnare => new(
        new Layer(Sine, 0.6, Struck(0.028)) { Shift = -5, Bend = new(7, 0.01) },
        new Layer(Wave.Noise, 1, Struck(0.036)) { Filter = new(Pass.Band, 2400, 0.55) { Tracking = 1 }, Width = 0.4 });

    /// <summary>Wind that rises for as long as its note lasts.</summary>
    public static Instrument Riser => new(
        new Layer(Wave.Noise, 1, Held()) { Filter = new(Pass.Band, 380, 1.8) { Climb = 4.2 }, Swell = 1.5, Width = 1 },
        new Layer(Saw, 0.1, Held()) { Unison = (7, 90), Climb = 24, Swell = 2, Filter = new(Pass.Band, 1800) })
    { Gate = 0.8, LowCut = 300 };

    /// <summary>A falling boom and a wash of wind, for the first beat of a drop or a break.</summary>
    public static Instrument Impact => new(
        new Layer(Sine, 0.5, Struck(0.3, attack: 0.004)) { Hertz = 38, Bend = new(16, 0.2) },
        new Layer(Wave.Noise, 1, Struck(0.7)) { Filter = new(Pass.Band, 300, 1) { Snap = new(4, 0.9) }, Width = 1 })
    { LowCut = 30 };

    /// <summary>
    /// Struck takes the decay before the hold, the reverse of the order here; both are doubles, so
    /// a swap would compile unnoticed. The sweep bends only the body, and the high sine has a fixed
    /// bend of its own. Width 0 replaces the 0.3 that Hiss sets.
    /// </summary>
    private static Instrument Kick(
        double hertz, double sweep, double hold, double decay, double drive, double click) => new(
        new Layer(Sine, 1, Struck(decay, hold)) { Hertz = hertz, Bend = new(sweep, 0.026), Drive = drive },
        new Layer(Sine, 1.5 * click, Struck(0.006)) { Hertz = 260, Bend = new(36, 0.004) },
        Hiss(2 * click, Struck(0.005), Pass.Band, 3400) with { Width = 0 })
        { LowCut = 30 };

    /// <summary>
    /// The bend is the same for every skin, so callers shape a drum by level, pitch and decay
    /// alone.
    /// </summary>
    private static Layer Skin(double level, double hertz, double decay) =>
        new(Sine, level, Struck(decay)) { Hertz = hertz, Bend = new(7, 0.012) };

    /// <summary>
    /// The level is fixed at 1, so the hands of a clap differ only in time, colour and length.
    /// </summary>
    private static Layer Hand(double delay, double hertz, double decay) =>
        Hiss(1, Struck(decay), Pass.Band, hertz, 1.3) with { Delay = delay, Width = 0.5 };

    // Square waves far out of tune with each other, with only their upper harmonics left, ring like metal.
    private static Layer Metal(double level, Envelope envelope, double hertz) =>
        new(Pulse, level, envelope)
        {
            Hertz = 420,
            Unison = (6, 900),
            Width = 0.3,
            Filter = new(Pass.High, hertz) { Steep = true },
        };

    /// <summary>
    /// Everything hangs on the one frequency, so lowering it darkens the metal, the noise and the
    /// cut together: 5200 gives a noise band at 6500 Hz and a LowCut of 2600 Hz.
    /// </summary>
    private static Instrument Cymbal(Envelope envelope, double hertz) =>
        new(Metal(2, envelope, hertz), Hiss(0.55, envelope, Pass.Band, 1.25 * hertz, 1.1)) { LowCut = hertz / 2 };
}
