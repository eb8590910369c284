/*
 * Holds drawing settings as an immutable value and turns them into a Skia paint only at the moment
 * of drawing. The factories and modifiers each give back a new ink, so one ink can be kept and
 * varied freely. An Easel method passes its draw call to Apply, which runs it once, or twice when
 * there is a halo.
 */
using SkiaSharp;

namespace Toneway.Content.Modelling;

/// <summary>What an <see cref="Easel"/> draws with: a colour or gradient, filled or stroked, sharp or soft.</summary>
public sealed record Ink(Color Color)
{
    /// <summary>
    /// Kept as a recipe because Apply disposes of the shader after each draw; a stored shader would
    /// be dead by the second use.
    /// </summary>
    private Func<SKShader>? Gradient { get; init; }

    /// <summary>
    /// Zero means the shape is filled; anything above zero strokes its outline.
    /// </summary>
    private float StrokeWidth { get; init; }

    private float Blur { get; init; }

    private float Halo { get; init; }

    private SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;

    public static Ink Eraser { get; } = new Ink(Color.White).Erasing();

    public static implicit operator Ink(Color color) => new(color);

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static Ink Linear(float fromX, float fromY, float toX, float toY, params Color[] colors) =>
        Blending(colors, stops =>
            SKShader.CreateLinearGradient(new(fromX, fromY), new(toX, toY), stops, SKShaderTileMode.Clamp));

    public static Ink Downwards(float fromY, float toY, params Color[] colors) => Linear(0, fromY, 0, toY, colors);

    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        Blending(colors, stops => SKShader.CreateRadialGradient(new(x, y), radius, stops, SKShaderTileMode.Clamp));

    public static Ink Line(Color color, float width) => new(color) { StrokeWidth = width };

    /// <summary>A line with a halo of its own light round it.</summary>
    public static Ink Neon(Color color, float width) => Line(color, width).Glowing(width);

    public Ink Stroked(float width) => this with { StrokeWidth = width };

    public Ink Blurred(float pixels) => this with { Blur = pixels };

    public Ink Glowing(float pixels) => this with { Halo = pixels };

    /// <summary>Rubs out what has been painted, as far as this ink is opaque.</summary>
    public Ink Erasing() => this with { Blend = SKBlendMode.DstOut };

    internal void Apply(Action<SKPaint> draw)
    {
        // The soft pass comes first so that the sharp one lies on top. Clearing Halo in the copy
        // ends the recursion. Neon with width 3 draws a line of 3 blurred by 3, then the same line
        // with its own Blur.
        if (Halo > 0)
        {
            (this with { Blur = Halo, Halo = 0 }).Apply(draw);
        }

        using var shader = Gradient?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = ToSkia(Color),
            Shader = shader,
            MaskFilter = blur,
            BlendMode = Blend,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(paint);
    }

    /// <summary>
    /// A shader supplies the colours, but Skia still multiplies them by the paint's alpha. Hence
    /// the alpha of 1: a gradient whose first colour is transparent would otherwise vanish
    /// entirely.
    /// </summary>
    private static Ink Blending(Color[] colors, Func<SKColor[], SKShader> create) =>
        new(colors[0].WithAlpha(1)) { Gradient = () => create([.. colors.Select(ToSkia)]) };

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
