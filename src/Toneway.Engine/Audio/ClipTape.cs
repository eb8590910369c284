namespace Toneway.Engine.Audio;

/// <summary>Reads a clip as an endless tape: beyond its ends lies silence or, when looping, the clip again.</summary>
internal sealed class ClipTape(AudioClip clip)
{
    // Opened and read once here, not at the first read of the mixer: a decoder makes its buffers as it starts, and
    // that is for whoever gives the clip to pay, not the sound thread in the middle of a song.
    private readonly ISampleReader _reader = Started(clip.OpenReader());

    public AudioClip Clip => clip;

    private static ISampleReader Started(ISampleReader reader)
    {
        Span<Vector2> first = stackalloc Vector2[1];
        reader.Read(0, first);
        return reader;
    }

    public void Read(long firstFrame, Span<Vector2> frames, bool loop)
    {
        while (!frames.IsEmpty)
        {
            var at = loop ? (firstFrame % clip.FrameCount + clip.FrameCount) % clip.FrameCount : firstFrame;
            var run = at < 0 ? -at : at < clip.FrameCount ? clip.FrameCount - at : frames.Length;
            var part = frames[..(int)Math.Min(run, frames.Length)];
            if (at >= 0 && at < clip.FrameCount)
            {
                _reader.Read(at, part);
            }
            else
            {
                part.Clear();
            }

            firstFrame += part.Length;
            frames = frames[part.Length..];
        }
    }
}
