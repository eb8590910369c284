namespace Toneway.Engine.Audio;

/// <summary>Plays one clip at a time. Sound runs on unscaled time, and stops when the object is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly Voice _voice = new();
    private SpectrumAnalyser? _analyser;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => _voice.Tape?.Clip;
        set
        {
            if (value != Clip)
            {
                Stop();
                _voice.Tape = value is null ? null : new ClipTape(value);
            }
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = Bound(value, 0, 1);
    }

    /// <summary>The speed of play; below 0 the clip plays backwards.</summary>
    public float Pitch
    {
        get => _voice.Pitch;
        set => _voice.Pitch = Bound(value, -Voice.FASTEST_PITCH, Voice.FASTEST_PITCH);
    }

    public bool Loop
    {
        get => _voice.Loop;
        set => _voice.Loop = value;
    }

    /// <summary>
    /// For a source that a clock of the game follows. While one plays, the sound stops a little past the last frame,
    /// so that a stall of the main thread halts the sound and the game together; otherwise the sound plays on through
    /// a stall, and the game's frames join it afterwards.
    /// </summary>
    public bool KeepsToFrames
    {
        get => _voice.KeepsToFrames;
        set => _voice.KeepsToFrames = value;
    }

    /// <summary>Also true while the source waits for a delayed start.</summary>
    public bool IsPlaying => _voice.IsPlaying;

    /// <summary>Seconds into the clip of the sound that is heard at this frame.</summary>
    public float Position
    {
        get => Clip is { } clip ? (float)(FrameHeard() / clip.SampleRate) : 0;
        set
        {
            lock (Mixer.Gate)
            {
                var wasPlaying = IsPlaying;
                var delay = Math.Max(SecondsUntilStart, 0);
                Mixer.Halt(_voice, (double)Bound(value, 0, float.MaxValue) * (Clip?.SampleRate ?? 0));
                if (wasPlaying)
                {
                    Mixer.Start(_voice, delay);
                }
            }
        }
    }

    private static AudioMixer Mixer => AudioMixer.Main;

    private double SecondsUntilStart => (double)_voice.StartTime / AudioMixer.SAMPLE_RATE - Mixer.Now;

    /// <summary>Plays from the current position. A source that is playing already just goes on.</summary>
    public void Play(float delaySeconds = 0)
    {
        lock (Mixer.Gate)
        {
            if (Clip is not null && !IsPlaying)
            {
                Mixer.Start(_voice, Bound(delaySeconds, 0, float.MaxValue));
            }
        }
    }

    public void Pause()
    {
        lock (Mixer.Gate)
        {
            Mixer.Halt(_voice, FrameHeard());
        }
    }

    /// <summary>Stops and goes back to the beginning.</summary>
    public void Stop()
    {
        lock (Mixer.Gate)
        {
            Mixer.Halt(_voice, 0);
        }
    }

    /// <summary>
    /// Fills a power-of-two number of equal bands, from 0 to half the clip's sample rate, with the strength of the
    /// sound heard now, before volume. A full-scale tone reads 1 under the rectangular window, 0.42 under Blackman's.
    /// </summary>
    public void GetSpectrum(Span<float> bands, int channel, SpectrumWindow window)
    {
        if (Clip is not { } clip || !IsPlaying || SecondsUntilStart > 0)
        {
            bands.Clear();
            return;
        }

        if (_analyser is null || !_analyser.Fits(bands.Length, window))
        {
            _analyser = new SpectrumAnalyser(bands.Length, window);
        }

        _analyser.Analyse(clip, (long)FrameHeard(), Loop, channel, bands);
    }

    /// <summary>
    /// The strength of the bass heard now, before volume. Unlike a spectrum it decodes nothing: it is measured, from
    /// the first call on, as the sound is mixed, and is 0 while no device takes any.
    /// </summary>
    public float MeasureBass()
    {
        lock (Mixer.Gate)
        {
            _voice.Meter ??= new BassMeter();
            return IsPlaying ? _voice.Meter.LevelAt(AudioMixer.ToFrames(Mixer.Now)) : 0;
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    private static float Bound(float value, float least, float most) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, least, most);

    private double FrameHeard()
    {
        lock (Mixer.Gate)
        {
            return _voice.PositionAt(Mixer.Now * AudioMixer.SAMPLE_RATE);
        }
    }
}
