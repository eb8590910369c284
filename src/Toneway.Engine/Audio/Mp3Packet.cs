/*
 * Presents one MP3 frame to the decoder as header properties and a stream of bits. Load must come
 * first: it parses the header and rewinds, and ReadBits then moves forward from behind the header
 * and checksum.
 */
using NLayer;

namespace Toneway.Engine.Audio;

/// <summary>
/// Shows the decoder one packet after another through a single object, so streaming allocates nothing.
/// </summary>
internal sealed class Mp3Packet : IMpegFrame
{
    private ReadOnlyMemory<byte> _bytes;
    private Mp3Header _header;
    private int _nextByte;
    private ulong _bits;
    private int _bitCount;

    public int SampleRate => _header.SampleRate;

    public int SampleRateIndex => _header.SampleRateIndex;

    public int FrameLength => _bytes.Length;

    public int BitRate => _header.BitRate;

    public MpegVersion Version => _header.Version;

    public MpegLayer Layer => MpegLayer.LayerIII;

    public MpegChannelMode ChannelMode => _header.ChannelMode;

    public int ChannelModeExtension => _header.ChannelModeExtension;

    public int SampleCount => _header.SampleCount;

    public int BitRateIndex => _header.BitRateIndex;

    public bool IsCopyrighted => false;

    public bool HasCrc => _header.HasCrc;

    public bool IsCorrupted => false;

    public void Load(ReadOnlyMemory<byte> bytes)
    {
        _bytes = bytes;
        _header = Mp3Header.At(bytes.Span, 0);
        Reset();
    }

    public void Reset()
    {
        _nextByte = _header.PreambleLength;
        // Old bits may stay in _bits, since a count of zero and the mask in ReadBits hide them.
        _bitCount = 0;
    }

    /// <summary>
    /// Tops up by whole bytes, then takes the highest unread bits: ReadBits(9) after Reset loads
    /// two bytes and leaves 7 bits. When the bytes run out it gives -1.
    /// </summary>
    public int ReadBits(int bitCount)
    {
        for (; _bitCount < bitCount; _bitCount += 8)
        {
            if (_nextByte >= _bytes.Length)
            {
                return -1;
            }

            _bits = _bits << 8 | _bytes.Span[_nextByte++];
        }

        _bitCount -= bitCount;
        return (int)(_bits >> _bitCount & ((1UL << bitCount) - 1));
    }
}
