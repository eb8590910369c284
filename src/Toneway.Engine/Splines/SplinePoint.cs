namespace Toneway.Engine.Splines;

/// <summary>A control point and the direction that is up there.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 Normal);

/// <summary>A place on a spline.</summary>
/// <param name="Percent">How much of the spline's length lies before it, 0 to 1.</param>
public readonly record struct SplineSample(Vector3 Position, Quaternion Rotation, double Percent)
{
    public Vector3 Forward => Rotation.Forward();

    public Vector3 Up => Rotation.Up();

    public Vector3 Right => Rotation.Right();
}
