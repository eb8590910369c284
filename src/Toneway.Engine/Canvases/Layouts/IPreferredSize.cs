namespace Toneway.Engine.Canvases;

/// <summary>Content that knows how large a rectangle would hold it exactly.</summary>
public interface IPreferredSize
{
    float PreferredWidth { get; }

    float PreferredHeight { get; }
}
