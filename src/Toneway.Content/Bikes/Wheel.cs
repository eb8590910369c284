namespace Toneway.Content.Bikes;

/// <summary>A wheel whose rim and tread glow in broken arcs, so that its spin can be seen from any side.</summary>
/// <param name="Z">Where it touches the ground.</param>
/// <param name="Spokes">All that is inside the rim, made for a rim of radius 1 round the x axis.</param>
public sealed record Wheel(float Z, float Radius, float Width, Shape Spokes)
{
    private const int SIDES = 30;
    private const float GAP_DEGREES = 24;

    // Uneven, because at riding speed a wheel turns a third or a half of the way round between two frames.
    private static readonly (float From, float To)[] _arcs = [(0, 72), (96, 132), (156, 336)];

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
        var lineInside = (half * 0.56f - 0.022f, Radius - 0.008f);
        var side = Broken(Profile.Of(barrel, lip), Paint.Neon(light, 1.2f), Paint.Neon(light.Brighten(0.35f)))
            + Spun(Profile.Of(lip, shoulder, lineOutside)).Painted(Parts.Tyre)
            + Broken(Profile.Of(lineOutside, lineInside), Paint.Neon(light), Parts.Tyre);
        return side.Mirrored()
            + Spun(Profile.Of(lineInside, (-lineInside.Item1, lineInside.Item2))).Painted(Parts.Tyre)
            + Spun(Profile.Of((-barrel.Item1, barrel.Item2), barrel)).Painted(Palette.Carbon)
            + Spokes.Scaled(Width, RimRadius, RimRadius);
    }

    private static Shape Broken(Profile line, Paint lit, Paint gap) => Shape.Join(_arcs.Select(arc =>
        Spun(line, arc.From, arc.To).Painted(lit) + Spun(line, arc.To, arc.To + GAP_DEGREES).Painted(gap)));
}
