using System.ComponentModel;
using System.Diagnostics;
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music;

/// <summary>Encodes through LAME, whose header tells a decoder how many samples of delay to trim.</summary>
public static class Mp3Encoder
{
    private const string KILOBITS = "160";

    // At this bit rate LAME turns the level down to 95 % of its own accord.
    private const string MAKE_UP_GAIN = "1.053";

    /// <exception cref="IOException">LAME is missing or failed.</exception>
    public static async Task<byte[]> EncodeAsync(Stereo sound)
    {
        // Files, not pipes: LAME goes back to fill in its header at the end.
        var folder = Directory.CreateTempSubdirectory("toneway-");
        var (wav, mp3) = (Path.Combine(folder.FullName, "in.wav"), Path.Combine(folder.FullName, "out.mp3"));
        try
        {
#pragma warning disable RS0030 // A scratch file in a new folder of its own replaces nothing.
            await File.WriteAllBytesAsync(wav, WavWriter.Bytes(sound.Channels));
#pragma warning restore RS0030
            using var lame = Process.Start(
                "lame", ["--quiet", "--noreplaygain", "-q", "2", "-b", KILOBITS, "--scale", MAKE_UP_GAIN, wav, mp3]);
            await lame.WaitForExitAsync();
            return lame.ExitCode == 0
                ? await File.ReadAllBytesAsync(mp3)
                : throw new IOException($"lame failed with exit code {lame.ExitCode}.");
        }
        catch (Win32Exception error)
        {
            throw new IOException("Rendering songs needs the program \"lame\" on the PATH.", error);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
