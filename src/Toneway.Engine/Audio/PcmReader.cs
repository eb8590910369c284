namespace Toneway.Engine.Audio;

/// <summary>Reads sound that is held decoded in memory. Of more than two channels the first two are heard.</summary>
internal sealed class PcmReader(float[] interleaved, int channels) : ISampleReader
{
    public void Read(long firstFrame, Span<Vector2> frames)
    {
        var right = channels > 1 ? 1 : 0;
        var at = (int)firstFrame * channels;
        for (var i = 0; i < frames.Length; i++, at += channels)
        {
            frames[i] = new Vector2(interleaved[at], interleaved[at + right]);
        }
    }
}
