using System.Buffers.Binary;

namespace Toneway.Engine.Audio;

/// <summary>
/// An MP3 file with an index of its packets (the format's "frames") and the exact range of its sound, without the
/// silence that encoder and decoder add.
/// </summary>
internal sealed class Mp3File
{
    private const int DECODER_DELAY = 529;
    private const int USUAL_ENCODER_DELAY = 576;

    // Any bytes can look like one header; sound is a run of them, each where the one before says.
    private const int PACKETS_THAT_PROVE_SOUND = 3;

    private readonly byte[] _bytes;
    private readonly List<int> _offsets = [];

    public Mp3File(byte[] bytes)
    {
        _bytes = bytes;
        IndexPackets();
        Format = Mp3Header.At(bytes, _offsets[0]);

        var (delay, padding) = TakeEncoderTag() ?? (USUAL_ENCODER_DELAY, 0);
        LeadIn = delay + DECODER_DELAY;
        FrameCount = (long)PacketCount * Format.SampleCount - delay - Math.Max(padding, DECODER_DELAY);
        if (FrameCount <= 0)
        {
            throw new InvalidDataException("The MP3 file holds no sound.");
        }
    }

    public Mp3Header Format { get; }

    public int PacketCount => _offsets.Count;

    /// <summary>Decoded frames that come before the first frame of sound.</summary>
    public int LeadIn { get; }

    public long FrameCount { get; }

    public ReadOnlyMemory<byte> Packet(int index) =>
        _bytes.AsMemory(_offsets[index], Mp3Header.At(_bytes, _offsets[index]).Length);

    private void IndexPackets()
    {
        var start = LeadingTagLength();
        var format = default(Mp3Header);
        var covered = 0L;
        var inRun = false;
        for (var at = start; at < _bytes.Length;)
        {
            var header = Mp3Header.At(_bytes, at);
            inRun = header.IsValid && header.Length <= _bytes.Length - at
                && (_offsets.Count == 0 || format.SharesFormatWith(header))
                && (inRun || OpensRun(header, at));
            if (!inRun)
            {
                at++;
                continue;
            }

            format = header;
            _offsets.Add(at);
            covered += header.Length;
            at += header.Length;
        }

        if (_offsets.Count == 0 || covered < (_bytes.Length - start) / 2)
        {
            throw new InvalidDataException("Not an MP3 file.");
        }
    }

    private bool OpensRun(Mp3Header first, int at)
    {
        for (var i = 0; i < PACKETS_THAT_PROVE_SOUND; i++)
        {
            var header = Mp3Header.At(_bytes, at);
            if (!first.SharesFormatWith(header))
            {
                return false;
            }

            at += header.Length;
        }

        return true;
    }

    private int LeadingTagLength() => _bytes.Length > 10 && _bytes.AsSpan().StartsWith("ID3"u8)
        ? 10 + ((_bytes[6] & 0x7F) << 21 | (_bytes[7] & 0x7F) << 14 | (_bytes[8] & 0x7F) << 7 | _bytes[9] & 0x7F)
        : 0;

    /// <summary>
    /// Takes the encoder's own first packet out of the index and gives the delay and padding it notes.
    /// </summary>
    private (int Delay, int Padding)? TakeEncoderTag()
    {
        const int HAS_PACKET_COUNT = 1;
        const int HAS_SEEK_TABLE = 4;
        const int DELAYS_OFFSET = 21;

        var tag = Packet(0).Span[(Mp3Header.SIZE + Format.SideInfoLength)..];
        if (tag.Length < 12 || !(tag.StartsWith("Xing"u8) || tag.StartsWith("Info"u8)))
        {
            return null;
        }

        _offsets.RemoveAt(0);
        var flags = BinaryPrimitives.ReadUInt32BigEndian(tag[4..]) & 0xF;
        // Some encoders count their own packet too.
        if ((flags & HAS_PACKET_COUNT) != 0 && BinaryPrimitives.ReadUInt32BigEndian(tag[8..]) > PacketCount + 1)
        {
            throw new InvalidDataException("The MP3 file is cut short.");
        }

        var name = 8 + 4 * BitOperations.PopCount(flags) + ((flags & HAS_SEEK_TABLE) != 0 ? 96 : 0);
        if (tag.Length < name + DELAYS_OFFSET + 3 || !char.IsAsciiLetter((char)tag[name]))
        {
            return null;
        }

        var delays = tag[(name + DELAYS_OFFSET)..];
        return (delays[0] << 4 | delays[1] >> 4, (delays[1] & 0xF) << 8 | delays[2]);
    }
}
