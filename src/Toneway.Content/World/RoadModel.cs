namespace Toneway.Content.World;

/// <summary>The piece that is repeated along the road, and its two looks.</summary>
public static class RoadModel
{
    public const float UNIT_LENGTH = 30;

    private const int SEGMENTS = 6;

    /// <summary>The deck has four strips so that it stays flat under the wheels where the road twists.</summary>
    private static readonly Profile _deck =
        Profile.Of((-4.6f, 0.22f), (-4, 0), (-2, 0), (0, 0), (2, 0), (4, 0), (4.6f, 0.22f));

    private static readonly Profile _keel = Profile.Of((4.6f, 0.22f), (0, -1.3f), (-4.6f, 0.22f));

    public static Material Blue { get; } = Look("RoadBlue", Color.Hex(0x2F7BFF), Palette.Violet, Palette.Magenta);

    public static Material Red { get; } = Look("RoadRed", Color.Hex(0xFF5A3C), Color.Hex(0xF0602A), Palette.Red);

    /// <summary>Starts at z = 0. Its u is the distance from the middle, carried on round the keel.</summary>
    public static Shape Unit { get; } =
        Surface(_deck).Textured(point => new Vector2(point.X, point.Z / UNIT_LENGTH)) +
        Surface(_keel).Textured(point => new Vector2(9.4f - MathF.Abs(point.X), point.Z / UNIT_LENGTH));

    /// <summary>A straight stretch that starts at the origin.</summary>
    public static Mesh Straight(int units) => Unit.Repeated(units, Vector3.UnitZ * UNIT_LENGTH).ToMesh("Straight");

    private static Shape Surface(Profile section) =>
        Shapes.Sheet(Enumerable.Range(0, SEGMENTS + 1).Select(step => section.AtZ(UNIT_LENGTH * step / SEGMENTS)));

    private static Material Look(string name, Color rail, Color marks, Color mirror) =>
        new Material(name, "World/Road").Set("_RailColor", rail).Set("_MarkColor", marks).Set("_MirrorColor", mirror);
}
