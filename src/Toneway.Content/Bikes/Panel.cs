namespace Toneway.Content.Bikes;

/// <summary>A pair of bevelled plates, one on each side of a bike, cut to a side view.</summary>
/// <param name="standOff">How far from the middle the plate stands at a (z, y) of the side view.</param>
internal sealed class Panel(Profile outline, Func<float, float, float> standOff)
{
    private const float THICKNESS = 0.03f;
    private const float BEVEL = 0.028f;

    public Panel(Profile outline, float standOff)
        : this(outline, (_, _) => standOff)
    {
    }

    public Shape Painted(Paint paint) =>
        Shapes.Loft(Placed(outline, -THICKNESS), Placed(outline, 0), Placed(outline.Inset(BEVEL), THICKNESS))
            .Smooth(30).Painted(paint).Mirrored();

    /// <summary>A light strip on the plates' faces, along points of the side view.</summary>
    public Shape Trim(Paint paint, params (float Z, float Y)[] line) =>
        Shapes.Tube(Placed(Profile.Of(line), THICKNESS), 0.015f, 3).Painted(paint).Mirrored();

    /// <summary>A patch of another colour on the plates' faces.</summary>
    public Shape Decal(Paint paint, params (float Z, float Y)[] corners) =>
        Shapes.Plate(Profile.Of(corners))
            .Warped(point => new Vector3(standOff(point.X, point.Y) + THICKNESS + 0.008f, point.Y, point.X))
            .Painted(paint).Mirrored();

    private Vector3[] Placed(Profile line, float lift) =>
        [.. line.Points.Select(point => new Vector3(standOff(point.X, point.Y) + lift, point.Y, point.X))];
}
