using SkiaSharp;

namespace Toneway.Engine.Canvases;

/// <summary>The texture that all texts share. Glyphs are added as needed; when full, it starts afresh.</summary>
internal static class GlyphAtlas
{
    private const int SMALLEST_SIDE = 1024;
    private const int LARGEST_SIDE = 4096;
    private const int GUTTER = 2;

    private static readonly Dictionary<(Glyph, GlyphStyle), Slot?> _slots = [];
    private static readonly List<Stamp> _unpainted = [];
    private static readonly List<Shelf> _shelves = [];
    private static bool _isPainted;
    private static int _pixelWidth;
    private static long _lastOverflowFrame = -1;

    public static Texture Texture { get; private set; } = CreateTexture(SMALLEST_SIDE);

    /// <summary>Changes whenever the slots handed out before have become worthless.</summary>
    public static int Generation { get; private set; }

    /// <summary>Drops the glyphs once the window has another size, to have them made for its pixels.</summary>
    public static void FollowScreen()
    {
        if (_pixelWidth != Screen.PixelWidth)
        {
            _pixelWidth = Screen.PixelWidth;
            Restart(Texture.Width);
        }
    }

    /// <summary>Where a glyph is in the texture; none for a blank.</summary>
    public static Slot? Find(Glyph glyph, GlyphStyle style)
    {
        if (!_slots.TryGetValue((glyph, style), out var slot))
        {
            slot = Add(glyph, style);
            _slots.Add((glyph, style), slot);
        }

        return slot;
    }

    private static Slot? Add(Glyph glyph, GlyphStyle style)
    {
        if (glyph.Trace(style.PixelSize) is not { } path)
        {
            return null;
        }

        var stroke = glyph.Thickening * style.PixelSize + 2 * style.Spread;
        var reach = stroke / 2 + 2.5f * style.Blur + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, reach, reach), outwards: true);
        var corner = Reserve(box.Width + GUTTER, box.Height + GUTTER);
        var cell = SKRectI.Create(corner, box.Size);
        _unpainted.Add(new Stamp(path, corner - box.Location, cell, stroke, style.Blur));
        if (_isPainted)
        {
            using var canvas = new SKCanvas(Texture.Pixels);
            Paint(canvas);

            // Copying the whole texture again for each new glyph cost the frame that showed a new text 7 to 18 ms.
            Texture.MarkChanged(cell.Top, cell.Bottom);
        }

        float side = Texture.Width;
        return new Slot(
            new Vector2(box.Left, -box.Bottom) / style.PixelSize,
            new Vector2(box.Right, -box.Top) / style.PixelSize,
            new Vector2(corner.X, side - corner.Y - box.Height) / side,
            new Vector2(corner.X + box.Width, side - corner.Y) / side);
    }

    private static SKPointI Reserve(int width, int height)
    {
        var side = Texture.Width;
        foreach (var shelf in _shelves)
        {
            if (height <= shelf.Height && height >= shelf.Height * 0.7f && shelf.Used + width <= side)
            {
                return shelf.Take(width);
            }
        }

        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;
        if (top + height > side)
        {
            // Filling up twice in a frame means that what is on screen at once does not fit.
            Restart(_lastOverflowFrame == Time.FrameCount ? Math.Min(side * 2, LARGEST_SIDE) : side);
            _lastOverflowFrame = Time.FrameCount;
            top = 0;
        }

        _shelves.Add(new Shelf(top, height + height / 8));
        return _shelves[^1].Take(width);
    }

    private static void Restart(int side)
    {
        Texture.Dispose();
        Texture = CreateTexture(side);
        Generation++;
        _isPainted = false;
        _slots.Clear();
        _shelves.Clear();
        DropStamps();
    }

    private static Texture CreateTexture(int side) =>
        new("Glyphs", side, side, Paint) { HasMipmaps = false, IsDrawnInto = true };

    private static void Paint(SKCanvas canvas)
    {
        _isPainted = true;
        foreach (var stamp in _unpainted)
        {
            stamp.PaintOn(canvas);
        }

        DropStamps();
    }

    private static void DropStamps()
    {
        _unpainted.ForEach(stamp => stamp.Path.Dispose());
        _unpainted.Clear();
    }

    /// <summary>A glyph's box round the pen, in ems with y up, and the same box in the texture.</summary>
    public readonly record struct Slot(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);

    private readonly record struct Stamp(SKPath Path, SKPoint Origin, SKRectI Cell, float Stroke, float Blur)
    {
        public void PaintOn(SKCanvas canvas)
        {
            using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = Stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = Stroke,
                StrokeJoin = SKStrokeJoin.Round,
                MaskFilter = blur,
            };
            canvas.Save();
            canvas.ClipRect(Cell);
            canvas.Translate(Origin);
            canvas.DrawPath(Path, paint);
            canvas.Restore();
        }
    }

    /// <summary>A row of the texture that holds glyphs of about one height.</summary>
    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; private set; }

        public SKPointI Take(int width)
        {
            Used += width;
            return new SKPointI(Used - width, Top);
        }
    }
}
