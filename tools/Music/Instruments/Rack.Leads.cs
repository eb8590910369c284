/*
 * Builds the lead instruments, which carry the melody. A lead usually stacks a main layer with
 * quieter ones that add body or edge, then sets Vibrato and a LowCut of 200 to 250 Hz on the
 * whole, well above the 30 Hz of the basses. Several add Glide as well. Plucked gives many of the
 * layers a filter that opens on each note and then settles, and VoiceLead borrows Formant from the
 * keys and moves two of its resonances to turn one vowel into another.
 */
using Toneway.Tools.Music.Synthesis;
using static Toneway.Tools.Music.Synthesis.Envelope;
using static Toneway.Tools.Music.Synthesis.Wave;

namespace Toneway.Tools.Music.Instruments;

public static partial class Rack
{
    /// <summary>A bell-like strike that goes on singing.</summary>
    public static Instrument GlowLead => new(
        new Layer(Sine, 0.55, new(0.002, 0.3, 0.35, 0.09)) { Fm = new(2, new(1.3, 0.12), 0.35) },
        new Layer(Saw, 0.8, new(0.004, 0.3, 0.5, 0.08))
        {
            Unison = (3, 9),
            Width = 0.6,
            Filter = Plucked(1800, 1.7, 0.14),
        },
        Overtone(4, 0.08, 0.09))
    { Vibrato = 13, LowCut = 200 };

    /// <summary>
    /// The last pulse sounds an octave below the note and has a still filter, while the two layers
    /// above it settle from 2^1.4 and 2 times their resting cutoffs.
    /// </summary>
    public static Instrument RetroLead => new(
        new Layer(Saw, 1, new(0.005, 0.4, 0.75, 0.06))
        {
            Unison = (3, 9),
            Width = 0.5,
            Filter = Plucked(2300, 1.4, 0.2, 1.1),
        },
        new Layer(Pulse, 0.5, Held(0.005, 0.05)) { DutyDrift = 0.18, Filter = Plucked(1700, 1, 0.2) },
        new Layer(Pulse, 0.25, Held(0.005, 0.05)) { Shift = -12, Filter = new(Pass.Low, 1500) })
    { Glide = 0.012, Vibrato = 18, Chorus = 0.25, LowCut = 200 };

    /// <summary>
    /// Both pitched layers carry the same bend, so they slide up into the note together; giving it
    /// to one alone would put them out of tune at the start. The noise is the breath: Tracking 1
    /// makes its band follow the pitch in full, against 0.4 in Plucked.
    /// </summary>
    public static Instrument Flute => new(
        new Layer(Triangle, 1, new(0.014, 0.25, 0.75, 0.045)) { Bend = new(-0.6, 0.022) },
        new Layer(Pulse, 0.3, new(0.01, 0.15, 0.5, 0.04))
        {
            Duty = 0.4,
            Bend = new(-0.6, 0.022),
            Filter = Plucked(1900, 1, 0.08),
        },
        new Layer(Wave.Noise, 0.5, new(0.003, 0.035, 0.13, 0.04))
        {
            Filter = new(Pass.Band, 1050, 2) { Tracking = 1 },
            Width = 0.4,
        })
    { Vibrato = 20, LowCut = 250 };

    /// <summary>A sung "yah".</summary>
    public static Instrument VoiceLead => new(
        Formant(1, 820, 3, Held(0.008, 0.04), opening: -1.1),
        Formant(1, 1300, 4, Held(0.008, 0.04), opening: 0.7),
        Formant(1.1, 2950, 4, Held(0.008, 0.04)),
        new Layer(Triangle, 0.3, Held(0.008, 0.04)),
        new Layer(Saw, 0.16, Held(0.01, 0.04)) { Unison = (4, 14), Filter = new(Pass.Low, 6000) })
    { Glide = 0.016, Vibrato = 28, Gate = 0.88, LowCut = 250 };

    /// <summary>
    /// The two filters move against each other, which makes the sound seem to speak. The saw's
    /// starts at 2300 * 2^-1.9, about 616 Hz, and rises, while the pulse's starts near 3830 Hz and
    /// falls to 2200.
    /// </summary>
    public static Instrument TalkLead => new(
        new Layer(Saw, 1, Held(0.004, 0.025))
        {
            Filter = new(Pass.Low, 2300, 2.8) { Snap = new(-1.9, 0.05), Climb = -0.4 },
        },
        new Layer(Pulse, 0.45, Held(0.004, 0.025)) { Unison = (2, 7), Duty = 0.3, Filter = Plucked(2200, 0.8, 0.1) })
    { Glide = 0.018, Vibrato = 30, Gate = 0.8, LowCut = 220 };

