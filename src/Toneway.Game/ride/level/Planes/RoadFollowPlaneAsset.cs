namespace Toneway.Game.Ride;

/// <summary>A flat grid in the x-z plane, with its vertices sorted into lines across it.</summary>
public sealed class RoadFollowPlaneAsset(Mesh mesh)
{
    public Mesh Mesh { get; } = mesh;

    /// <summary>How far apart two coordinates may be and still count as the same.</summary>
    public float ErrorValue { get; init; } = 0.001f;

    /// <summary>Vertex indices: lines from the far end to the near, each from left to right.</summary>
    public List<int[]> Lines { get; } = [];

    public int HorCount => Lines.Count;

    public int VerCount => Lines[0].Length;

    public float CenterHorIndex => HorCount / 2;

    public float CenterVerIndex => VerCount / 2;

    /// <summary>Fills <see cref="Lines"/> from the mesh.</summary>
    public RoadFollowPlaneAsset CreateData()
    {
        Lines.Clear();
        var points = Mesh.Vertices.ToArray().Select(vertex => vertex.Position);
        var remaining = points.OrderByDescending(point => point.Z).ToList();
        while (remaining.Count > 0)
        {
            var line = remaining.TakeWhile(point => remaining[0].Z - point.Z <= ErrorValue).ToList();
            Lines.Add([.. line.OrderBy(point => point.X).Select(GetVertexIndex)]);
            remaining.RemoveRange(0, line.Count);
        }

        return this;
    }

    public int GetVertexIndex(Vector3 point)
    {
        for (var i = 0; i < Mesh.Vertices.Length; i++)
        {
            if (Vector3.Distance(Mesh.Vertices[i].Position, point) <= ErrorValue)
            {
                return i;
            }
        }

        throw new InvalidOperationException("找不到匹配对象");
    }
}
