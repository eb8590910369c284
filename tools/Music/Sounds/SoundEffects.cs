/*
 * Builds the sound effects as cues that have their notes played in but are not yet finished. Cues
 * is the way in: it takes instruments from the private members here and from Rack, and each Play
 * call adds notes to the cue's own buffer and returns the cue, so calls chain. Reverb, fade and
 * final loudness come only when the caller runs Finish.
 */
using Toneway.Tools.Music.Synthesis;
using static Toneway.Tools.Music.Instruments.Rack;
using static Toneway.Tools.Music.Synthesis.Envelope;

namespace Toneway.Tools.Music.Sounds;

/// <summary>The game's sound effects by name. Whatever has a pitch is in D major, so they agree.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Struck envelopes ignore how long the note is held; the tone here lasts 0.002 + 7 × 0.024 =
    /// 0.17 s whatever hold is passed to Play.
    /// </summary>
    private static Instrument Tap => new(
        new Layer(Wave.Sine, 1, Struck(0.024, attack: 0.002)) { Bend = new(5, 0.005), Fm = new(2, new(0.7, 0.01)) },
        Hiss(0.1, Struck(0.003, attack: 0.001), Pass.Band, 3500));

    /// <summary>
    /// The negative bend starts the tone below its note and lets it rise into it.
    /// </summary>
    private static Instrument Bubble => new(
        new Layer(Wave.Sine, 1, Struck(0.04, attack: 0.004)) { Bend = new(-12, 0.018) });

    /// <summary>
    /// The triangle an octave below gives body and decays sooner than the sine, 0.05 against 0.075.
    /// </summary>
    private static Instrument Coin => new(
        new Layer(Wave.Sine, 1, Struck(0.075, attack: 0.002)) { Fm = new(4, new(0.6, 0.03)) },
        new Layer(Wave.Triangle, 0.35, Struck(0.05, attack: 0.002)) { Shift = -12 });

    /// <summary>
    /// The tone sets its own frequency, so cues play it without naming a note. Its hold delays the
    /// decay by 0.01 s.
    /// </summary>
    private static Instrument Thud => new(
        new Layer(Wave.Sine, 1, Struck(0.06, hold: 0.01, attack: 0.002))
        {
            Hertz = 62,
            Bend = new(17, 0.03),
            Drive = 2,
        },
        Hiss(1, Struck(0.035, attack: 0.002), Pass.Band, 520));

    /// <summary>
    /// The snap opens the filter 4 octaves up, so at full level the cutoff falls from about 5600 Hz
    /// towards 350 Hz.
    /// </summary>
    private static Instrument Blast => new(
        new Layer(Wave.Noise, 1.6, Struck(0.2, attack: 0.003)) { Filter = new(Pass.Low, 350) { Snap = new(4, 0.16) } });

    private static Instrument Shard => new(
        new Layer(Wave.Sine, 1, Struck(0.04)) { Fm = new(2.76, new(1.6, 0.05)), Unison = (2, 30) });

    /// <summary>
    /// The filter has no tracking or movement, so the band stays at 2200 Hz while the notes change
    /// under it.
    /// </summary>
    private static Instrument Spark => new(
        new Layer(Wave.Saw, 1, Struck(0.03, attack: 0.002))
        {
            Fm = new(7.1, new(4, 0.1)),
            Bend = new(14, 0.03),
            Filter = new(Pass.Band, 2200, 1.5),
        });

    /// <summary>
    /// Keys become file names, and each call makes new cues. The numbers after Cue are its seconds,
    /// target loudness and reverb share. Since Finish scales the whole mix, level only sets the
    /// balance within a cue; to make an effect louder, change the target. Times are matched by
    /// hand: in GetCoin the sixth coin note starts at 5 × 0.06 = 0.3 s, just where the bell enters.
    /// Motor(-5, 14) slides up 19 semitones while its cutoff climbs 19/11 octaves, from 600 to
    /// about 1990 Hz.
    /// </summary>
    public static IReadOnlyDictionary<string, Cue> Cues() => new Dictionary<string, Cue>
    {
        ["NormalClick"] = new Cue(0.2, -25, 0.1f).Play(Tap, "a5").Play(Tap, "d5", level: 0.5),
        ["CancelClick"] = new Cue(0.26, -25, 0.1f).Play(Tap, "a5 d5", gap: 0.055),
        ["ClickHead"] = new Cue(0.3, -23, 0.15f).Play(Bubble, "d5 a5", gap: 0.06),
        ["Hubble"] = new Cue(0.22, -24, 0.15f).Play(Bubble, "f#5"),
        ["PanelSwitch"] = new Cue(0.3, -25, 0.15f).Play(Wind(900, 2), hold: 0.08, level: 0.7)
            .Play(Tap, "e5 a5", gap: 0.05),
        ["PreviewSkin"] = new Cue(0.4, -23).Play(SoftPluck, "a4 e5", gap: 0.045).Play(Wind(700, 2), level: 0.4),
        ["EquipSkin"] = new Cue(0.7, -20).Play(Thud, level: 0.6).Play(SawPluck, "d4 a4 d5", at: 0.05, hold: 0.3)
            .Play(Bell, "a5 d6", at: 0.05, gap: 0.07, level: 0.5),
        ["Collet"] = new Cue(0.6, -21).Play(Bubble, "d5").Play(Bell, "f#5 a5 d6", at: 0.03, gap: 0.055, level: 0.5),
        ["AddCoinBtn"] = new Cue(0.4, -22).Play(Tap, "d5").Play(Coin, "a5 d6", at: 0.02, gap: 0.06, level: 0.7),
        ["CoinAppear"] = new Cue(0.35, -23).Play(Coin, "f#6 a6", gap: 0.05),
        ["GetCoin"] = new Cue(0.8, -20).Play(Coin, "a5 d6 f#6 d6 f#6 a6", gap: 0.06)
            .Play(Bell, "d6", at: 0.3, level: 0.4),
        ["Score"] = new Cue(0.2, -26, 0.1f).Play(Coin, "d6"),
        ["CurrencyNotEnough"] = new Cue(0.45, -22, 0.1f).Play(SoftPluck, "e4 b3", gap: 0.12),
        ["CountDown"] = new Cue(0.35, -22, 0.2f).Play(Marimba, "a5").Play(Tap, "a4"),
        ["GameLoading"] = new Cue(1.2, -22, 0.45f).Play(Wind(400, 3.5), hold: 0.4, level: 0.6)
            .Play(SoftPluck, "d4 a4 e5 a5", at: 0.02, gap: 0.09).Play(GlassPad, "d4 a4 e5", hold: 0.4, level: 0.25),
        ["GetSkin"] = Fanfare(1.9, "a4 d5 f#5 a5", "d4 a4 d5 f#5 a5")
            .Play(Coin, "d6 f#6 a6 e6 a6", at: 0.45, gap: 0.09, level: 0.4),
        ["SuccessAni"] = Fanfare(1.8, "d5 e5 f#5 a5", "d3 a3 f#4 a4 e5")
            .Play(Bell, "d6 a5 d6", at: 0.32, gap: 0.16, level: 0.6),
        ["SuccessEnter"] = Fanfare(1.2, "f#5 a5", "d4 a4 d5 f#5"),
        ["UpLevel"] = Fanfare(1.4, "d5 f#5 a5 b5 d6", "d4 a4 f#5 d6"),
        ["Revive"] = new Cue(1.1, -20, 0.4f).Play(Motor(0, 12), "d3", hold: 0.35, level: 0.5)
            .Play(Bell, "d5 a5 d6", at: 0.15, gap: 0.1),
        ["FailEnter"] = new Cue(1.2, -21, 0.35f).Play(ElectricPiano, "f#4 d4 b3", gap: 0.16, hold: 0.6),
        ["FailSkeletonAni"] = new Cue(0.8, -22).Play(Motor(0, -12), "b3", hold: 0.45).Play(Thud, at: 0.4),
        ["Electric"] = new Cue(0.45, -24).Play(Spark, "d3 a3 d3 e3 a3", gap: 0.045),
        ["MotoLaunch"] = new Cue(1.8, -19, 0.15f).Play(Thud, level: 0.6).Play(Motor(-9, 0), "d2", hold: 0.24)
            .Play(Motor(-5, 14), "d2", at: 0.3, hold: 1.05).Play(Wind(350, 3.3), at: 0.3, hold: 0.9, level: 0.6),
        ["CloseEngine"] = new Cue(1.6, -21, 0.15f).Play(Motor(0, -22), "d3", hold: 1.2)
            .Play(Wind(2600, -2.5), hold: 0.3, level: 0.5),
        ["Drop"] = new Cue(0.35, -21, 0.08f).Play(Thud).Play(Thud, at: 0.07, level: 0.3),
        ["Die"] = new Cue(1.3, -17).Play(Thud).Play(Blast).Play(Motor(0, -19), "d3", hold: 0.7, level: 0.4)
            .Play(Shard, "a6 d6 f#6 b5 e6 a5", at: 0.04, gap: 0.062, level: 0.2).Play(Thud, at: 0.26, level: 0.45),
    };

    // A run up the scale into a held chord.
    private static Cue Fanfare(double seconds, string run, string chord)
    {
        // Also the hold of each run note, so one ends as the next starts, which Instrument.Play
        // treats as legato.
        const double GAP = 0.08;
        // The chord lands one gap after the last run note: four notes start at 0 to 0.24 s and the
        // chord at 0.32 s. SuccessAni places its extra bells at that same 0.32, so a longer run
        // there needs a new time.
        var arrival = GAP * run.Split(' ').Length;
        // The brass sounds the chord at once, while the bell's small gap spreads it: five notes
        // enter over 0.06 s.
        return new Cue(seconds, -18, 0.4f)
            .Play(GlowLead, run, gap: GAP, hold: GAP, level: 0.8)
            .Play(Brass, chord, at: arrival, hold: seconds / 3, level: 0.5)
            .Play(Bell, chord, at: arrival, gap: 0.015, level: 0.3)
            .Play(Crash, at: arrival, level: 0.16);
    }

    /// <summary>
    /// The band moves by the given octaves over the note and then stays put during the release.
    /// Wind(900, 2) goes from 900 to 3600 Hz; a negative value falls, as from 2600 to about 460 Hz
    /// for -2.5.
    /// </summary>
    private static Instrument Wind(double hertz, double octaves) => new(
        new Layer(Wave.Noise, 1, Held(0.02, 0.07))
        {
            Filter = new(Pass.Band, hertz, 1.4) { Climb = octaves },
            Swell = 0.7,
        });

    // An engine that starts some semitones from its note and ends some semitones from it.
    private static Instrument Motor(double from, double to) => new(
        new Layer(Wave.Saw, 1, Held(0.02, 0.09))
        {
            Shift = from,
            Climb = to - from,
            Unison = (3, 25),
            Width = 0.4,
            Fm = new(0.5, default, 1.1),
            Drive = 2.5,
            Filter = new(Pass.Low, to > from ? 600 : 1700, 1.4) { Climb = (to - from) / 11, Steep = true },
        });
}
