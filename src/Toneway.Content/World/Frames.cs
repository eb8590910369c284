namespace Toneway.Content.World;

/// <summary>Frames that stand across the road, for gates and the ribs of tunnels.</summary>
internal static class Frames
{
    /// <summary>The flat strip between two insets of an outline. It faces the rider if that runs clockwise.</summary>
    public static Shape Band(Profile outline, float fromInset, float toInset) =>
        Shapes.Sheet(Closed(outline.Inset(toInset)).AtZ(0), Closed(outline.Inset(fromInset)).AtZ(0));

    /// <summary>The wall that an outline makes when it is drawn out along the road.</summary>
    public static Shape Sleeve(Profile outline, float fromZ, float toZ) =>
        Shapes.Sheet(Closed(outline).AtZ(fromZ), Closed(outline).AtZ(toZ)).Flat();

    public static Profile Closed(Profile outline) => new(outline.Points.Append(outline.Points[0]));
}
