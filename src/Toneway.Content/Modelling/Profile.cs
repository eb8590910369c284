namespace Toneway.Content.Modelling;

/// <summary>A flat run of points: the outline of an extrusion, a section of a loft or the line of a lathe.</summary>
public sealed class Profile(IEnumerable<Vector2> points)
{
    public IReadOnlyList<Vector2> Points { get; } = [.. points];

    public static Profile Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    public static Profile Rectangle(float width, float height) =>
        Of((1, -1), (1, 1), (-1, 1), (-1, -1)).Scaled(width / 2, height / 2);

    public static Profile Circle(float radius, int sides) => Oval(radius * 2, radius * 2, sides);

    /// <summary>An ellipse at squareness 2, a diamond at 1, and ever more of a rounded box above 2.</summary>
    public static Profile Oval(float width, float height, int sides, float squareness = 2)
    {
        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / squareness), value);

        return new Profile(Enumerable.Range(0, sides)
            .Select(side => Math.SinCos(Math.Tau * side / sides))
            .Select(turn => new Vector2(Bulge((float)turn.Sin) * width / 2, Bulge((float)turn.Cos) * height / 2)));
    }

    /// <summary>Part of a circle; the angles are degrees from +x towards +y.</summary>
    public static Profile Arc(float radius, float from, float to, int steps) =>
        new(Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps))))
            .Select(turn => new Vector2(turn.Cos, turn.Sin) * radius));

    public Profile Moved(float x, float y) => new(Points.Select(point => point + new Vector2(x, y)));

    public Profile Scaled(float x, float y) => new(Points.Select(point => point * new Vector2(x, y)));

    public Profile Reversed() => new(Points.Reverse());

    public Profile Then(Profile next) => new(Points.Concat(next.Points));

    /// <summary>Completes a right half with its mirror image. Points on the middle line are not doubled.</summary>
    public Profile Mirrored() => Then(new Profile(Points.Where(point => point.X != 0)).Scaled(-1, 1).Reversed());

    /// <summary>Rounds every corner of a closed outline over this distance; one step makes a chamfer.</summary>
    public Profile Rounded(float distance, int steps = 2) =>
        new(Points.SelectMany((corner, index) =>
        {
            var from = StepTowards(corner, Neighbour(index, -1), distance);
            var to = StepTowards(corner, Neighbour(index, 1), distance);
            return Enumerable.Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }));

    /// <summary>Moves every edge of a closed outline inwards, or outwards for a negative distance.</summary>
    public Profile Inset(float distance)
    {
        var inwards = SignedArea() > 0 ? distance : -distance;
        return new Profile(Points.Select((corner, index) =>
        {
            var before = Vector2.Normalize(corner - Neighbour(index, -1));
            var after = Vector2.Normalize(Neighbour(index, 1) - corner);

            // The floor keeps the mitre of a very sharp corner from shooting through the opposite edge.
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.35f);
            return corner + new Vector2(-mitre.Y, mitre.X) * inwards;
        }));
    }

    /// <summary>The points standing across the z axis.</summary>
    public Vector3[] AtZ(float z) => [.. Points.Select(point => new Vector3(point, z))];

    /// <summary>The points as a floor plan: their y runs along z.</summary>
    public Vector3[] AtY(float y) => [.. Points.Select(point => new Vector3(point.X, y, point.Y))];

    /// <summary>The enclosed area, positive when the points run from +x towards +y.</summary>
    public float SignedArea() => Points.Select((point, index) => Cross(point, Neighbour(index, 1))).Sum() / 2;

    /// <summary>Fills the outline, which may be concave, with triangles that turn as it does.</summary>
    public List<int> Triangulate()
    {
        var turn = MathF.CopySign(1, SignedArea());
        var corners = Enumerable.Range(0, Points.Count).ToList();
        var triangles = new List<int>();
        while (corners.Count >= 3)
        {
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(IsEar);
            triangles.AddRange([Corner(ear - 1), Corner(ear), Corner(ear + 1)]);
            corners.RemoveAt(ear);
        }

        return triangles;

        int Corner(int index) => corners[(index + corners.Count) % corners.Count];

        bool IsEar(int index)
        {
            var (a, b, c) = (Points[Corner(index - 1)], Points[Corner(index)], Points[Corner(index + 1)]);
            return Cross(b - a, c - b) * turn > 0 && !corners.Select(corner => Points[corner]).Any(p =>
                p != a && p != b && p != c &&
                Cross(b - a, p - a) * turn >= 0 && Cross(c - b, p - b) * turn >= 0 && Cross(a - c, p - c) * turn >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // Stops short of the middle, so that the roundings of two neighbouring corners never meet.
    private static Vector2 StepTowards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(distance / Vector2.Distance(from, to), 0.45f));

    private Vector2 Neighbour(int index, int step) => Points[(index + step + Points.Count) % Points.Count];
}
