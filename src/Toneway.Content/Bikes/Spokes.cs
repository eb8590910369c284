namespace Toneway.Content.Bikes;

/// <summary>The insides of wheels, made round the x axis for a rim of radius 1 and a tyre of width 1.</summary>
internal static class Spokes
{
    /// <summary>Pairs of straight spokes that part on their way to the rim.</summary>
    public static Shape Split(Paint paint, int count) =>
        (Spoke(0.14f, 0.07f, 0.045f) + Spoke(-0.14f, 0.07f, 0.045f)).Painted(paint).Around(Vector3.UnitX, count)
            + Hub();

    /// <summary>Broad spokes, swept back like the blades of a fan.</summary>
    public static Shape Swept(Paint paint, int count) =>
        Spoke(-0.38f, 0.13f, 0.09f).Painted(paint).Around(Vector3.UnitX, count) + Hub();

    public static Shape Wire(Paint paint, int count) =>
        (Shapes.Rod(new(0.25f, 0.1f, 0.2f), new(0, 0.95f, 0), 0.022f, 3)
            + Shapes.Rod(new(-0.25f, 0.1f, -0.2f), new(0, 0.93f, 0.2f), 0.022f, 3))
        .Painted(paint).Around(Vector3.UnitX, count) + Hub();

    /// <summary>A closed dish with glowing slashes.</summary>
    public static Shape Dish(Paint paint, Paint slashes, int count)
    {
        var slash = Shapes.Sheet(
            Route.Of((0.4f, 0.36f, 0), (0.4f, 0.34f, 0.09f)), Route.Of((0.36f, 0.74f, 0.22f), (0.36f, 0.62f, 0.46f)));
        var side = Wheel.Spun(Profile.Of((0.4f, 0), (0.3f, 0.96f)), sidesPerTurn: 15).Painted(paint)
            + slash.Painted(slashes).Around(Vector3.UnitX, count);
        return side.Mirrored() + Hub();
    }

    /// <summary>No hub at all: only teeth inside the rim.</summary>
    public static Shape Hubless(Paint teeth, int count) =>
        Shapes.SideExtrusion(Profile.Of((-0.2f, 0.92f), (0.2f, 0.92f), (-0.22f, 0.76f)), 0.5f)
            .Painted(teeth).Around(Vector3.UnitX, count);

    private static Shape Spoke(float lean, float rootWidth, float tipWidth)
    {
        var root = Profile.Oval(0.5f, rootWidth * 2, 4).AtY(0.1f);
        var tip = Profile.Oval(0.25f, tipWidth * 2, 4).Moved(0, lean).AtY(0.94f);
        return Shapes.Loft([root, tip], steps: 1, capped: false);
    }

    private static Shape Hub() =>
        Wheel.Spun(Profile.Of((0.5f, 0), (0.46f, 0.16f), (0.2f, 0.27f), (0, 0.27f)), sidesPerTurn: 10)
            .Mirrored().Painted(Palette.Steel);
}
