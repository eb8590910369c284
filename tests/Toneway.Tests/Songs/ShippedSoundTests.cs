/*
 * Checks the committed sound effects for length, loudness and clean edges, and the engine hum for
 * a loop that repeats unnoticed. The effects are read back from their files by ReadWav, while the
 * hum is rendered afresh.
 */
using Toneway.Tools.Music;
using Toneway.Tools.Music.Mixing;
using Toneway.Tools.Music.Sounds;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tests.Songs;

public sealed class ShippedSoundTests
{
    [Fact]
    public void Every_sound_is_short_ends_in_silence_and_is_quieter_than_the_music()
    {
        // The enum and the cues must name the same sounds, so one added to either alone fails.
        Assert.Equal(Enum.GetNames<SoundNames>().Order(), SoundEffects.Cues().Keys.Order());
        Assert.All(Enum.GetNames<SoundNames>(), name =>
        {
            var sound = ReadWav(SongFiles.OfCheckout().Sound(name));

            Assert.InRange(sound.Length, Stereo.Samples(0.1), Stereo.Samples(2));
            Assert.InRange(Loudness.Loudest(sound, 0.2), -30, -16);
            Assert.All(sound.Left[^20..].Append(sound.Left[0]), sample => Assert.InRange(sample, -0.003, 0.003));
        });
    }

    [Fact]
    public void The_engine_loop_has_no_seam_and_no_swell_that_would_come_round()
    {
        var loop = EngineHum.Render();
        // The jump from the last sample back to the first may be no larger than the steepest step
        // inside the loop, or the repeat would click.
        var steepest = loop.Zip(loop.Skip(1), (sample, next) => Math.Abs(next - sample)).Max();
        var levels = loop.Chunk(loop.Length / 8).Select(part => 10 * Math.Log10(part.Average(x => x * x))).ToArray();

        Assert.Equal(WavWriter.Bytes(loop).Length, new FileInfo(SongFiles.OfCheckout().EngineLoop).Length);
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, steepest);
        Assert.InRange(levels.Max() - levels.Min(), 0, 2);
    }

    private static Stereo ReadWav(string path)
    {
        const int HEADER_BYTES = 44;
        var bytes = File.ReadAllBytes(path);
        var sound = new Stereo((int)AudioClip.FromWav(path, bytes).FrameCount);
        for (var i = 0; i < sound.Length; i++)
        {
            // Frames are two 16-bit samples, left then right, after the header: frame 10 has its
            // left sample at byte 84 and its right at 86.
            sound.Left[i] = BitConverter.ToInt16(bytes, HEADER_BYTES + 4 * i) / 32768f;
            sound.Right[i] = BitConverter.ToInt16(bytes, HEADER_BYTES + 4 * i + 2) / 32768f;
        }

        return sound;
    }
}
