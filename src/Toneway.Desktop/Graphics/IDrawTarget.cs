namespace Toneway.Desktop.Graphics;

/// <summary>Somewhere to draw a pass: an image of its own, or the part of the window that shows the picture.</summary>
internal interface IDrawTarget
{
    /// <summary>The lower left corner within what is bound, in pixels.</summary>
    int X { get; }

    int Y { get; }

    int Width { get; }

    int Height { get; }

    void Begin(Color? clear, bool withDepth);

    void End(bool withDepth);
}
