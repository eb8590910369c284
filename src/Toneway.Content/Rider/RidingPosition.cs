namespace Toneway.Content.Rider;

/// <summary>How a rider sits. A bike puts its seat, grips and pegs where its position says.</summary>
/// <param name="Hips">The point between the hip joints.</param>
/// <param name="Lean">Degrees by which the back leans forwards.</param>
/// <param name="Grip">The middle of the right grip.</param>
/// <param name="Peg">The top of the right peg.</param>
/// <param name="FootPitch">Degrees by which the toes point down.</param>
public sealed record RidingPosition(string Name, Vector3 Hips, float Lean, Vector3 Grip, Vector3 Peg, float FootPitch)
{
    public static RidingPosition Racer { get; } =
        new("Racer", new(0, 1.21f, -0.43f), 48, new(0.38f, 1.23f, 0.52f), new(0.33f, 0.47f, -0.42f), 24);

    public static RidingPosition Street { get; } =
        new("Street", new(0, 1.19f, -0.36f), 32, new(0.46f, 1.4f, 0.44f), new(0.34f, 0.42f, -0.28f), 14);

    public static RidingPosition Trail { get; } =
        new("Trail", new(0, 1.31f, -0.26f), 24, new(0.5f, 1.54f, 0.46f), new(0.29f, 0.45f, -0.1f), 6);

    public static RidingPosition Cruiser { get; } =
        new("Cruiser", new(0, 0.97f, -0.42f), 6, new(0.46f, 1.46f, 0.24f), new(0.38f, 0.38f, 0.42f), -32);

    public static RidingPosition Prone { get; } =
        new("Prone", new(0, 1.17f, -0.42f), 60, new(0.4f, 1.12f, 0.6f), new(0.41f, 0.5f, -0.62f), 42);

    public static IReadOnlyList<RidingPosition> All { get; } = [Racer, Street, Trail, Cruiser, Prone];

    /// <summary>The name by which the table of bikes asks for this position.</summary>
    public string ClipName => $"Anim_Drive_{Name}";
}
