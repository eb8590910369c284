/*
 * Plays a song of known shape through the engine's audio clock and checks that game time, the
 * sound heard and the source's reported position stay together. Each test starts a TestHost first,
 * since the device's steps run engine frames, then makes a SimulatedSoundDevice and a TellingSong
 * that listens to it. The device moves wall time on, hands buffers to the song's Hear and runs a
 * frame with the delta that the clock gives. Follow then sets the last buffer heard against game
 * time after each frame. Errors logged in these frames surface only when the host is disposed of.
 */
namespace Toneway.Tests.Audio;

public sealed class AudioClockTests
{
    [Theory]
    [InlineData(0.99)]
    [InlineData(1.01)]
    public void Game_time_and_a_song_it_keeps_to_stay_together_for_five_minutes_and_across_stalls(double speed) =>
        Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var device = new SimulatedSoundDevice { Speed = speed, Jitter = 0.004 };
        var song = new TellingSong(device, seconds: 310, keepsToFrames: true);

        for (var minute = 0; minute < 5; minute++)
        {
            // GreatestError and GreatestJudder are never reset, so the limits after the loop hold
            // for all five follows together.
            song.Follow(seconds: 60);
            var before = Time.RealExact;
            device.Pass(minute % 2 == 0 ? 2 : 0.15);
            device.Step();
            // However long the stall, the one frame after it may add no more than
            // LONGEST_FRAME_SECONDS to game time.
            Assert.InRange(Time.RealExact - before, 0.15, AudioClock.LONGEST_FRAME_SECONDS + 1e-9);
            // Lets fresh buffers be heard before the next follow, which would otherwise reckon
            // from one taken before the game caught up.
            device.Run(seconds: 0.04);
        }

