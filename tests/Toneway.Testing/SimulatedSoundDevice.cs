namespace Toneway.Testing;

/// <summary>
/// A sound card and a wall clock that a test turns by hand. It drives the engine's frames through the audio clock as
/// the desktop host does, and hands over every buffer with the time at which it is heard.
/// </summary>
public sealed class SimulatedSoundDevice : TimeProvider
{
    private const int BUFFER_FRAMES = 512;

    private readonly AudioClock _clock;
    private readonly float[] _buffer = new float[BUFFER_FRAMES * AudioMixer.CHANNELS];
    private readonly Random _jitter = new(1);
    private double _bufferDue;
    private double _bufferLateness;
    private double _asleepUntil;

    public SimulatedSoundDevice() => _clock = new AudioClock(AudioMixer.Main, this);

    /// <summary>Raised with interleaved stereo and the wall time at which its first sample sounds.</summary>
    public event Action<float[], double>? Played;

    /// <summary>1.01 is a device whose clock runs 1 % fast.</summary>
    public double Speed { get; set; } = 1;

    public bool IsRunning { get; set; } = true;

    /// <summary>The device's thread wakes up to this many seconds late.</summary>
    public double Jitter { get; set; }

    /// <summary>Wall time in seconds.</summary>
    public double Now { get; private set; }

    public double SecondsPerSample => 1 / (AudioMixer.SAMPLE_RATE * Speed);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Now * TimestampFrequency);

    /// <summary>Lets wall time pass with no frame, as in a stall of the main loop.</summary>
    public void Pass(double seconds)
    {
        var end = Now + seconds;
        while (Math.Max(_bufferDue + _bufferLateness, _asleepUntil) <= end)
        {
            Now = Math.Max(_bufferDue + _bufferLateness, _asleepUntil);
            _bufferDue += BUFFER_FRAMES * SecondsPerSample;
            _bufferLateness = _jitter.NextDouble() * Jitter;
            if (IsRunning)
            {
                _clock.Drain(_buffer);
                Played?.Invoke(_buffer, _bufferDue);
            }
        }

        Now = end;
    }

    /// <summary>
    /// The device's thread sleeps through so many seconds from now, while the frames go on, and then takes every buffer
    /// that it missed at once.
    /// </summary>
    public void Oversleep(double seconds) => _asleepUntil = Now + seconds;

    /// <summary>Runs a frame a sixtieth of a second from now.</summary>
    public void Step()
    {
        Pass(1 / 60.0);
        EngineLoop.RunFrame(_clock.NextDelta());
    }

    public void Run(double seconds)
    {
        for (var end = Now + seconds; Now < end;)
        {
            Step();
        }
    }
}
