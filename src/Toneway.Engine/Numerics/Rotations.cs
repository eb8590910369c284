namespace Toneway.Engine.Numerics;

/// <summary>
/// Rotations in a left-handed space (+x right, +y up, +z forward). Euler angles are degrees, applied z, then x,
/// then y: +x dips the nose, +y turns right, +z leans left. <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Maths.DEGREES_TO_RADIANS, x * Maths.DEGREES_TO_RADIANS, z * Maths.DEGREES_TO_RADIANS);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DEGREES_TO_RADIANS);

    /// <summary>
    /// The rotation that faces along a direction, with its top as near to <paramref name="up"/> as can be.
    /// </summary>
    public static Quaternion LookAlong(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
    }

    public static Quaternion LookAlong(Vector3 forward) => LookAlong(forward, Vector3.UnitY);

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        }

        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180f);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t));

    /// <summary>The Euler angles of a rotation, each within ±180.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Forward();
        var right = rotation.Right();
        var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        var pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, turn and lean share an axis: give it all to the turn.
        var radians = level < 1e-4f
            ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0f)
            : new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Up().Y));
        return radians * Maths.RADIANS_TO_DEGREES;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 Right(this Quaternion rotation) => rotation.Rotate(Vector3.UnitX);

    public static Vector3 Up(this Quaternion rotation) => rotation.Rotate(Vector3.UnitY);

    public static Vector3 Forward(this Quaternion rotation) => rotation.Rotate(Vector3.UnitZ);
}
