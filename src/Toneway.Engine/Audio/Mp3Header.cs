/*
 * Decodes the 32 bits of an MPEG Layer III frame header into format, rates and sizes. At reads the
 * bits, Field cuts out single values, and the other properties derive from those, so a header
 * stores nothing but Bits. IsValid must hold before the rates or Length are asked for, as it keeps
 * the indexes within the tables.
 */
using System.Buffers.Binary;
using NLayer;

namespace Toneway.Engine.Audio;

/// <summary>The four bytes that open every frame of an MP3 file.</summary>
internal readonly record struct Mp3Header(uint Bits)
{
    public const int SIZE = 4;

    private static readonly int[] _fullSampleRates = [44100, 48000, 32000];
    private static readonly int[] _fullRateKilobits =
        [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    private static readonly int[] _lowRateKilobits = [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];

    /// <summary>
    /// The sync bits must all be set, version 1 is reserved, and layer 1 means Layer III. Bit rate
    /// index 15 and sample rate index 3 would run past the tables.
    /// </summary>
    public bool IsValid => Field(21, 11) == 0x7FF && Field(19, 2) != 1 && Field(17, 2) == 1
        && BitRateIndex is > 0 and < 15 && SampleRateIndex < 3;

    public MpegVersion Version => Field(19, 2) switch
    {
        3 => MpegVersion.Version1,
        2 => MpegVersion.Version2,
        _ => MpegVersion.Version25,
    };

    public bool HasCrc => Field(16, 1) == 0;

    public int BitRateIndex => Field(12, 4);

    public int SampleRateIndex => Field(10, 2);

    public MpegChannelMode ChannelMode => (MpegChannelMode)Field(6, 2);

    public int ChannelModeExtension => Field(4, 2);

    public int Channels => ChannelMode == MpegChannelMode.Mono ? 1 : 2;

    public int BitRate => 1000 * (IsFullRate ? _fullRateKilobits : _lowRateKilobits)[BitRateIndex];

    public int SampleRate => _fullSampleRates[SampleRateIndex] / Version switch
    {
        MpegVersion.Version1 => 1,
        MpegVersion.Version2 => 2,
        _ => 4,
    };

    /// <summary>
    /// Samples per channel. At 128 kbit/s and 44100 Hz, Length gets 1152 / 8 * 128000 / 44100 = 417
    /// bytes, or 418 with padding.
    /// </summary>
    public int SampleCount => IsFullRate ? 1152 : 576;

    /// <summary>Bytes in the whole frame.</summary>
    public int Length => SampleCount / 8 * BitRate / SampleRate + Field(9, 1);

    /// <summary>Bytes of header and checksum.</summary>
    public int PreambleLength => HasCrc ? SIZE + 2 : SIZE;

    public int SideInfoLength => IsFullRate ? (Channels == 1 ? 17 : 32) : (Channels == 1 ? 9 : 17);

    private bool IsFullRate => Version == MpegVersion.Version1;

    /// <summary>The header at an offset; past the end of the file it is not valid.</summary>
    public static Mp3Header At(ReadOnlySpan<byte> file, int offset) =>
        new(offset <= file.Length - SIZE ? BinaryPrimitives.ReadUInt32BigEndian(file[offset..]) : 0);

    public bool SharesFormatWith(Mp3Header other) =>
        other.IsValid && other.SampleRate == SampleRate && other.Channels == Channels;

    /// <summary>
    /// Shift counts from the lowest bit: Field(19, 2) moves bits 19 and 20 down and masks with 3.
    /// </summary>
    private int Field(int shift, int width) => (int)(Bits >> shift) & ((1 << width) - 1);
}
