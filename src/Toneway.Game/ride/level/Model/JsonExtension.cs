/*
 * Copies components one for one between engine values and level-file records, without scaling,
 * normalising or swapping axes, so a round trip keeps the numbers; spline points go through the
 * vector conversions.
 */
namespace Toneway.Game.Ride;

/// <summary>Converts between the engine's values and their forms in a level file.</summary>
public static class JsonExtension
{
    public static JsonVector2 ToJsonVector2(this Vector2 value) => new(value.X, value.Y);

    public static JsonVector3 ToJsonVector3(this Vector3 value) => new(value.X, value.Y, value.Z);

    public static JsonVector4 ToJsonVector4(this Quaternion value) => new(value.X, value.Y, value.Z, value.W);

    public static Vector2 ToVector2(this JsonVector2 value) => new(value.X, value.Y);

    public static Vector3 ToVector3(this JsonVector3 value) => new(value.X, value.Y, value.Z);

    /// <summary>
    /// A rotation that is not of unit length in the file stays so here.
    /// </summary>
    public static Quaternion ToQuaternion(this JsonVector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static JsonSplinePoint ToJsonSplinePoint(this SplinePoint point) => new(point.Position, point.Normal);

    public static SplinePoint ToSplinePoint(this JsonSplinePoint point) =>
        new(point.Position.ToVector3(), point.Normal.ToVector3());
}
