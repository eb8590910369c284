/*
 * Builds the pads, keyboards, plucked strings and mallets, plus the chip sounds that go with them.
 * Sustained sounds rest on Held envelopes, while struck ones use Struck or an envelope with 0 in
 * its third place. Plucked, Overtone and Hiss come from the shared part of the class; Drawbar
 * serves the organ, and Formant serves both Choir and VoiceLead, so a change to Formant alters a
 * lead as well. Since each getter builds its layers anew, numbers can be tuned for one instrument
 * without touching another, except through those helpers.
 */
using Toneway.Tools.Music.Synthesis;
using static Toneway.Tools.Music.Synthesis.Envelope;
using static Toneway.Tools.Music.Synthesis.Wave;

namespace Toneway.Tools.Music.Instruments;

public static partial class Rack
{
    /// <summary>
    /// Wobble moves the cutoff around 1900 Hz slowly, with WobbleBeats at 8 against 0.75 in
    /// WobbleBass.
    /// </summary>
    public static Instrument WarmPad => new(
        new Layer(Saw, 1, Held(0.09, 0.2))
        {
            Unison = (5, 13),
            Width = 1,
            Filter = new(Pass.Low, 1900) { Wobble = 0.35, WobbleBeats = 8 },
        })
    { Chorus = 0.4, Gate = 0.8 };

    /// <summary>
    /// The saw an octave up has the longer first envelope number, 0.3 against 0.12, so the
    /// brightness arrives after the body.
    /// </summary>
    public static Instrument StringPad => new(
        new Layer(Pulse, 1, Held(0.12, 0.22)) { Unison = (3, 9), DutyDrift = 0.25, Filter = new(Pass.Low, 3200) },
        new Layer(Saw, 0.35, Held(0.3, 0.22)) { Shift = 12, Unison = (3, 12), Width = 1, Filter = new(Pass.Low, 5500) })
    { Chorus = 0.6, Gate = 0.8 };

    /// <summary>
    /// The sine's Fm passes default where other layers give a pair of numbers, leaving the 3 and
    /// the 0.9 to define it.
    /// </summary>
    public static Instrument GlassPad => new(
        new Layer(Triangle, 1, Held(0.1, 0.25)) { Unison = (3, 8), Width = 1 },
        new Layer(Sine, 0.3, Held(0.4, 0.25)) { Shift = 12, Unison = (2, 7), Fm = new(3, default, 0.9) },
        new Layer(Saw, 0.3, Held(0.3, 0.25)) { Unison = (3, 14), Filter = new(Pass.Band, 3000) })
    { Chorus = 0.4, Gate = 0.8 };

    /// <summary>
    /// Three band-passes over the same saw make the vowel, with peaks at 650, 1100 and 2750 Hz. The
    /// opening is left at 0, so Snap moves none of them and the vowel holds still; VoiceLead passes
    /// openings to make it change. Formant sets no Unison, so each layer adds the same one.
    /// </summary>
    public static Instrument Choir => new(
        Formant(1, 650, 3, Held(0.15, 0.25)) with { Unison = (4, 14) },
        Formant(0.8, 1100, 4, Held(0.15, 0.25)) with { Unison = (4, 14) },
        Formant(0.6, 2750, 5, Held(0.25, 0.25)) with { Unison = (4, 14) })
    { Vibrato = 10, Chorus = 0.5, Gate = 0.8 };

    /// <summary>Wide, bright chords that bloom open on every stroke.</summary>
    public static Instrument SawWall => new(
        new Layer(Saw, 1, Held(0.006, 0.03))
        {
            Unison = (7, 24),
            Width = 1,
            Bend = new(-0.5, 0.03),
            Filter = new(Pass.Low, 7000) { Snap = new(-3, 0.045) },
        },
        new Layer(Saw, 0.45, Held(0.02, 0.03))
        {
            Shift = 12,
            Unison = (5, 28),
            Width = 1,
            Filter = new(Pass.Low, 8000),
        })
    { Vibrato = 9, Gate = 0.85, LowCut = 180 };

    /// <summary>
    /// The filter opens at 1300 * 2^2.8, about 9050 Hz, and falls to 1300 Hz, before Tracking
    /// shifts it for the note.
    /// </summary>
    public static Instrument SawStab => new(
        new Layer(Saw, 1, new(0.002, 0.14, 0.3, 0.04))
        {
            Unison = (5, 17),
            Width = 1,
            Filter = Plucked(1300, 2.8, 0.11),
        })
    { Gate = 0.8, LowCut = 200 };

    /// <summary>
    /// The negative Snap works the other way round from Plucked: the cutoff starts at 3600 *
    /// 2^-2.5, about 636 Hz, and opens to 3600. The bend likewise starts below the note and slides
    /// up to it.
    /// </summary>
    public static Instrument Brass => new(
        new Layer(Saw, 1, new(0.008, 0.25, 0.6, 0.035))
        {
            Unison = (3, 10),
            Bend = new(-0.4, 0.02),
            Filter = new(Pass.Low, 3600, 1.1) { Snap = new(-2.5, 0.018), Climb = -0.8 },
        })
    { Chorus = 0.4, Gate = 0.8, LowCut = 200 };

    public static Instrument ElectricPiano => new(
        new Layer(Sine, 1, new(0.002, 1.1, 0, 0.06)) { Unison = (3, 5), Width = 1, Fm = new(1, new(1.5, 0.35), 0.45) },
        new Layer(Sine, 0.16, new(0.001, 0.12, 0, 0.06)) { Fm = new(9, new(1.2, 0.05)) })
    { Chorus = 0.35, LowCut = 130 };

