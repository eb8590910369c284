namespace Toneway.Engine.Audio;

/// <summary>Random access to a clip's sound. A reader may keep decoder state, so it serves one listener.</summary>
internal interface ISampleReader
{
    /// <summary>Fills the span with left and right pairs; the range lies wholly inside the clip.</summary>
    void Read(long firstFrame, Span<Vector2> frames);
}
