namespace Toneway.Game.Ride;

/// <summary>Which way a path runs and which way is up, along its course from 0 to 1.</summary>
public sealed class DirectionCurve
{
    public Curve DirX { get; init; } = new();

    public Curve DirY { get; init; } = new();

    public Curve DirZ { get; init; } = new();

    public Curve NormalX { get; init; } = new();

    public Curve NormalY { get; init; } = new();

    public Curve NormalZ { get; init; } = new();

    /// <summary>The three curves of the direction, then the three of the normal.</summary>
    public Curve[] Curves => [DirX, DirY, DirZ, NormalX, NormalY, NormalZ];

    public Vector3 GetEvaluateDir(float t) => new(DirX.Evaluate(t), DirY.Evaluate(t), DirZ.Evaluate(t));

    public Vector3 GetEvaluateNormal(float t) => new(NormalX.Evaluate(t), NormalY.Evaluate(t), NormalZ.Evaluate(t));
}
