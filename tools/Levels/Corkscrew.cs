namespace Toneway.Tools.Levels;

/// <summary>The ring of our roads: one full roll around the inside of a tube that runs along +z.</summary>
public static class Corkscrew
{
    private const int POINTS = 64;
    private const float LENGTH = 100;

    // A ring is stretched to its held press, so only this proportion counts. Any wider and the tones beyond the ring
    // leave the picture.
    private const float RADIUS = 0.055f * LENGTH;

    /// <summary>The ring as a direction curve that starts and ends straight and level.</summary>
    public static DirectionCurve Record(bool rollsLeft)
    {
        var points = Enumerable.Range(0, POINTS + 1).Select(i => PointAt(i / (float)POINTS, rollsLeft ? -1 : 1));
        var record = new ShapeRecord { ShapeSpline = new Spline { Points = [.. points] } };
        record.Record();
        return record.CreateCurveAsset();
    }

    private static SplinePoint PointAt(float share, float side)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * Maths.SmoothStep(share));
        var towardsAxis = new Vector3(-side * sine, cosine, 0);
        return new SplinePoint(new Vector3(0, RADIUS, LENGTH * share) - (RADIUS * towardsAxis), towardsAxis);
    }
}