        Assert.InRange(song.GreatestError, 0, 0.010);
        Assert.InRange(song.GreatestJudder, 0, 0.035);
    });

    /// <summary>
    /// In the first two cases frames stop while the device plays on; in the third, frames go on
    /// while the device's thread sleeps.
    /// </summary>
    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 0.3)]
    public void Other_sound_plays_on_through_a_stall_or_a_device_s_burst_and_the_game_joins_it(
        double stall, double oversleep) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var device = new SimulatedSoundDevice { Jitter = 0.004 };
        var song = new TellingSong(device, seconds: 30, keepsToFrames: false);
        song.Follow(seconds: 2);

        var before = Time.RealExact;
        device.Oversleep(oversleep);
        device.Pass(stall);
        device.Step();
        Assert.InRange(Time.RealExact - before, 0.01, AudioClock.LONGEST_FRAME_SECONDS + 1e-9);
        song.Follow(seconds: 1);
        // Follow clears GreatestPositionError when it starts, so the second before this one is
        // time to settle and only these two seconds are judged.
        song.Follow(seconds: 2);

        Assert.Equal(0, song.LongestSilence);
        // Without an oversleep, neighbouring buffers must join within 2 ms; an oversleep of 0.3 s
        // allows a skip of 0.332 s.
        Assert.InRange(song.GreatestSkip, 0, oversleep * 1.1 + 0.002);
        Assert.InRange(song.GreatestPositionError, 0, 0.010);
    });

    [Fact]
    public void The_game_runs_on_without_a_device_and_the_sound_joins_it_whenever_there_is_one() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var device = new SimulatedSoundDevice { IsRunning = false };
        var song = new TellingSong(device, seconds: 30, keepsToFrames: true);

        for (var round = 0; round < 2; round++)
        {
            device.IsRunning = false;
            device.Run(seconds: 3);
            device.IsRunning = true;
            // Until a buffer has been heard, Follow would take the song to be at device.Now, about
            // 1.1 s off in the first round.
            device.Run(seconds: 0.05);
            song.Follow(seconds: 3);
        }

        // The two clocks can be compared outright because every frame here comes from the device's
        // steps, none from the host's.
        Assert.Equal(device.Now, Time.RealExact, tolerance: 0.03);
        Assert.InRange(song.GreatestError, 0, 0.002);
    });

    [Theory]
    [InlineData(0.66)]
    [InlineData(3)]
    public void A_device_far_off_its_rate_neither_holds_nor_hurries_the_game(double speed) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var device = new SimulatedSoundDevice { Speed = speed };
        // Nothing is measured on this song; it only gives the clock a playing source that keeps to
        // frames.
        _ = new TellingSong(device, seconds: 30, keepsToFrames: true);

        device.Run(seconds: 10);

        Assert.InRange(Time.RealExact / device.Now, 0.96, 1.04);
    });

    /// <summary>
    /// A playing song whose left channel rises evenly, so that any sample heard tells where it is from.
    /// </summary>
    private sealed class TellingSong
    {
        private const int RATE = 1000;
        /// <summary>
        /// A sample's level is its time in the song over 400, so 100 s reads 0.25, and the longest
        /// song here, 310 s, ends at 0.775, short of full scale.
        /// </summary>
        private const double SECONDS_AT_FULL_SCALE = 400;

        private readonly SimulatedSoundDevice _device;
        private readonly double _start;
        private double _heardAt;
        private double _heardPosition;
        private double _silentSince = double.NaN;
        private bool _hasBegun;

        public TellingSong(SimulatedSoundDevice device, int seconds, bool keepsToFrames)
        {
            _device = device;
            var ramp = Enumerable.Range(0, seconds * RATE).Select(i => (float)(i / SECONDS_AT_FULL_SCALE / RATE));
            var clip = AudioClip.FromSamples("Ramp", [.. ramp], channels: 1, RATE);
            device.Played += Hear;
            device.Run(seconds: 1);

            // Delayed past what the device has already taken, so that it is not late as an effect would be.
            Source = new SceneObject("Song").Add(new AudioSource { Clip = clip, KeepsToFrames = keepsToFrames });
            Source.Play(delaySeconds: 0.1f);
            // Game time at which the song's first sample is due, so that RealExact less this is
            // where the song should be.
            _start = Time.RealExact + 0.1;
            device.Run(seconds: 0.15);
        }

        public AudioSource Source { get; }

        /// <summary>Seconds by which what was heard and game time parted.</summary>
        public double GreatestError { get; private set; }

        /// <summary>
        /// Seconds by which what was heard and where the game takes the source to be parted, in the latest follow.
        /// </summary>
        public double GreatestPositionError { get; private set; }

        public double GreatestJudder { get; private set; }

        /// <summary>Seconds of the song skipped or heard twice from one buffer to the next.</summary>
        public double GreatestSkip { get; private set; }

        /// <summary>Seconds of silence once the song had begun.</summary>
        public double LongestSilence { get; private set; }

        public void Follow(double seconds)
        {
            GreatestPositionError = 0;
            for (var end = _device.Now + seconds; _device.Now < end;)
            {
                _device.Step();
                // Carries the last buffer's position on to the present: with 5 s heard at 10 s and
                // a speed of 1.01, it is 5.0101 s at 10.01 s. The difference is negative while
                // that buffer has yet to sound.
                var heard = _heardPosition + (_device.Now - _heardAt) * _device.Speed;
                GreatestError = Math.Max(GreatestError, Math.Abs(heard - (Time.RealExact - _start)));
                GreatestPositionError = Math.Max(GreatestPositionError, Math.Abs(heard - Source.Position));
                GreatestJudder = Math.Max(GreatestJudder, Math.Abs(Time.UnscaledDelta * 60 - 1));
            }
        }

        private void Hear(float[] samples, double time)
        {
            var position = samples[0] * SECONDS_AT_FULL_SCALE;
            if (_hasBegun)
            {
                var expected = _heardPosition + (time - _heardAt) * _device.Speed;
                GreatestSkip = Math.Max(GreatestSkip, Math.Abs(position - expected));
            }

            for (var i = 0; i < samples.Length; i += AudioMixer.CHANNELS)
            {
                var at = time + i / AudioMixer.CHANNELS * _device.SecondsPerSample;
                // Zeros before the song has begun are no gap. A gap is timed from its first zero
                // and may run on into later buffers, as its start is kept in a field; a lone zero
                // counts for nothing.
                if (samples[i] != 0f || !_hasBegun)
                {
                    _silentSince = double.NaN;
                }
                else if (double.IsNaN(_silentSince))
                {
                    _silentSince = at;
                }
                else
                {
                    LongestSilence = Math.Max(LongestSilence, at - _silentSince);
                }
            }

            (_heardAt, _heardPosition) = (time, position);
            // Set last, so that the first buffer with sound is not compared with the silence
            // before it.
            _hasBegun |= position > 0.01;
        }
    }
}
