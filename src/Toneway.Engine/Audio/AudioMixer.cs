namespace Toneway.Engine.Audio;

/// <summary>
/// Sums every playing source along one timeline, which is unscaled game time counted in samples. The game stands at
/// <see cref="Now"/>; a device takes its sound a little ahead of that, through <see cref="AudioClock"/>. While no
/// device does, the sources move on in silence and nothing is decoded.
/// </summary>
public sealed class AudioMixer
{
    public const int SAMPLE_RATE = 44100;
    public const int CHANNELS = 2;

    internal const int BLOCK_FRAMES = 256;

    /// <summary>How long the mix waits in the limiter before it goes to the device.</summary>
    internal const int DELAY_FRAMES = LookAheadLimiter.DELAY_FRAMES;

    // Sound that breaks off dies away over a few milliseconds, because a step in the signal is heard as a click.
    private const float TAIL_DECAY_PER_FRAME = 0.99f;
    private const float INAUDIBLE_LEVEL = 1e-6f;

    private readonly List<Voice> _voices = new(capacity: 32);
    private readonly Vector2[] _scratch = new Vector2[Voice.LONGEST_READ];
    private readonly LookAheadLimiter _limiter = new();
    private Vector2 _tail;

    private AudioMixer()
    {
    }

    public static AudioMixer Main { get; } = new();

    /// <summary>Seconds on the timeline at the current frame.</summary>
    internal double Now => Time.RealExact + SoundLead;

    /// <summary>
    /// Seconds by which the timeline is ahead of game time: the parts of long frames that the game skipped while the
    /// sound played on through them.
    /// </summary>
    internal double SoundLead { get; set; }

    /// <summary>Shared by the main thread and the device's thread.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Frames of the timeline that are mixed or skipped.</summary>
    internal long Mixed { get; private set; }

    internal bool HasListener { get; set; }

    /// <summary>Whether a voice that a clock of the game follows is playing or waits to start.</summary>
    internal bool KeepsToFrames
    {
        get
        {
            foreach (var voice in _voices)
            {
                if (voice.KeepsToFrames)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal void BeginFrame()
    {
        if (!HasListener)
        {
            lock (Gate)
            {
                SkipTo(ToFrames(Now));
            }
        }
    }

    internal static long ToFrames(double seconds) => (long)Math.Round(seconds * SAMPLE_RATE);

    internal void Start(Voice voice, double delaySeconds)
    {
        // The sound of this instant has already gone to the device. A song drops that much of its beginning to stay in
        // step with the game; an effect is all beginning, and would rather be late.
        var time = ToFrames(Now + delaySeconds);
        voice.Start(voice.Tape is { Clip.IsStreamed: true } ? time : Math.Max(time, Mixed));
        if (time < Mixed && voice.StartTime == time)
        {
            voice.BreakOff();
            voice.SkipTo(Mixed);
        }

        if (voice.IsPlaying)
        {
            _voices.Add(voice);
        }
    }

    internal void Halt(Voice voice, double position)
    {
        _tail += voice.BreakOff();
        voice.Halt(position);
        _voices.Remove(voice);
    }

    internal void Mix(Span<Vector2> output)
    {
        output.Clear();
        AddTail(output);
        for (var at = 0; at < output.Length; at += BLOCK_FRAMES)
        {
            var block = output.Slice(at, Math.Min(BLOCK_FRAMES, output.Length - at));
            foreach (var voice in _voices)
            {
                voice.MixInto(block, Mixed, _scratch);
            }

            Mixed += block.Length;
            DropEndedVoices();
        }

        _limiter.Apply(output);
    }

    /// <summary>Gives silence and holds the timeline still.</summary>
    internal void Rest(Span<Vector2> output)
    {
        if (!output.IsEmpty)
        {
            BreakOff();
            output.Clear();
            AddTail(output);
            _limiter.Apply(output);
        }
    }

    internal void SkipTo(long time)
    {
        if (time <= Mixed)
        {
            return;
        }

        BreakOff();
        foreach (var voice in _voices)
        {
            voice.SkipTo(time);
        }

        Mixed = time;
        DropEndedVoices();
    }

    private void BreakOff()
    {
        foreach (var voice in _voices)
        {
            if (voice.StartTime < Mixed)
            {
                _tail += voice.BreakOff();
            }
        }
    }

    private void AddTail(Span<Vector2> output)
    {
        for (var i = 0; i < output.Length && _tail.Length() > INAUDIBLE_LEVEL; i++)
        {
            _tail *= TAIL_DECAY_PER_FRAME;
            output[i] += _tail;
        }
    }

    private void DropEndedVoices() => _voices.RemoveAll(static voice => !voice.IsPlaying);
}
