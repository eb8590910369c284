namespace Toneway.Tools.Trials;

/// <summary>Tries out scaling about a centre, on markers and on a spline.</summary>
public sealed class ScaleTest : Component
{
    public IReadOnlyList<Transform> Points { get; set; } = [];

    public float ScaleSize { get; set; } = 5;

    public required Spline Spline { get; set; }

    /// <summary>Spreads the markers around the origin, mirrored through their centre.</summary>
    public void Method1()
    {
        var moved = StaticUtlis.ScalePositionFromCenter(-ScaleSize, [.. Points.Select(marker => marker.Position)]);
        foreach (var (marker, position) in Points.Zip(moved))
        {
            marker.Position = position;
        }
    }

    /// <summary>Spreads the spline's points around the origin.</summary>
    public void Method2()
    {
        var moved = StaticUtlis.ScalePositionFromCenter(ScaleSize, [.. Spline.Points.Select(point => point.Position)]);
        Spline.Points = [.. Spline.Points.Zip(moved, (point, position) => point with { Position = position })];
    }
}
