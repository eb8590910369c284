namespace Toneway.Game.Ride;

/// <summary>A piece of road, such as a ring, with a lead-in before its main part and a lead-out after it.</summary>
public sealed class ShapeSpline
{
    public SplinePoint[] Points { get; init; } = [];

    /// <summary>For each point, the share of <see cref="TotalLength"/> that lies before it.</summary>
    public float[] LengthPercents { get; init; } = [];

    /// <summary>For each point, the share of <see cref="ZLength"/> that lies before it.</summary>
    public float[] ZPercents { get; init; } = [];

    public float TotalLength { get; init; }

    public float ZLength { get; init; }

    /// <summary>The first point of the main part.</summary>
    public int StartIndex { get; init; }

    /// <summary>The last point of the main part.</summary>
    public int EndIndex { get; init; }

    public SplinePoint StartPoint => Points[StartIndex];

    public SplinePoint EndPoint => Points[EndIndex];

    public float MainLength => (LengthPercents[EndIndex] - LengthPercents[StartIndex]) * TotalLength;

    public float LeftOffsetLength => LengthPercents[StartIndex] * TotalLength;

    public float RightOffsetLength => (1 - LengthPercents[EndIndex]) * TotalLength;
}
