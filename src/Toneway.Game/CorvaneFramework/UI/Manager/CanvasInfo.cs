namespace Corvane.UI;

/// <summary>The UI's layers, back to front. New instances wait on <see cref="Cache"/>.</summary>
public enum CanvasType
{
    Cache,
    Low,
    Mid,
    Height,
    Top,
    Notice,
}

/// <summary>Describes one canvas.</summary>
/// <param name="CanvasName">The name of its template among the basic UI assets.</param>
/// <param name="OnlyShowOne">Whether opening a panel on it closes its other panels.</param>
public sealed record CanvasInfo(
    int PlaneDistance, string SortingLayer, CanvasType CanvasType, string CanvasName, bool OnlyShowOne = true)
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public float MatchWidthOrHeight { get; private set; }

    public void SetOtherParam(int width, int height, float matchWidthOrHeight) =>
        (Width, Height, MatchWidthOrHeight) = (width, height, matchWidthOrHeight);
}
