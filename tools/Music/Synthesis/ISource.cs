namespace Toneway.Tools.Music.Synthesis;

/// <summary>The raw sound of a voice, before drive, filter and envelope.</summary>
public interface ISource
{
    /// <summary>Fills a short block of left and right samples that starts a time into the note.</summary>
    void Fill(Span<Vector2> block, double hertz, double time);
}
