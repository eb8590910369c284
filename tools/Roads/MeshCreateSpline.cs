namespace Toneway.Tools.Roads;

/// <summary>Traces a spline over a modelled piece of road, through the vertices nearest to some markers.</summary>
public sealed class MeshCreateSpline : Component
{
    public required Mesh Mesh { get; set; }

    public IReadOnlyList<Transform> Points { get; set; } = [];

    /// <summary>The result, in the order of z.</summary>
    public List<SplinePoint> SplinePoints { get; private set; } = [];

    public void CreateSplinePoints()
    {
        var vertices = Mesh.Vertices.ToArray();
        SplinePoints =
        [
            .. Points
                .Select(marker => vertices.MinBy(vertex => Vector3.DistanceSquared(vertex.Position, marker.Position)))
                .Select(vertex => new SplinePoint(vertex.Position, vertex.Normal))
                .OrderBy(point => point.Position.Z),
        ];
    }

    /// <summary>Puts a B-spline over <see cref="SplinePoints"/> on a new object.</summary>
    public Spline CreateSplineMethod() =>
        new SceneObject(Mesh.Name).Add(new Spline { Kind = SplineKind.BSpline, Points = SplinePoints });
}
