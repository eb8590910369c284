using NLayer;

namespace Toneway.Engine.Audio;

/// <summary>Decodes an MP3 file as it is heard, and seeks to the exact sample.</summary>
internal sealed class Mp3Reader : ISampleReader
{
    // Enough to look back over the longest spectrum window without seeking.
    private const int KEPT_PACKETS = 16;

    // A packet's sound overlaps that of the two before it, and each may keep its data in the 511 bytes before itself.
    private const int OVERLAPPING_PACKETS = 2;
    private const int BORROWED_BYTES = 511;

    private readonly Mp3File _file;
    private readonly MpegFrameDecoder _decoder = new();
    private readonly Mp3Packet _packet = new();
    private readonly int _packetFrames;
    private readonly float[] _decoded;
    private readonly PcmReader _decodedReader;
    private readonly Vector2[] _kept;
    private readonly int[] _keptIndexes = new int[KEPT_PACKETS];
    private int _next;

    public Mp3Reader(Mp3File file)
    {
        _file = file;
        _packetFrames = file.Format.SampleCount;
        _decoded = new float[_packetFrames * 2];
        _decodedReader = new PcmReader(_decoded, file.Format.Channels);
        _kept = new Vector2[KEPT_PACKETS * _packetFrames];
        Array.Fill(_keptIndexes, -1);
    }

    public void Read(long firstFrame, Span<Vector2> frames)
    {
        var at = firstFrame + _file.LeadIn;
        while (!frames.IsEmpty)
        {
            var rest = Sound((int)(at / _packetFrames))[(int)(at % _packetFrames)..];
            var count = Math.Min(rest.Length, frames.Length);
            rest[..count].CopyTo(frames);
            frames = frames[count..];
            at += count;
        }
    }

    private Span<Vector2> Sound(int index)
    {
        var slot = index % KEPT_PACKETS;
        var sound = _kept.AsSpan(slot * _packetFrames, _packetFrames);
        if (_keptIndexes[slot] == index)
        {
            return sound;
        }

        var first = FirstPacketNeededBy(index);
        if (_next < first || _next > index)
        {
            _decoder.Reset();
            _next = first;
        }

        while (_next <= index)
        {
            Decode(_next++);
        }

        _decodedReader.Read(0, sound);
        _keptIndexes[slot] = index;
        return sound;
    }

    private int FirstPacketNeededBy(int index)
    {
        var first = Math.Max(index - OVERLAPPING_PACKETS, 0);
        for (var bytes = 0; first > 0 && bytes < BORROWED_BYTES;)
        {
            bytes += _file.Packet(--first).Length - _file.Format.PreambleLength - _file.Format.SideInfoLength;
        }

        return first;
    }

    private void Decode(int index)
    {
        _packet.Load(_file.Packet(index));
        try
        {
            _decoded.AsSpan(_decoder.DecodeFrame(_packet, _decoded, 0)).Clear();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder fails on damaged data in many ways. One silent packet is better than a silent song.
            _decoder.Reset();
            Array.Clear(_decoded);
        }
    }
}
