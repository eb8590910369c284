namespace Toneway.Engine.Hosting;

/// <summary>The screen is always 1080 units wide with y up, so that gestures feel the same in any window.</summary>
public static class Screen
{
    public static int Width => 1080;

    public static int Height { get; private set; } = 1920;

    public static int PixelWidth { get; private set; } = 1080;

    public static int PixelHeight { get; private set; } = 1920;

    public static float PixelsPerUnit => PixelWidth / (float)Width;

    /// <summary>Sets the shape of the screen, once, before the first scene.</summary>
    public static void Open(int pixelWidth, int pixelHeight)
    {
        Height = (int)Math.Round(Width * (double)pixelHeight / pixelWidth);
        Resize(pixelWidth, pixelHeight);
    }

    /// <summary>Changes how many pixels the picture has; its shape in units stays.</summary>
    public static void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        RenderTexture.DropSpares();
    }
}
