namespace Toneway.Game.Ride;

/// <summary>Finds places on a spline by their distance from its start.</summary>
public static class SplineExtension
{
    public static SplineSample EvaluateByDistance(this Spline spline, float distance) =>
        spline.EvaluateAtDistance(distance);

    public static Vector3 EvaluatePositionByDistance(this Spline spline, float distance) =>
        spline.EvaluateAtDistance(distance).Position;
}
