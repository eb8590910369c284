using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tests.Songs;

/// <summary>Records what the engine sends to the speakers.</summary>
internal static class Recording
{
    /// <summary>Plays a clip, with the first sample of the recording at the moment it is told to start.</summary>
    public static Stereo Of(AudioClip clip, double seconds)
    {
        using var host = new TestHost();
        var device = new SimulatedSoundDevice();
        var heard = new Stereo(Stereo.Samples(seconds));
        device.Run(seconds: 0.5);
        var start = device.Now;
        device.Played += (samples, time) =>
        {
            var first = Stereo.Samples(time - start);
            for (var i = Math.Max(0, -first); i < samples.Length / 2 && first + i < heard.Length; i++)
            {
                (heard.Left[first + i], heard.Right[first + i]) = (samples[2 * i], samples[2 * i + 1]);
            }
        };
        new SceneObject(clip.Name).Add(new AudioSource { Clip = clip }).Play();
        device.Run(seconds);
        return heard;
    }
}
