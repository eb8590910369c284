namespace Toneway.Game.Ride;

/// <summary>What the road is made of.</summary>
public sealed class RoadMeshSetting
{
    /// <summary>Repeated along each stretch of road.</summary>
    public required Mesh MeshUnit { get; init; }

    public required Material RoadMatBlue { get; init; }

    public required Material RoadMatRed { get; init; }

    // The rest describes the ring that the authoring tools splice into a road; a ride reads none of it.
    public float RingRadius { get; set; } = 40f;

    public float RingCountPerMs { get; set; } = 1000f;

    public Spline? RingShape { get; set; }

    public DirectionCurve? RingCurve { get; set; }

    public ShapeSpline? ShapeRing { get; set; }

    public Mesh? RingMesh { get; set; }
}
