/*
 * Parses a WAV file held in memory into interleaved floats. Parse checks the RIFF and WAVE marks,
 * has Chunk find the format, and then converts the data chunk, with Scale bringing integers into
 * the range from -1 to just below 1. An unsupported format or a missing chunk throws
 * InvalidDataException.
 */
using System.Buffers.Binary;

namespace Toneway.Engine.Audio;

/// <summary>The samples of a WAV file: whole numbers of 8 to 32 bits, or 32-bit floats.</summary>
internal sealed record WavFile(float[] Samples, int Channels, int SampleRate)
{
    private const int INTEGER_FORMAT = 1;
    private const int FLOAT_FORMAT = 3;
    private const int EXTENSIBLE_FORMAT = 0xFFFE;

    public static WavFile Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("Not a WAV file.");
        }

        var format = Chunk(file, "fmt "u8, leastLength: 16);
        var kind = BinaryPrimitives.ReadUInt16LittleEndian(format);
        if (kind == EXTENSIBLE_FORMAT && format.Length >= 26)
        {
            // The extensible format keeps its real code at byte 24. A chunk too short for that
            // keeps 0xFFFE and is rejected below.
            kind = BinaryPrimitives.ReadUInt16LittleEndian(format[24..]);
        }

        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if ((kind, bits) is not ((INTEGER_FORMAT, 8 or 16 or 24 or 32) or (FLOAT_FORMAT, 32)))
        {
            throw new InvalidDataException($"WAV format {kind} with {bits} bits is not supported.");
        }

        var data = Chunk(file, "data"u8, leastLength: 0);
        var width = bits / 8;
        // Whole division drops a partial sample at the end.
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var bytes = data.Slice(i * width, width);
            samples[i] = kind == FLOAT_FORMAT ? BinaryPrimitives.ReadSingleLittleEndian(bytes) : Scale(bytes);
        }

        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        return new WavFile(samples, channels, BinaryPrimitives.ReadInt32LittleEndian(format[4..]));
    }

    /// <summary>
    /// 8-bit samples are unsigned, so 128 is silence and 0 becomes -1. The last arm takes the top
    /// three bytes, sign first, so 32-bit samples lose their lowest eight bits.
    /// </summary>
    private static float Scale(ReadOnlySpan<byte> sample) => sample.Length switch
    {
        1 => (sample[0] - 128) / 128f,
        2 => BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f,
        _ => ((sbyte)sample[^1] << 16 | sample[^2] << 8 | sample[^3]) / 8388608f,
    };

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name, int leastLength)
    {
        for (var at = 12L; at + 8 <= file.Length;)
        {
            var chunk = file[(int)at..];
            var length = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk.StartsWith(name) && length >= leastLength && length <= chunk.Length - 8)
            {
                return chunk.Slice(8, (int)length);
            }

            // Chunks are padded to an even length: 5 bytes of data advance by 8 + 5 + 1 = 14. The
            // sum is a long, so a huge length can't overflow it.
            at += 8L + length + (length & 1);
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
