using System.Runtime.InteropServices;

namespace Toneway.Engine.Audio;

/// <summary>
/// Keeps game time in step with the samples the device has played. The host asks it for each frame's length, and the
/// device drains the mixer through it. Small drift bends game time; where the two part by more (a device that is late,
/// stops or races) the sound rejoins the game, so the game never waits for a device. Through a stall of the main
/// thread the sound plays on, and the game's frames join it afterwards, unless a clock of the game follows a playing
/// source (<see cref="AudioSource.KeepsToFrames"/>): then the sound halts with the frames.
/// </summary>
public sealed class AudioClock(AudioMixer mixer, TimeProvider wallClock)
{
    /// <summary>
    /// The longest frame, and the farthest that sound runs past the last frame while a clock of the game follows it.
    /// </summary>
    public const double LONGEST_FRAME_SECONDS = 0.25;

    // Devices take samples in bursts; averaging the gap and closing it gradually keeps those out of the picture.
    private const double AVERAGING_SECONDS = 0.04;
    private const double CATCH_UP_SECONDS = 0.15;
    private const double GREATEST_GAP_SECONDS = 0.12;

    // A gap much wider than this is the device's doing and no mere burst, and is closed the faster the wider it is.
    private const double HARMLESS_GAP_SECONDS = 0.0025;

    // A device that stumbles is followed briskly, but one that keeps a wrong pace must not change the game's.
    private const double GREATEST_BRIEF_BEND = 0.1;
    private const double GREATEST_LASTING_BEND = 0.03;
    private const double BRIEF_ALLOWANCE_SECONDS = 0.04;

    private long? _frameTimestamp;
    private double _frameTime;
    private double _soundAheadSeconds;
    private double _allowanceUsedSeconds;

    /// <summary>
    /// Seconds of unscaled game time from the last frame to this one. Call it once before each frame.
    /// </summary>
    public double NextDelta()
    {
        lock (mixer.Gate)
        {
            var timestamp = wallClock.GetTimestamp();
            var elapsed = SinceFrame(timestamp);
            var bend = Bend(elapsed);
            var delta = Math.Min(elapsed + bend, LONGEST_FRAME_SECONDS);
            if (!mixer.KeepsToFrames)
            {
                // The sound has played on through the stall, and the game skips what it would not catch up.
                mixer.SoundLead += elapsed + bend - delta;
            }

            _soundAheadSeconds -= bend;
            _frameTimestamp = timestamp;
            _frameTime = mixer.Now + delta;
            if (mixer.Mixed < AudioMixer.ToFrames(_frameTime - GREATEST_GAP_SECONDS))
            {
                LoseStep();
            }

            return delta;
        }
    }

    /// <summary>
    /// Fills one buffer of the device with interleaved stereo, from any thread. The buffer is taken to be heard once
    /// the one before it, of the same length, has played.
    /// </summary>
    public void Drain(Span<float> samples)
    {
        var output = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (mixer.Gate)
        {
            if (_frameTimestamp is null)
            {
                mixer.Rest(output);
                return;
            }

            // The mixer runs ahead by as much as its limiter holds the sound back, so that it is heard on time.
            var bufferSeconds = (double)output.Length / AudioMixer.SAMPLE_RATE;
            var heard = _frameTime + SinceFrame(wallClock.GetTimestamp()) + bufferSeconds;
            var due = AudioMixer.ToFrames(heard) + AudioMixer.DELAY_FRAMES;
            var limit = mixer.KeepsToFrames
                ? AudioMixer.ToFrames(_frameTime + LONGEST_FRAME_SECONDS) + AudioMixer.DELAY_FRAMES
                : long.MaxValue;
            var ahead = (double)(mixer.Mixed - due) / AudioMixer.SAMPLE_RATE;
            if (mixer.HasListener && Math.Abs(ahead) <= GREATEST_GAP_SECONDS)
            {
                var weight = Math.Min(bufferSeconds / AVERAGING_SECONDS, 1);
                _soundAheadSeconds += (ahead - _soundAheadSeconds) * weight;
            }
            else
            {
                output = Rejoin(output, due, limit);
            }

            var count = (int)Math.Clamp(limit - mixer.Mixed, 0, output.Length);
            mixer.Mix(output[..count]);
            mixer.Rest(output[count..]);
            if (count < output.Length)
            {
                LoseStep();
            }
        }
    }

    /// <summary>The seconds by which to lengthen a frame, or shorten it, towards the sound.</summary>
    private double Bend(double elapsed)
    {
        var urgency = 1 + Math.Pow(_soundAheadSeconds / HARMLESS_GAP_SECONDS, 2);
        var wanted = _soundAheadSeconds * (1 - Math.Exp(-elapsed * urgency / CATCH_UP_SECONDS));
        var before = _allowanceUsedSeconds - Limit(_allowanceUsedSeconds, GREATEST_LASTING_BEND * elapsed);
        _allowanceUsedSeconds = Limit(before + Limit(wanted, GREATEST_BRIEF_BEND * elapsed), BRIEF_ALLOWANCE_SECONDS);
        return _allowanceUsedSeconds - before;

        static double Limit(double value, double size) => Math.Clamp(value, -size, size);
    }

    /// <summary>
    /// Skips the sound that is overdue, or waits in silence for it to be due; sound that no clock of the game follows
    /// is taken to be due at once instead, as a device that takes its buffers in a burst would have it. Gives what is
    /// left to fill.
    /// </summary>
    private Span<Vector2> Rejoin(Span<Vector2> output, long due, long limit)
    {
        LoseStep();
        mixer.SkipTo(Math.Min(due, limit));
        if (mixer.Mixed > due && !mixer.KeepsToFrames)
        {
            var early = (double)(mixer.Mixed - due) / AudioMixer.SAMPLE_RATE;
            mixer.SoundLead += early;
            _frameTime += early;
            due = mixer.Mixed;
        }

        var wait = (int)Math.Clamp(mixer.Mixed - due, 0, output.Length);
        mixer.Rest(output[..wait]);
        mixer.HasListener = wait < output.Length;
        return output[wait..];
    }

    private void LoseStep()
    {
        mixer.HasListener = false;
        _soundAheadSeconds = 0;
    }

    private double SinceFrame(long timestamp) =>
        _frameTimestamp is { } frame ? wallClock.GetElapsedTime(frame, timestamp).TotalSeconds : 0;
}
