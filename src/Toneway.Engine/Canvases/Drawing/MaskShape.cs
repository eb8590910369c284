namespace Toneway.Engine.Canvases;

/// <summary>A mask as it lies on the screen: a box with rounded corners and soft edges.</summary>
internal readonly record struct MaskShape(Rect Box, float Radius, Vector2 Softness)
{
    public static MaskShape Of(Mask mask)
    {
        // The bounds of a turned rectangle are larger than it is: a round mask on a spinning disc would grow corners.
        var scale = Vector2.Abs(mask.Transform.WorldScale.AsVector2());
        var size = mask.RectTransform.Size * scale;
        var box = new Rect(mask.RectTransform.ScreenBounds().Center - size / 2, size);
        var radius = MathF.Min(mask.CornerRadius * scale.X, MathF.Min(box.Width, box.Height) / 2);
        return new MaskShape(box, radius, mask.Softness * scale.X);
    }

    public bool Contains(Vector2 point)
    {
        var pastCorner = Vector2.Abs(point - Box.Center) - Box.Size / 2 + new Vector2(Radius);
        return Box.Contains(point) && Vector2.Max(pastCorner, Vector2.Zero).Length() <= Radius;
    }
}

/// <summary>All the masks over a graphic. The two nearest keep their shape; any further ones cut it square.</summary>
internal readonly record struct Clip(int Shapes, Rect Box, MaskShape Inner, MaskShape Outer)
{
    public static Clip WholeScreen => new(0, new Rect(0, 0, Screen.Width, Screen.Height), default, default);

    public Clip Within(MaskShape mask) => new(Math.Min(Shapes + 1, 2), Box.Intersect(mask.Box), mask, Inner);

    public bool Contains(Vector2 point) =>
        Box.Contains(point) && (Shapes < 1 || Inner.Contains(point)) && (Shapes < 2 || Outer.Contains(point));
}
