namespace Toneway.Content.Modelling;

/// <summary>
/// The solids that models are built from. They are white, centred on the origin unless their points say otherwise,
/// and face outwards whichever way round their points are given.
/// </summary>
public static class Shapes
{
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var outline = Profile.Rectangle(width, height);
        return Extrusion(bevel > 0 ? outline.Rounded(bevel, 1) : outline, depth, bevel).Flat();
    }

    /// <summary>A rectangle that faces -z, as a sign faces the rider, with a whole texture on it.</summary>
    public static Shape Quad(float width, float height) =>
        Plate(Profile.Rectangle(width, height)).Textured(p => new Vector2(p.X / width + 0.5f, p.Y / height + 0.5f));

    /// <summary>A filled outline that faces -z.</summary>
    public static Shape Plate(Profile outline) => Cap((outline.SignedArea() > 0 ? outline.Reversed() : outline).AtZ(0));

    /// <summary>An outline given depth along z, with chamfered faces.</summary>
    public static Shape Extrusion(Profile outline, float depth, float bevel = 0)
    {
        const float CREASE_DEGREES = 40;
        var half = depth / 2;
        var face = outline.Inset(bevel);
        Vector3[][] rings = bevel > 0
            ? [face.AtZ(-half), outline.AtZ(bevel - half), outline.AtZ(half - bevel), face.AtZ(half)]
            : [outline.AtZ(-half), outline.AtZ(half)];
        return Solid(rings, capped: true).Smooth(CREASE_DEGREES);
    }

    /// <summary>A side view, whose x runs forwards along z, given width along x.</summary>
    public static Shape SideExtrusion(Profile outline, float width, float bevel = 0) =>
        Extrusion(outline, width, bevel).Turned(0, -90, 0);

    /// <summary>A skin over rings of equally many points, closed at both ends.</summary>
    public static Shape Loft(params IEnumerable<Vector3[]> rings) => Loft(rings, steps: 1);

    /// <summary>A loft that flows through its rings with this many steps between each two.</summary>
    public static Shape Loft(IEnumerable<Vector3[]> rings, int steps, bool capped = true)
    {
        var given = rings.ToArray();
        var lines = Transpose(given).Select(line => line.Flowing(steps)).ToArray();
        return Solid(Transpose(lines), capped).Smooth(Normals.USUAL_CREASE_DEGREES);
    }

    /// <summary>An open surface over rows of equally many points; u runs along a row, v from row to row.</summary>
    /// <remarks>With rows that run along +x and follow each other along +z, it faces up.</remarks>
    public static Shape Sheet(params IEnumerable<Vector3[]> rows) =>
        Grid([.. rows]).Smooth(Normals.USUAL_CREASE_DEGREES);

    /// <summary>A line of (radius, height) points spun round the y axis. End it at radius 0 to close it.</summary>
    public static Shape Lathe(Profile line, int sides)
    {
        Vector3[][] rings = [.. line.Points.Select(point => Profile.Circle(point.X, sides).AtY(point.Y))];
        return Solid(rings, capped: false).Smooth(Normals.USUAL_CREASE_DEGREES);
    }

    /// <summary>Stands along y.</summary>
    public static Shape Cylinder(float radius, float height, int sides) => Cone(radius, radius, height, sides);

    public static Shape Cone(float bottomRadius, float topRadius, float height, int sides) =>
        Lathe(Profile.Of((0, 0), (bottomRadius, 0), (topRadius, height), (0, height)).Moved(0, -height / 2), sides);

    public static Shape Sphere(float radius, int sides) =>
        Lathe(Profile.Arc(radius, -90, 90, sides / 2), sides).Smooth();

    /// <summary>A ring lying flat round the y axis.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides, int tubeSides) =>
        Lathe(Profile.Arc(tubeRadius, 0, 360, tubeSides).Moved(radius, 0), sides).Smooth();

    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) => Tube([from, to], radius, sides);

    public static Shape Tube(IReadOnlyList<Vector3> route, float radius, int sides = 6) =>
        Tube(route, _ => radius, sides);

    /// <summary>A tube whose radius depends on the share of the route, 0 to 1, that lies behind.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> route, Func<float, float> radiusAt, int sides = 6) =>
        Sweep(route, share => Profile.Circle(radiusAt(share), sides));

    /// <summary>A section carried along a route without twisting; its y starts as near to up as it can.</summary>
    public static Shape Sweep(IReadOnlyList<Vector3> route, Func<float, Profile> sectionAt)
    {
        var last = route.Count - 1;
        var rings = new Vector3[route.Count][];
        var up = MathF.Abs(Vector3.Normalize(route[1] - route[0]).Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        for (var index = 0; index <= last; index++)
        {
            var forward = Vector3.Normalize(route[Math.Min(index + 1, last)] - route[Math.Max(index - 1, 0)]);
            var right = Vector3.Normalize(Vector3.Cross(up, forward));
            up = Vector3.Cross(forward, right);
            var section = sectionAt((float)index / last);
            rings[index] = [.. section.Points.Select(point => route[index] + right * point.X + up * point.Y)];
        }

        return Loft(rings);
    }

    private static Shape Solid(Vector3[][] rings, bool capped)
    {
        var skin = Grid([.. rings.Select(ring => ring.Append(ring[0]).ToArray())]);
        var closed = Shape.Join(skin, Cap(rings[0]), Cap([.. rings[^1].Reverse()]));
        var solid = capped ? closed : skin;
        return SignedVolume(closed) < 0 ? solid.InsideOut() : solid;
    }

    private static Shape Grid(Vector3[][] rows)
    {
        var columns = rows[0].Length;
        var vertices = rows.SelectMany((row, y) => row.Select((position, x) =>
            Blank(position, Vector3.UnitY) with { Uv = new Vector2(x / (columns - 1f), y / (rows.Length - 1f)) }));
        var indices = Enumerable.Range(0, columns * (rows.Length - 1))
            .Where(corner => corner % columns < columns - 1)
            .SelectMany(a => new[] { a, a + columns, a + 1, a + 1, a + columns, a + columns + 1 });
        return new Shape(vertices, indices);
    }

    /// <summary>Fills a roughly flat ring with triangles that turn as it does.</summary>
    private static Shape Cap(Vector3[] ring)
    {
        var area = Vector3.Zero;
        for (var index = 1; index < ring.Length - 1; index++)
        {
            area += Vector3.Cross(ring[index] - ring[0], ring[index + 1] - ring[0]);
        }

        if (area.LengthSquared() < 1e-16f)
        {
            return Shape.Empty;
        }

        var normal = Vector3.Normalize(area);
        var flatten = Rotations.FromTo(normal, Vector3.UnitZ);
        var flat = new Profile(ring.Select(point => flatten.Rotate(point)).Select(p => new Vector2(p.X, p.Y)));
        return new Shape(ring.Select(point => Blank(point, normal)), flat.Triangulate());
    }

    private static float SignedVolume(Shape shape) =>
        shape.Indices.Select(index => shape.Vertices[index].Position)
            .Chunk(3)
            .Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;

    private static Vector3[][] Transpose(Vector3[][] rows) =>
        [.. Enumerable.Range(0, rows[0].Length).Select(column => rows.Select(row => row[column]).ToArray())];

    private static Vertex Blank(Vector3 position, Vector3 normal) => new(position, normal, default, Color.White);
}
