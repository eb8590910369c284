namespace Toneway.Engine.Audio;

/// <summary>Reads a clip as an endless tape: beyond its ends lies silence or, when looping, the clip again.</summary>
internal sealed class ClipTape(AudioClip clip)
{
    private ISampleReader? _reader;

    public AudioClip Clip => clip;

    public void Read(long firstFrame, Span<Vector2> frames, bool loop)
    {
        _reader ??= clip.OpenReader();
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
