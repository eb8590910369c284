namespace Toneway.Engine.Canvases;

/// <summary>Converts between a rectangle's own units and the screen's, which are a canvas's world units.</summary>
public static class ScreenSpace
{
    public static Vector2 ToScreen(this RectTransform rect, Vector2 localPoint) =>
        Vector2.Transform(localPoint, rect.FlatToScreen());

    /// <summary>A rectangle scaled to nothing has no point there; the answer is then not a number.</summary>
    public static Vector2 FromScreen(this RectTransform rect, Vector2 screenPoint)
    {
        Matrix3x2.Invert(rect.FlatToScreen(), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>The smallest upright rectangle of the screen that holds it.</summary>
    public static Rect ScreenBounds(this RectTransform rect)
    {
        var matrix = rect.FlatToScreen();
        var half = rect.Rect.Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(Vector2.Transform(rect.Rect.Center, matrix) - reach, reach * 2);
    }

    /// <summary>Depth is left out, so that a z scale of 0 does no harm.</summary>
    internal static Matrix3x2 FlatToScreen(this RectTransform rect)
    {
        ref readonly var world = ref rect.LocalToWorld;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }
}
