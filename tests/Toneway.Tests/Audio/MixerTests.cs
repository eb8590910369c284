/*
 * Plays known clips through the engine's main mixer and checks the samples that come out or what
 * the source reports about itself. Tests of the sound make a TestHost, then an Ear, whose device
 * runs the frames and whose list keeps each left sample with the time at which it sounds. Tests of
 * position and spectrum step the host alone, with no device. The Ear has to be there before a
 * sound starts, or its beginning goes unrecorded.
 */
using Toneway.Tests.Fixtures;

namespace Toneway.Tests.Audio;

public sealed class MixerTests
{
    private const int RATE = AudioMixer.SAMPLE_RATE;

    [Theory]
    [InlineData(Fixture.CLICKS, 0f)]
    [InlineData(Fixture.CLICKS, 1.013f)]
    [InlineData("clicks-ffmpeg-48k.mp3", 0f)]
    [InlineData("clicks-ffmpeg-48k.mp3", 0.777f)]
    [InlineData("clicks-untagged-22k-mono.mp3", 0f)]
    [InlineData("clicks-untagged-22k-mono.mp3", 1.3f)]
    public void A_click_in_an_mp3_sounds_at_its_true_time(string file, float position) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var ear = new Ear();
        var source = Source(AudioClip.FromMp3(file, Fixture.Read(file)));
        source.Position = position;
        source.Play();
        // The wall time at which the clip's zero would have sounded. Starting at 0.777 s, the
        // click at 0.85 s is due 0.073 s after Play, and the three before it are left out.
        var origin = ear.Device.Now - position;

        ear.Device.Run(seconds: 2.2);

        foreach (var click in Enumerable.Range(0, 8).Select(i => 0.1 + i * 0.25).Where(click => click > position))
        {
            // Clicks lie 0.25 s apart, so a window of 0.04 s to either side holds just one.
            var peak = ear.Between(origin + click - 0.04, origin + click + 0.04).MaxBy(sample => sample.Level);
            Assert.Equal(click, peak.Time - origin, tolerance: 0.0002);
            Assert.InRange(peak.Level, 0.6, 0.8);
        }

