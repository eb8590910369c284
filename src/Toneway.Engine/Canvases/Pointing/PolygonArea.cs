namespace Toneway.Engine.Canvases;

/// <summary>An outline of any shape round its object's pivot, against which points of the screen are tested.</summary>
public sealed class PolygonArea : CanvasComponent
{
    public Vector2[] Points { get; set; } = [];

    public bool Contains(Vector2 screenPoint)
    {
        var point = RectTransform.FromScreen(screenPoint);
        var isInside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var (a, b) = (Points[i], Points[(i + 1) % Points.Length]);
            var spansHeight = a.Y > point.Y != b.Y > point.Y;
            isInside ^= spansHeight && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return isInside;
    }
}
