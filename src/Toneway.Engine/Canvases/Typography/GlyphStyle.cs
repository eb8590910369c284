namespace Toneway.Engine.Canvases;

/// <summary>How a glyph is painted into the atlas. All three are in the atlas's pixels.</summary>
internal readonly record struct GlyphStyle(float PixelSize, float Spread, float Blur)
{
    // Small glyphs are painted at twice the size shown, which keeps them even at any position between pixels.
    private const float OVERSAMPLING = 2;
    private const float OVERSAMPLED_UP_TO = 72;
    private const float LARGEST = 320;

    /// <summary>The style for a text's size and a halo's spread and blur, given in canvas units.</summary>
    public static GlyphStyle For(float size, float spread, float blur)
    {
        var shown = size * Screen.PixelsPerUnit;
        var wanted = blur > 0 ? shown * 0.75f : MathF.Max(shown, MathF.Min(shown * OVERSAMPLING, OVERSAMPLED_UP_TO));
        var pixelSize = Maths.Clamp(MathF.Round(wanted), 4, LARGEST);
        return new GlyphStyle(pixelSize, ToQuarters(spread * pixelSize / size), ToQuarters(blur * pixelSize / size));
    }

    private static float ToQuarters(float pixels) => MathF.Ceiling(pixels * 4) / 4;
}
