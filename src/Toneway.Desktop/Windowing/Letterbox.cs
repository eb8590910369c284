namespace Toneway.Desktop.Windowing;

/// <summary>Where a picture of a fixed shape lies in a window, as large as fits and centred. All in pixels.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight, int Width, int Height)
{
    public int X => (WindowWidth - Width) / 2;

    public int Y => (WindowHeight - Height) / 2;

    public bool FillsWindow => (Width, Height) == (WindowWidth, WindowHeight);

    /// <param name="shape">Any size that has the picture's proportions.</param>
    public static Letterbox Fit(int windowWidth, int windowHeight, Vector2 shape)
    {
        var size = Vector2.Round(shape * MathF.Min(windowWidth / shape.X, windowHeight / shape.Y));
        return new Letterbox(windowWidth, windowHeight, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }

    /// <summary>From a window pixel, y down, to fractions of the picture, y up.</summary>
    public Vector2 ToPicture(Vector2 pixel) => new((pixel.X - X) / Width, (WindowHeight - pixel.Y - Y) / Height);
}
