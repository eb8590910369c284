using System.Runtime.InteropServices;

namespace Toneway.Engine.Audio;

/// <summary>
/// Keeps game time in step with the samples the device has played. The host asks it for each frame's length, and the
/// device drains the mixer through it. Small drift bends game time; where the two part by more (a stall, a device that
/// is late, stops or races) the sound rejoins the game, so the game never waits for a device.
/// </summary>
public sealed class AudioClock(AudioMixer mixer, TimeProvider wallClock)
{
    /// <summary>The longest frame, and the farthest that sound runs past the last frame.</summary>
    public const double LONGEST_FRAME_SECONDS = 0.25;

    // Devices take samples in bursts; averaging the gap and closing it gradually keeps those out of the picture.
    private const double AVERAGING_SECONDS = 0.1;
    private const double CATCH_UP_SECONDS = 0.15;
    private const double GREATEST_BEND = 0.03;
    private const double GREATEST_GAP_SECONDS = 0.12;

    private long? _frameTimestamp;
    private double _frameTime;
    private double _soundAheadSeconds;

    /// <summary>
    /// Seconds of unscaled game time from the last frame to this one. Call it once before each frame.
    /// </summary>
    public double NextDelta()
    {
        lock (mixer.Gate)
        {
            var timestamp = wallClock.GetTimestamp();
            var elapsed = SinceFrame(timestamp);
            var closed = _soundAheadSeconds * (1 - Math.Exp(-elapsed / CATCH_UP_SECONDS));
            var bend = Math.Clamp(closed, -GREATEST_BEND * elapsed, GREATEST_BEND * elapsed);
            var delta = Math.Min(elapsed + bend, LONGEST_FRAME_SECONDS);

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

            var bufferSeconds = (double)output.Length / AudioMixer.SAMPLE_RATE;
            var due = AudioMixer.ToFrames(_frameTime + SinceFrame(wallClock.GetTimestamp()) + bufferSeconds);
            var limit = AudioMixer.ToFrames(_frameTime + LONGEST_FRAME_SECONDS);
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

    /// <summary>
    /// Skips the sound that is overdue, or waits in silence for it to be due. Gives what is left to fill.
    /// </summary>
    private Span<Vector2> Rejoin(Span<Vector2> output, long due, long limit)
    {
        LoseStep();
        mixer.SkipTo(Math.Min(due, limit));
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
