namespace Toneway.Content.Modelling;

/// <summary>Lines through space, for tubes to follow.</summary>
public static class Route
{
    public static Vector3[] Of(params (float X, float Y, float Z)[] points) =>
        [.. points.Select(point => new Vector3(point.X, point.Y, point.Z))];

    /// <summary>A flowing line through the same points, with this many steps between each two.</summary>
    public static Vector3[] Flowing(this IReadOnlyList<Vector3> points, int steps)
    {
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];

        return [.. Enumerable.Range(0, (points.Count - 1) * steps + 1).Select(step =>
        {
            var (span, t) = (step / steps, (float)(step % steps) / steps);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];
    }
}
