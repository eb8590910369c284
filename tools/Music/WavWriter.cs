/*
 * Builds a whole sound file in memory: a header, then the samples interleaved frame by frame, 16
 * bits for each channel. The first channel sets the number of frames, so the others must be at
 * least as long.
 */
using Toneway.Tools.Music.Synthesis;

namespace Toneway.Tools.Music;

/// <summary>Writes sound as a 16-bit WAV file.</summary>
public static class WavWriter
{
    public static byte[] Bytes(params float[][] channels)
    {
        const int FORMAT_SIZE = 16;
        // Counts the header bytes after the RIFF size field: 4 for WAVE, 24 for the format chunk
        // and 8 for the data chunk's name and size.
        const int HEADER_SIZE_AFTER_RIFF = 36;
        const short PCM = 1;
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HEADER_SIZE_AFTER_RIFF + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FORMAT_SIZE);
        writer.Write(PCM);
        writer.Write((short)channels.Length);
        writer.Write(Stereo.RATE);
        writer.Write(Stereo.RATE * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
            {
                // Clamping keeps a sample beyond full scale within a short, so 1.5 becomes 32767.
                writer.Write((short)MathF.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
            }
        }

        return stream.ToArray();
    }
}
