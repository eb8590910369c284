/*
 * Plays single notes and pure tones through the synthesiser and the loudness meter and compares
 * them with known answers. Level measures how strongly one frequency is present, which the tests
 * for tuning and folding rely on.
 */
using Toneway.Tools.Music.Instruments;
using Toneway.Tools.Music.Mixing;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tests.Songs;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData(nameof(Rack.Koto), 86)]
    [InlineData(nameof(Rack.Guitar), 55)]
    [InlineData(nameof(Rack.Piano), 79)]
    [InlineData(nameof(Rack.Marimba), 72)]
    [InlineData(nameof(Rack.ChipLead), 81)]
    [InlineData(nameof(Rack.FunkBass), 40)]
    public void An_instrument_is_in_tune(string name, int pitch)
    {
        // Vibrato is switched off because a moving pitch has no single strongest frequency.
        var sound = Play(Rack.Find(name) with { Vibrato = 0 }, pitch, seconds: 0.6);

        // The steps are 0.02 of a semitone, or 2 cents, and reach half a semitone either way.
        // Doubling the step gives cents, so up to two steps off is accepted.
        var strongest = Enumerable.Range(-25, 51).MaxBy(step => Level(sound, Note.Frequency(pitch + step * 0.02)));

        Assert.InRange(2 * strongest, -4, 4);
    }

    [Fact]
    public void A_high_saw_does_not_fold_harmonics_back_into_the_music()
    {
        var sound = Play(new Instrument(new Layer(Wave.Saw, 1, Envelope.Held())), 105, seconds: 0.5);
        var hertz = Note.Frequency(105);

        // Harmonics 7 to 18 of the 3520 Hz note would mirror around the sample rate, and these are
        // the places where they would land.
        var folded = Enumerable.Range(7, 12).Max(k => Level(sound, Math.Abs(Stereo.RATE - k * hertz)));

        Assert.InRange(Stereo.Decibels(folded / Level(sound, hertz)), double.NegativeInfinity, -80);
    }

    [Fact]
    public void The_meter_reads_the_reference_tone_and_peaks_between_samples()
    {
        Assert.Equal(-23, Loudness.Integrated(Sine(997, Stereo.Gain(-23), phase: 0)), tolerance: 0.1);
        // At a quarter of the rate and this phase, samples fall at 0.707 of the peak, about -3 dB,
        // so reading 0 needs the curve between them.
        Assert.Equal(0, Loudness.TruePeak(Sine(Stereo.RATE / 4.0, 1, phase: Math.PI / 4)), tolerance: 0.2);
    }

    private static Stereo Play(Instrument instrument, int pitch, double seconds)
    {
        var sound = new Stereo(Stereo.Samples(seconds));
        // The note lasts twice as long as the buffer, so its release is not heard.
        instrument.Play([new Note(0, 2 * seconds, pitch)], sound);
        return sound;
    }

    private static Stereo Sine(double hertz, float level, double phase)
    {
        var sound = new Stereo(Stereo.RATE);
        for (var i = 0; i < sound.Length; i++)
        {
            sound.Left[i] = sound.Right[i] = level * (float)Math.Sin(Math.Tau * hertz * i / Stereo.RATE + phase);
        }

        return sound;
    }

    private static double Level(Stereo sound, double hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < sound.Length; i++)
        {
            // The window fades both ends to keep neighbouring frequencies out. The sum is not
            // scaled, so compare only levels of equally long sounds.
            var window = 1 - Math.Cos(Math.Tau * i / sound.Length);
            sum += Complex.FromPolarCoordinates(window * sound.Left[i], Math.Tau * hertz * i / Stereo.RATE);
        }

        return sum.Magnitude;
    }
}