        // The run of 2.2 s outlasts the clip, and a source that does not loop must then have
        // stopped by itself.
        Assert.False(source.IsPlaying);
    });

    [Fact]
    public void Streaming_a_song_allocates_nothing() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // Nobody moves this device's time on; the test drains the clock itself, a sixtieth of a
        // second of sound for each frame.
        var clock = new AudioClock(AudioMixer.Main, new SimulatedSoundDevice());
        var source = Source(AudioClip.FromMp3("Clicks", Fixture.Read(Fixture.CLICKS)));
        source.Loop = true;
        source.Play();
        var buffer = new float[RATE / 60 * AudioMixer.CHANNELS];
        var (allocated, loudest) = (0L, 0f);

        // The first time round warms the decoder up, and going back to the start is a seek.
        for (var frame = 0; frame < 230; frame++)
        {
            host.Step();
            clock.NextDelta();
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Drain(buffer);
            if (frame >= 130)
            {
                // Only this thread's allocations count, and they are read before Max runs, so that
                // the test's own work stays out. The 100 frames measured begin about 2.2 s in.
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                loudest = Math.Max(loudest, buffer.Max());
            }
        }

        // Guards against an empty success, as a mixer that played nothing would allocate nothing
        // either.
        Assert.True(loudest > 0.5f);
        Assert.Equal(0, allocated);
    });

    [Fact]
    public void A_source_keeps_its_place_through_a_delay_a_pause_a_loop_and_playing_backwards() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var source = Source(AudioClip.Silence(seconds: 2));
        // With game time stopped, the source can only move on by unscaled time.
        Time.Scale = 0;

        source.Position = 0.5f;
        source.Play(delaySeconds: 0.2f);
        // Each wait starts where the last one ended. The delay of 0.2 s uses up part of the second
        // wait, so 0.5 s of it plays and the position is 1.
        Expect(after: 0.1, position: 0.5, isPlaying: true);
        Expect(after: 0.6, position: 1, isPlaying: true);
        source.Pause();
        Expect(after: 1, position: 1, isPlaying: false);
        source.Loop = true;
        source.Play();
        // 1 + 1.5 is 2.5, which wraps round the clip of 2 s to 0.5.
        Expect(after: 1.5, position: 0.5, isPlaying: true);
        source.Pitch = -0.5f;
        // Two seconds at half speed backwards lead from 0.5 to -0.5, which wraps to 1.5.
        Expect(after: 2, position: 1.5, isPlaying: true);
        source.Loop = false;
        // 3.1 s at half speed would go back 1.55 s, past the start, so the source stops at 0.
        Expect(after: 3.1, position: 0, isPlaying: false);

        void Expect(double after, double position, bool isPlaying)
        {
            host.Run(after);
            Assert.Equal(position, source.Position, tolerance: 0.001);
            Assert.Equal(isPlaying, source.IsPlaying);
        }
    });

    /// <summary>
    /// The changes run in this order on one looping tone, each with 0.21 s to take effect. The seek
    /// to 0.4025 s is 40.25 cycles in, on the crest of the wave, where a hard cut would jump
    /// furthest.
    /// </summary>
    [Fact]
    public void Turning_round_seeking_stopping_and_stalling_make_no_click() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var ear = new Ear();
        var source = Source(Tone(hertz: 100, level: 0.8f));
        source.Loop = true;
        Action[] changes =
        [
            () => source.Play(),
            () => source.Pitch = -1.2f,
            () => source.Position = 0.4025f,
            () => source.Volume = 0.1f,
            () => source.Volume = 1,
            () => ear.Device.Pass(seconds: 1),
            source.Stop,
        ];

        foreach (var change in changes)
        {
            change();
            ear.Device.Run(seconds: 0.21);
        }

        var levels = ear.Between(0, ear.Device.Now).Select(sample => sample.Level).ToList();
        Assert.Equal(0.8, levels.Max(), tolerance: 0.05);
        // Neighbouring samples may differ by the tone's own slope but not by a jump; a cut from
        // the crest to silence would read 0.8.
        Assert.InRange(levels.Zip(levels.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.04);
        Assert.Equal(0, levels[^1]);
    });

    /// <summary>
    /// The tones of a case start together and add up in phase, to 3.6, 3.6 and 2.4, so each case
    /// must be turned down.
    /// </summary>
    [Theory]
    [InlineData(200, 0.9f, 4)]
    [InlineData(55, 0.6f, 6)]
    [InlineData(11_000, 0.8f, 3)]
    public void Loud_sounds_together_stay_under_minus_1_dbfs_between_the_samples_and_keep_their_shape(
        int hertz, float level, int count) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var ear = new Ear();
        for (var i = 0; i < count; i++)
        {
            Source(Tone(hertz, level)).Play();
        }

        ear.Device.Run(seconds: 0.9);

        var heard = ear.Between(0, ear.Device.Now).Select(sample => sample.Level).ToArray();
        // The last half second, by which time the level should have settled; the tone lasts 1 s
        // and is still sounding.
        var steady = heard[^(RATE / 2)..];
        var (peak, steadyPeak) = (TruePeak(heard), TruePeak(steady));
        // The upper limit is about 0.891, and the lower one catches a mixer that turns the sound
        // down too far. A clipped sine would fail the check below, as its RMS is too high for its
        // peak.
        Assert.InRange(peak, 0.8, Math.Pow(10, -1 / 20.0));

        // A tone that was turned down evenly is still a sine, whose level is its peak over the square root of two.
        var rms = Math.Sqrt(steady.Average(sample => (double)sample * sample));
        Assert.Equal(steadyPeak / Math.Sqrt(2), rms, tolerance: 0.01);
    });

    [Fact]
    public void A_sound_under_the_ceiling_passes_as_it_is() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var ear = new Ear();
        var origin = ear.Device.Now;
        Source(Tone(hertz: 440, level: 0.8f)).Play();

        ear.Device.Run(seconds: 0.9);

        var levels = ear.Between(origin, ear.Device.Now).Select(sample => sample.Level).ToArray();
        // A sine begins with a zero, so the first sample that is not zero is its second.
        var start = Array.FindIndex(levels, level => level != 0) - 1;
        var wave = Enumerable.Range(0, RATE / 2).Select(i => 0.8 * Math.Sin(Math.Tau * 440 * i / RATE));
        Assert.All(wave.Zip(levels[start..]), pair => Assert.Equal(pair.First, pair.Second, tolerance: 1e-5));
    });

    [Fact]
    public void The_spectrum_shows_each_channel_its_own_tone() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        int[] bandOfChannel = [20, 150];
        // Even samples are the left channel and odd ones the right. The phase grows by π × band /
        // 1024 a frame, which puts each tone on the centre of its band when there are 1024 bands.
        var samples = Enumerable.Range(0, RATE * 2)
            .Select(i => MathF.Sin(MathF.PI * bandOfChannel[i % 2] * (i / 2) / 1024));
        var source = Source(AudioClip.FromSamples("Tones", [.. samples], channels: 2, RATE));
        var bands = new float[1024];
        source.Play();
        host.Run(seconds: 0.5);

        for (var channel = 0; channel < 2; channel++)
        {
            source.GetSpectrum(bands, channel, SpectrumWindow.Blackman);
            // A sine of full level on the centre of a band reads the mean of the Blackman window,
            // 0.42.
            Assert.Equal(0.42, bands[bandOfChannel[channel]], tolerance: 0.01);
            Assert.Equal(0, bands[bandOfChannel[1 - channel]], tolerance: 0.01);
        }

        source.Pause();
        source.GetSpectrum(bands, 0, SpectrumWindow.Blackman);
        // The array still holds the last reading, so a paused source has to overwrite it with
        // zeros.
        Assert.Equal(0, bands.Max());
    });

    [Fact]
    public void A_file_that_is_empty_random_or_cut_short_is_refused()
    {
        var random = new byte[200_000];
        new Random(1).NextBytes(random);
        var song = Fixture.Read(Fixture.CLICKS);
        // Nothing at all, seeded noise, half of a good MP3, and a WAVE header that breaks off
        // within its format chunk. No engine is needed to refuse them.
        byte[][] files = [[], random, song[..(song.Length / 2)], [.. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1]];

        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => AudioClip.FromFile("Bad", file)));
    }

    [Theory]
    [InlineData(50, 0.28f, 0.34f)]
    [InlineData(1000, 0, 0.01f)]
    public void The_bass_meter_reads_low_notes_while_they_are_heard_whatever_the_volume(
        int hertz, float least, float most) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var device = new Ear().Device;
        var source = Source(Tone(hertz, level: 0.5f));
        source.Volume = 0;
        source.Play(delaySeconds: 0.2f);
        source.MeasureBass();

        // The device runs whole frames, 11 of them or about 0.183 s, which still ends before the
        // tone is due at 0.2 s.
        device.Run(seconds: 0.17);
        Assert.Equal(0, source.MeasureBass());
        device.Run(seconds: 0.2);
        Assert.InRange(source.MeasureBass(), least, most);
    });

    /// <summary>The highest level of the sound between its samples too, read at four times their rate.</summary>
    private static double TruePeak(float[] samples)
    {
        // Windowed sinc interpolation over 32 samples. The window falls to zero 16 samples away,
        // and the loop keeps as far from both ends so that no tap leaves the array; fewer than 33
        // samples give 0.
        const int TAPS = 16;
        var peak = 0.0;
        for (var i = TAPS; i < samples.Length - TAPS; i++)
        {
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // Quarter 0 gives back the sample itself; the others find crests that fall between
                // samples, as they can in the 11,000 Hz tone.
                var at = i + (quarter / 4.0);
                var level = 0.0;
                for (var tap = i - TAPS + 1; tap <= i + TAPS; tap++)
                {
                    var x = at - tap;
                    var sinc = x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
                    level += samples[tap] * sinc * (0.5 + (0.5 * Math.Cos(Math.PI * x / TAPS)));
                }

                peak = Math.Max(peak, Math.Abs(level));
            }
        }

        return peak;
    }

    private static AudioSource Source(AudioClip clip) =>
        new SceneObject(clip.Name).Add(new AudioSource { Clip = clip });

    /// <summary>
    /// Lasts one second, and a whole number of hertz ends on a whole cycle, so that it loops
    /// without a jump.
    /// </summary>
    private static AudioClip Tone(int hertz, float level)
    {
        var wave = Enumerable.Range(0, RATE).Select(i => level * (float)Math.Sin(Math.Tau * hertz * i / RATE));
        return AudioClip.FromSamples("Tone", [.. wave], channels: 1, RATE);
    }

    /// <summary>Remembers the left channel of everything that a running device plays.</summary>
    private sealed class Ear
    {
        private readonly List<(double Time, float Level)> _heard = [];

        public Ear()
        {
            // The levels are copied out at once, because the device fills the same array again for
            // its next buffer.
            Device.Played += (samples, time) => _heard.AddRange(
                samples.Chunk(AudioMixer.CHANNELS).Select((pair, i) => (time + i * Device.SecondsPerSample, pair[0])));
            Device.Run(seconds: 0.5);
        }

        public SimulatedSoundDevice Device { get; } = new();

        /// <summary>
        /// Reads the list only when enumerated, so finish with the result before running the device
        /// again. Buffers are handed over ahead of their time, and an upper limit of Now leaves out
        /// what has not sounded yet.
        /// </summary>
        public IEnumerable<(double Time, float Level)> Between(double from, double to) =>
            _heard.Where(sample => sample.Time >= from && sample.Time <= to);
    }
}
