namespace Toneway.Tools.Roads;

/// <summary>A finished road, with all that it was made from and the level that it makes.</summary>
public sealed class FinalRoad : Component
{
    public required Spline Spline { get; set; }

    public SplineMesh SplineMesh => Owner.GetOrAdd<SplineMesh>();

    public required AudioClip Clip { get; set; }

    public IReadOnlyList<LongPressData> LongPressDataList { get; set; } = [];

    public RoadMeshSetting? Setting { get; set; }

    public ScoreNode[] Nodes { get; set; } = [];

    public RoadElements RoadElements { get; set; } = new();

    /// <summary>The stretches that have a surface, as fractions of the road's length.</summary>
    public Vector2[] RoadClips { get; set; } = [];

    public DifficultyType DifficultyType { get; set; }

    /// <summary>The level of the road as it now stands.</summary>
    public MusicJson MusicJson => new()
    {
        SplinePoints = [.. Spline.Points.Select(JsonExtension.ToJsonSplinePoint)],
        RoadClips = [.. RoadClips.Select(JsonExtension.ToJsonVector2)],
        Nodes = RoadElements.CreateTimelineNodes(),
    };
}
