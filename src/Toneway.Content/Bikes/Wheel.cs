namespace Toneway.Content.Bikes;

/// <summary>A wheel whose rim and tread glow in fading arcs, so that its spin can be seen from any side.</summary>
/// <param name="Z">Where it touches the ground.</param>
/// <param name="Spokes">All that is inside the rim, made for a rim of radius 1 round the x axis.</param>
public sealed record Wheel(float Z, float Radius, float Width, Shape Spokes)
{
    private const int SIDES = 30;
    private const int COMETS = 3;

    /// <summary>The height of the tyre's wall.</summary>
    public float Wall { get; init; } = 0.105f;

    public Vector3 Axle => new(0, Radius, Z);

    public float RimRadius => Radius - Wall;

    /// <summary>A line of (x, radius) points swept round the x axis; it faces to the right of its direction.</summary>
    /// <param name="from">Degrees forwards from the top.</param>
    public static Shape Spun(Profile line, float from = 0, float to = 360, int sidesPerTurn = SIDES)
    {
        var turn = Profile.Arc(1, from, to, (int)MathF.Ceiling((to - from) / 360 * sidesPerTurn - 0.01f)).Points;
        return Shapes.Sheet(line.Points.Select(point =>
            turn.Select(way => new Vector3(point.X, way.X * point.Y, way.Y * point.Y)).ToArray()));
    }

    /// <summary>The wheel round the origin.</summary>
    public Shape Build(Color light)
    {
        var half = Width / 2;
        var barrel = (half * 0.8f, RimRadius - 0.03f);
        var lip = (half * 0.94f, RimRadius + 0.012f);
        var shoulder = (half, Radius - MathF.Min(Wall * 0.62f, Width * 0.3f));
        var lineOutside = (half * 0.56f, Radius - 0.016f);
        var lineInside = (half * 0.56f - 0.03f, Radius - 0.008f);
        var side = Comets(Profile.Of(barrel, lip), light, faintest: 0.3f)
            + Spun(Profile.Of(lip, shoulder, lineOutside)).Painted(Parts.Tyre)
            + Comets(Profile.Of(lineOutside, lineInside), light, faintest: 0.04f);
        return side.Mirrored()
            + Spun(Profile.Of(lineInside, (-lineInside.Item1, lineInside.Item2))).Painted(Parts.Tyre)
            + Spun(Profile.Of((-barrel.Item1, barrel.Item2), barrel)).Painted(Palette.Carbon)
            + Spokes.Scaled(Width, RimRadius, RimRadius);
    }

    /// <summary>A band of arcs, each brightest at its head and fading to this share of that at its tail.</summary>
    private static Shape Comets(Profile line, Color light, float faintest)
    {
        const float ARC = 360f / COMETS;
        return Spun(line, 0, ARC)
            .Mapped(vertex => vertex with
            {
                Color = light.Brighten(Maths.Lerp(faintest, 1, vertex.Uv.X)),
                Surface = new Vector2(1.2f, 0),
            })
            .Around(Vector3.UnitX, COMETS);
    }
}
