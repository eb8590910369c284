using SkiaSharp;

namespace Toneway.Engine.Canvases;

/// <summary>The shape of one character in one font, at no particular size.</summary>
internal sealed class Glyph(int codePoint, SKTypeface typeface, ushort id, float advance, int missingWeight, bool slant)
{
    private const float SLANT = -0.166f;
    private const float THICKENING_EMS_PER_WEIGHT = 0.00008f;

    public int CodePoint => codePoint;

    public SKTypeface Typeface => typeface;

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance => advance;

    /// <summary>How much to widen every stroke to make up for a weight the font lacks, in ems.</summary>
    public float Thickening => missingWeight * THICKENING_EMS_PER_WEIGHT;

    /// <summary>The outline in pixels, y down from the baseline; none for a blank.</summary>
    public SKPath? Trace(float pixelSize)
    {
        using var font = new SKFont(typeface, pixelSize, skewX: slant ? SLANT : 0);
        font.Hinting = SKFontHinting.None;
        var path = font.GetGlyphPath(id);
        if (path is { IsEmpty: false })
        {
            return path;
        }

        path?.Dispose();
        return null;
    }
}
