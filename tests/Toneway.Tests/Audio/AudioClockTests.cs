namespace Toneway.Tests.Audio;

public sealed class AudioClockTests
{
    [Theory]
    [InlineData(0.99)]
    [InlineData(1.01)]
    public void Game_time_and_sound_stay_together_for_five_minutes_and_across_stalls(double speed) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var device = new SimulatedSoundDevice { Speed = speed, Jitter = 0.004 };
        var song = new TellingSong(device, seconds: 310);

        for (var minute = 0; minute < 5; minute++)
        {
            song.Follow(seconds: 60);
            var before = Time.RealExact;
            device.Pass(minute % 2 == 0 ? 2 : 0.15);
            device.Step();
            Assert.InRange(Time.RealExact - before, 0.15, AudioClock.LONGEST_FRAME_SECONDS + 1e-9);
            device.Run(seconds: 0.04);
        }

        Assert.InRange(song.GreatestError, 0, 0.010);
        Assert.InRange(song.GreatestJudder, 0, 0.035);
    });

    [Fact]
    public void The_game_runs_on_without_a_device_and_the_sound_joins_it_whenever_there_is_one() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var device = new SimulatedSoundDevice { IsRunning = false };
        var song = new TellingSong(device, seconds: 30);

        for (var round = 0; round < 2; round++)
        {
            device.IsRunning = false;
            device.Run(seconds: 3);
            device.IsRunning = true;
            device.Run(seconds: 0.05);
            song.Follow(seconds: 3);
        }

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
        _ = new TellingSong(device, seconds: 30);

        device.Run(seconds: 10);

        Assert.InRange(Time.RealExact / device.Now, 0.96, 1.04);
    });

    /// <summary>
    /// A playing song whose left channel rises evenly, so that any sample heard tells where it is from.
    /// </summary>
    private sealed class TellingSong
    {
        private const int RATE = 1000;
        private const double SECONDS_AT_FULL_SCALE = 400;

        private readonly SimulatedSoundDevice _device;
        private readonly double _start;
        private double _heardAt;
        private double _heardPosition;

        public TellingSong(SimulatedSoundDevice device, int seconds)
        {
            _device = device;
            var ramp = Enumerable.Range(0, seconds * RATE).Select(i => (float)(i / SECONDS_AT_FULL_SCALE / RATE));
            var clip = AudioClip.FromSamples("Ramp", [.. ramp], channels: 1, RATE);
            device.Played += (samples, time) => (_heardAt, _heardPosition) = (time, samples[0] * SECONDS_AT_FULL_SCALE);
            device.Run(seconds: 1);

            // Delayed past what the device has already taken, so that it is not late as an effect would be.
            new SceneObject("Song").Add(new AudioSource { Clip = clip }).Play(delaySeconds: 0.1f);
            _start = Time.RealExact + 0.1;
            device.Run(seconds: 0.15);
        }

        public double GreatestError { get; private set; }

        public double GreatestJudder { get; private set; }

        public void Follow(double seconds)
        {
            for (var end = _device.Now + seconds; _device.Now < end;)
            {
                _device.Step();
                var heard = _heardPosition + (_device.Now - _heardAt) * _device.Speed;
                GreatestError = Math.Max(GreatestError, Math.Abs(heard - (Time.RealExact - _start)));
                GreatestJudder = Math.Max(GreatestJudder, Math.Abs(Time.UnscaledDelta * 60 - 1));
            }
        }
    }
}
