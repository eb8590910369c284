using SkiaSharp;

namespace Toneway.Content.Modelling;

/// <summary>Paints a texture with a few strokes. Coordinates are pixels from the top left corner.</summary>
public sealed class Easel(SKCanvas canvas, int width, int height)
{
    private static readonly float[] _glowFalloff = [1, 0.4f, 0.1f, 0];

    public SKCanvas Canvas { get; } = canvas;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>A texture that is painted when its pixels are first needed.</summary>
    public static Texture Texture(string name, int width, int height, Action<Easel> paint, bool repeats = false) =>
        new(name, width, height, canvas => paint(new Easel(canvas, width, height))) { Repeats = repeats };

    public void Wash(Ink ink) => Box(0, 0, Width, Height, ink);

    public void Box(float x, float y, float boxWidth, float boxHeight, Ink ink, float corner = 0) =>
        ink.Apply(paint => Canvas.DrawRoundRect(x, y, boxWidth, boxHeight, corner, corner, paint));

    public void Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public void Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
        ink.Apply(paint => Canvas.DrawOval(x, y, radiusX, radiusY, paint));

    /// <summary>A patch of light that fades from its middle to nothing.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Color color)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.Scale(radiusX, radiusY);
        Disc(0, 0, 1, Ink.Radial(0, 0, 1, [.. _glowFalloff.Select(share => color.WithAlpha(color.A * share))]));
        Canvas.Restore();
    }

    /// <summary>Draws SVG path data, such as "M0 0L10 5Z".</summary>
    public void Path(string data, Ink ink)
    {
        using var path = SKPath.ParseSvgPathData(data);
        ink.Apply(paint => Canvas.DrawPath(path, paint));
    }

    /// <summary>One line of heavy letters centred on a point, made smaller if it would be wider than allowed.</summary>
    public void Text(
        string text, float x, float y, float size, Ink ink, float maxWidth = float.MaxValue, bool italic = false)
    {
        var slant = italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        using var style = new SKFontStyle(SKFontStyleWeight.Black, SKFontStyleWidth.Normal, slant);
        using var font = new SKFont(SKFontManager.Default.MatchCharacter("Inter", style, ["zh-Hans"], text[0]), size);
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        font.MeasureText(text, out var bounds);
        ink.Apply(paint => Canvas.DrawText(text, x - bounds.MidX, y - bounds.MidY, SKTextAlign.Left, font, paint));
    }
}
