namespace Toneway.Content.City;

/// <summary>Walls and roofs whose vertices carry what the facade shader needs. Height 0 is the road's level.</summary>
internal static class Masonry
{
    /// <summary>Deep enough to reach the streets even when seen from a much lower stretch of road.</summary>
    public const float FOUNDATION = -220;

    // Further from any edge than an edge's neon reaches.
    private const float NO_EDGE = 500;
    private const float HIGHEST_SEEN_ROOF = 30;
    private const float LOWEST_SEEN_FLOOR = -5;

    public static Shape Block(float width, float depth, float top, Facade facade, float bottom = FOUNDATION) =>
        Prism(Profile.Rectangle(width, depth), top, facade, bottom);

    public static Shape Round(float radius, int sides, float top, Facade facade, float bottom = FOUNDATION) =>
        Prism(Profile.Circle(radius, sides), top, facade, bottom);

    public static Shape Prism(Profile plan, float top, Facade facade, float bottom = FOUNDATION) =>
        Storey(plan.AtY(bottom), plan.AtY(top), facade);

    /// <summary>Walls that lean in or out: the plan is scaled at each of the two heights.</summary>
    public static Shape Taper(Profile plan, (float Y, float Scale) bottom, (float Y, float Scale) top, Facade facade) =>
        Storey(
            plan.Scaled(bottom.Scale, bottom.Scale).AtY(bottom.Y),
            plan.Scaled(top.Scale, top.Scale).AtY(top.Y),
            facade);

    /// <summary>The walls between two convex rings, with a roof or an underside where the rider can see one.</summary>
    public static Shape Storey(Vector3[] bottom, Vector3[] top, Facade facade)
    {
        var middle = bottom.Concat(top).Aggregate(Vector3.Add) / (bottom.Length * 2);
        var walls = Enumerable.Range(0, bottom.Length).Select(left =>
        {
            var right = (left + 1) % bottom.Length;
            return Wall([bottom[left], bottom[right], top[right], top[left]], middle, facade);
        });

        // Only a low roof is ever seen from above, and only a high floor from below.
        var roof = top.Min(corner => corner.Y) < HIGHEST_SEEN_ROOF ? Lid(top, middle) : Shape.Empty;
        var underside = bottom[0].Y > LOWEST_SEEN_FLOOR ? Lid(bottom, middle) : Shape.Empty;
        return Shape.Join(walls.Append(roof).Append(underside));
    }

    /// <summary>A block below the road, whose roof shows and so has skylights and a lit rim.</summary>
    public static Shape LowBlock(float width, float depth, float top, Facade facade)
    {
        var walls = Block(width, depth, top, facade).Where(middle => middle.Y < top - 1);
        var roof = Shapes.Quad(width, depth).Mapped(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X, depth / 2 - vertex.Position.Y),
            Color = facade.Neon,
            Surface = new Vector2(width / 2, (float)Cladding.Roof),
        });
        return walls + roof.Turned(90, 0, 0).Moved(0, top, 0);
    }

    /// <summary>A mast with a beacon on its tip.</summary>
    public static Shape Spire(float radius, float bottom, float top, Color beacon) =>
        Taper(Profile.Circle(radius, 3), (bottom, 1), (top, 0.25f), Facade.Outlined(beacon)) +
        Shapes.Sphere(0.9f, 4).Moved(0, top, 0).Clad(Facade.Glowing(beacon));

    /// <summary>Finishes any shape evenly, without windows or lit edges.</summary>
    public static Shape Clad(this Shape shape, Facade facade) =>
        shape.Mapped(vertex => vertex with
        {
            Uv = new Vector2(0, NO_EDGE),
            Color = facade.Neon,
            Surface = new Vector2(NO_EDGE, (float)facade.Cladding),
        });

    /// <summary>Leaves out the faces that look down the road, which the rider never sees.</summary>
    public static Shape WithoutBack(this Shape shape) =>
        new(shape.Vertices, shape.Indices.Chunk(3)
            .Where(face => face.Any(index => shape.Vertices[index].Normal.Z < 0.9f))
            .SelectMany(face => face));

    private static Shape Wall(Vector3[] corners, Vector3 inside, Facade facade)
    {
        var lowHalf = Vector3.Distance(corners[0], corners[1]) / 2;
        var highHalf = Vector3.Distance(corners[2] with { Y = 0 }, corners[3] with { Y = 0 }) / 2;
        var seed = MathF.Abs(corners[3].X * 0.173f + corners[3].Y * 0.371f + corners[2].Z * 0.119f) % 1;

        Vertex Corner(int index, float across, float belowTop) => new()
        {
            Position = corners[index],
            Uv = new Vector2(across, belowTop),
            Color = facade.Neon with { A = seed },
            Surface = new Vector2(MathF.Abs(across), (float)facade.Cladding),
        };

        return Face(
            [
                Corner(0, -lowHalf, Vector3.Distance(corners[0], corners[3])),
                Corner(1, lowHalf, Vector3.Distance(corners[1], corners[2])),
                Corner(2, highHalf, 0),
                Corner(3, -highHalf, 0),
            ],
            inside);
    }

    private static Shape Lid(Vector3[] ring, Vector3 inside) =>
        Face([.. ring.Select(corner => new Vertex { Position = corner })], inside).Clad(Facade.Bare);

    private static Shape Face(Vertex[] corners, Vector3 inside)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var fan = Enumerable.Range(1, corners.Length - 2).SelectMany(index => new[] { 0, index, index + 1 });
        var face = new Shape(corners.Select(corner => corner with { Normal = normal }), fan);
        return Vector3.Dot(normal, a - inside) < 0 ? face.InsideOut() : face;
    }
}
