namespace Toneway.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the emitter's space.</summary>
public sealed class EmitShape
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> _draw;

    private EmitShape(Func<(Vector3, Vector3)> draw) => _draw = draw;

    /// <summary>From the origin along +z.</summary>
    public static EmitShape Point { get; } = new(() => (Vector3.Zero, Vector3.UnitZ));

    /// <summary>Outwards in every direction.</summary>
    public static EmitShape Sphere(Spread radius) => Outwards(radius, () => WithinCone(180));

    /// <summary>Outwards and upwards.</summary>
    public static EmitShape Dome(Spread radius) => Outwards(radius, () => WithinCone(90)).Turned(-90, 0, 0);

    /// <summary>Outwards in the xy plane: the plane of a canvas, or across the road.</summary>
    public static EmitShape Circle(Spread radius) => Outwards(radius, OnCircle);

    /// <summary>Along +z, straying by up to so many degrees, from a disc or a ring.</summary>
    public static EmitShape Cone(float degrees, Spread radius = default) =>
        new(() => (OnCircle() * radius.Draw(), WithinCone(degrees)));

    /// <summary>From anywhere in a box, along +z.</summary>
    public static EmitShape Box(float width, float height, float depth) => new(() =>
    {
        var share = new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f);
        return (share * new Vector3(width, height, depth), Vector3.UnitZ);
    });

    /// <summary>The same shape turned by Euler angles in degrees.</summary>
    public EmitShape Turned(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        return Changed((position, direction) => (rotation.Rotate(position), rotation.Rotate(direction)));
    }

    public EmitShape Moved(float x, float y, float z) =>
        Changed((position, direction) => (position + new Vector3(x, y, z), direction));

    /// <summary>The shape and its mirror image on the other side of x = 0.</summary>
    public EmitShape Mirrored() => Changed((position, direction) =>
    {
        var side = new Vector3(Dice.Value < 0.5f ? -1 : 1, 1, 1);
        return (position * side, direction * side);
    });

    internal (Vector3 Position, Vector3 Direction) Draw() => _draw();

    private static EmitShape Outwards(Spread radius, Func<Vector3> drawDirection) => new(() =>
    {
        var direction = drawDirection();
        return (direction * radius.Draw(), direction);
    });

    private static Vector3 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        return new Vector3(cos, sin, 0);
    }

    private static Vector3 WithinCone(float degrees)
    {
        var along = Dice.Range(MathF.Cos(degrees * Maths.DEGREES_TO_RADIANS), 1);
        return OnCircle() * MathF.Sqrt(MathF.Max(0, 1 - along * along)) + Vector3.UnitZ * along;
    }

    private EmitShape Changed(Func<Vector3, Vector3, (Vector3, Vector3)> change) => new(() =>
    {
        var (position, direction) = Draw();
        return change(position, direction);
    });
}