    /// <summary>
    /// Each layer covers a part of the sound: the string and the sine last longest, the saw an
    /// octave up fades sooner (0.3 against 0.8 and 0.9), and the noise is only the knock of the
    /// hammer.
    /// </summary>
    public static Instrument Piano => new(
        new Layer(Wave.String, 1, new(0.001, 0.8, 0, 0.05)) { Filter = Plucked(2600, 1.6, 0.15) },
        new Layer(Sine, 0.6, new(0.001, 0.9, 0, 0.05)) { Unison = (3, 4), Fm = new(1, new(1.6, 0.3), 0.5) },
        new Layer(Saw, 0.3, new(0.001, 0.3, 0, 0.05))
        {
            Shift = 12,
            Unison = (2, 5),
            Filter = Plucked(1800, 1.8, 0.12),
        },
        Hiss(0.1, Struck(0.008), Pass.Band, 1200))
    { Chorus = 0.2, LowCut = 130 };

    /// <summary>
    /// Shifts of 0, 12, 19 and 24 semitones give about 1, 2, 3 and 4 times the note's frequency.
    /// The overtone at ratio 3 lands almost on the third drawbar but dies away at once, which adds
    /// a tick to the start of each note.
    /// </summary>
    public static Instrument Organ => new(
        Drawbar(0, 1), Drawbar(12, 0.6), Drawbar(19, 0.4), Drawbar(24, 0.2), Overtone(3, 0.5, 0.05))
    { Chorus = 0.5, Gate = 0.75 };

    public static Instrument Clavinet => new(
        new Layer(Pulse, 1, new(0.001, 0.14, 0.15, 0.012)) { Duty = 0.14, Filter = Plucked(1300, 1.8, 0.06, 2.6) })
    { Gate = 0.65, LowCut = 280 };

    public static Instrument Guitar => new(
        new Layer(Wave.String, 1, new(0.001, 0.3, 0, 0.05)) { Filter = Plucked(1700, 1.7, 0.07) })
    { Chorus = 0.4, LowCut = 200 };

    /// <summary>
    /// An overtone at ratio 1 has a Shift of 0, so it is a plain sine at the note itself that
    /// supports the string.
    /// </summary>
    public static Instrument Koto => new(
        new Layer(Wave.String, 1, Struck(0.3)) { Bend = new(0.3, 0.03), Filter = Plucked(3000, 1.3, 0.1, 1.2) },
        Overtone(1, 0.5, 0.3), Hiss(0.25, Struck(0.004), Pass.Band, 2600))
    { LowCut = 200 };

    public static Instrument SoftPluck => new(
        new Layer(Pulse, 0.8, Struck(0.13, attack: 0.002))
        {
            Duty = 0.35,
            Unison = (2, 6),
            Filter = Plucked(900, 2.3, 0.07),
        },
        Overtone(1, 0.4, 0.14))
    { LowCut = 200 };

    /// <summary>
    /// Opens the furthest of the sounds that use Plucked: 750 * 2^3.9 is about 11200 Hz.
    /// </summary>
    public static Instrument SawPluck => new(
        new Layer(Saw, 1, new(0.001, 0.16, 0, 0.08)) { Unison = (5, 15), Filter = Plucked(750, 3.9, 0.085, 1) },
        new Layer(Pulse, 0.4, new(0.001, 0.12, 0, 0.08)) { Filter = Plucked(900, 2.5, 0.06) })
    { LowCut = 200 };

    /// <summary>
    /// The resonance of 4.5 is the highest given to Plucked, and makes the fall from about 4850 Hz
    /// to 800 Hz stand out.
    /// </summary>
    public static Instrument Acid => new(
        new Layer(Saw, 1, new(0.002, 0.12, 0.3, 0.01)) { Drive = 2, Filter = Plucked(800, 2.6, 0.07, 4.5) })
    { Gate = 0.7, LowCut = 220 };

    /// <summary>
    /// The higher the partial, the shorter it rings, from 0.19 down to 0.014, so the strike is
    /// bright and the rest nearly pure. Ratio 9.2 becomes a Shift of about 38.4 semitones, between
    /// two keys.
    /// </summary>
    public static Instrument Marimba => new(
        Overtone(1, 1, 0.19), Overtone(2, 0.16, 0.1), Overtone(4, 0.42, 0.055), Overtone(9.2, 0.1, 0.014),
        Hiss(0.14, Struck(0.004), Pass.Band, 1700));

    /// <summary>
    /// Ratio 5.04 comes to a Shift of almost exactly 28 semitones.
    /// </summary>
    public static Instrument Bell => new(
        new Layer(Sine, 1, Struck(0.36, attack: 0.0015))
        {
            Unison = (3, 4),
            Width = 1,
            Fm = new(3, new(1, 0.14), 0.12),
        },
        Overtone(2, 0.25, 0.22), Overtone(5.04, 0.07, 0.07))
    { LowCut = 250 };

    public static Instrument ChipBlip => new(
        new Layer(Pulse, 1, new(0.001, 0.07, 0.15, 0.008)) { Duty = 0.125, Filter = new(Pass.Low, 7000) })
    { LowCut = 250 };

    public static Instrument ChipChord => new(
        new Layer(Pulse, 1, new(0.002, 0.16, 0.35, 0.015)) { Unison = (2, 5), Width = 1, Filter = new(Pass.Low, 4200) })
    { Gate = 0.8, LowCut = 200 };

    /// <summary>
    /// Takes semitones, where Overtone takes a ratio, and lasts as long as the note is held.
    /// </summary>
    private static Layer Drawbar(double shift, double level) => new(Sine, level, Held(0.003, 0.015)) { Shift = shift };

    // One resonance of a throat.
    private static Layer Formant(double level, double hertz, double resonance, Envelope envelope, double opening = 0) =>
        new(Saw, level, envelope) { Filter = new(Pass.Band, hertz, resonance) { Snap = new(opening, 0.06) } };
}