    /// <summary>
    /// The pulse starts bright, at about 6400 Hz, and closes to 1300 Hz, with the sine beneath it
    /// to keep the note full.
    /// </summary>
    public static Instrument HollowLead => new(
        new Layer(Pulse, 1, new(0.003, 0.22, 0.5, 0.05))
        {
            Unison = (3, 8),
            Width = 0.5,
            Filter = Plucked(1300, 2.3, 0.12, 1.3),
        },
        new Layer(Sine, 0.45, new(0.002, 0.3, 0.3, 0.05)) { Fm = new(3, new(1.5, 0.07)) })
    { Vibrato = 14, LowCut = 220 };

    /// <summary>
    /// The low-pass has no Snap, so the tone changes through DutyDrift, which moves the pulse
    /// around its width of 0.27.
    /// </summary>
    public static Instrument ChipLead => new(
        new Layer(Pulse, 1, new(0.001, 0.12, 0.65, 0.012))
        {
            Duty = 0.27,
            DutyDrift = 0.08,
            Filter = new(Pass.Low, 7500),
        })
    { Glide = 0.005, Vibrato = 32, Gate = 0.86, LowCut = 220 };

    /// <summary>
    /// The wide stack lies over a single saw without Unison, which keeps a clear pitch in the
    /// middle. The layer an octave down uses a still low-pass at 4000 Hz, so only the upper two
    /// open on the attack.
    /// </summary>
    public static Instrument SuperSaw => new(
        new Layer(Saw, 1, new(0.003, 0.25, 0.7, 0.06))
        {
            Unison = (7, 27),
            Width = 0.9,
            Filter = Plucked(4200, 1.2, 0.15),
        },
        new Layer(Saw, 0.5, new(0.003, 0.25, 0.7, 0.05)) { Filter = Plucked(3000, 1.2, 0.15) },
        new Layer(Saw, 0.5, new(0.003, 0.25, 0.7, 0.05))
        {
            Shift = -12,
            Unison = (5, 18),
            Filter = new(Pass.Low, 4000),
        })
    { Vibrato = 8, Gate = 0.85, LowCut = 220 };

    /// <summary>
    /// Only the upper layer bends, from below the note; the octave beneath is on pitch from the
    /// start. Both have the same envelope, so they are heard as one sound.
    /// </summary>
    public static Instrument BrassLead => new(
        new Layer(Saw, 1, new(0.003, 0.15, 0.7, 0.03))
        {
            Unison = (5, 15),
            Bend = new(-0.9, 0.014),
            Filter = Plucked(3800, 1, 0.1, 1),
        },
        new Layer(Saw, 0.7, new(0.003, 0.15, 0.7, 0.03))
        {
            Shift = -12,
            Unison = (3, 10),
            Filter = Plucked(3000, 1.2, 0.1),
        })
    { Vibrato = 22, Gate = 0.8, LowCut = 200 };

    /// <summary>
    /// Plucked leaves Steep unset, so "with" adds it here and keeps the Snap, the Tracking and the
    /// resonance of 1.4. The cutoff opens at about 4850 Hz and settles at 2600.
    /// </summary>
    public static Instrument ScreamLead => new(
        new Layer(Saw, 1, Held(0.003, 0.035))
        {
            Drive = 4,
            Fm = new(2, new(0.9, 0.1), 0.2),
            Filter = Plucked(2600, 0.9, 0.15, 1.4) with { Steep = true },
        },
        new Layer(Saw, 0.7, Held(0.003, 0.035)) { Shift = -12, Unison = (4, 17), Filter = new(Pass.Low, 3600) })
    { Glide = 0.013, Vibrato = 30, LowCut = 200 };

    /// <summary>
    /// The triangle carries the note, and the saws at half its level add a sheen that falls from
    /// about 6200 Hz to 2200 Hz.
    /// </summary>
    public static Instrument SilkLead => new(
        new Layer(Triangle, 1, new(0.004, 0.4, 0.6, 0.07)) { Fm = new(1, new(0.9, 0.15), 0.3) },
        new Layer(Saw, 0.5, new(0.004, 0.25, 0.5, 0.07)) { Unison = (5, 14), Filter = Plucked(2200, 1.5, 0.12) })
    { Glide = 0.01, Vibrato = 18, LowCut = 220 };
}
