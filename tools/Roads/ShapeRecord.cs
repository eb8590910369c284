namespace Toneway.Tools.Roads;

/// <summary>Records the spline of a ring as a direction curve, which can be spliced into any road.</summary>
public sealed class ShapeRecord : Component
{
    public Curve CurveDirX { get; } = new();

    public Curve CurveDirY { get; } = new();

    public Curve CurveDirZ { get; } = new();

    public Curve NormalX { get; } = new();

    public Curve NormalY { get; } = new();

    public Curve NormalZ { get; } = new();

    public required Spline ShapeSpline { get; set; }

    /// <summary>The distance along the ring from one key to the next.</summary>
    public float Gap { get; set; } = 1;

    public DirectionCurve? DirectionCurve { get; private set; }

    public void Record()
    {
        Curve[] curves = [CurveDirX, CurveDirY, CurveDirZ, NormalX, NormalY, NormalZ];
        Array.ForEach(curves, curve => curve.RemoveKeys(_ => true));
        DirectionCurveUtlis.Analysis(ShapeSpline, curves, Gap);
    }

    public DirectionCurve CreateCurveAsset() => DirectionCurve = new DirectionCurve
    {
        DirX = new(CurveDirX.Keys),
        DirY = new(CurveDirY.Keys),
        DirZ = new(CurveDirZ.Keys),
        NormalX = new(NormalX.Keys),
        NormalY = new(NormalY.Keys),
        NormalZ = new(NormalZ.Keys),
    };
}
