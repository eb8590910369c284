using System.Runtime.InteropServices;

namespace Toneway.Engine.Canvases;

/// <summary>A corner of a graphic's triangle, in the graphic's own units.</summary>
public record struct CanvasVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>The triangles of one graphic. It is refilled in place, so rebuilding allocates nothing.</summary>
public sealed class Geometry
{
    // Room from the start for a sliced image, nine quads, so that a graphic first shown in play builds without growing.
    private const int VERTICES_EXPECTED = 36;
    private const int INDICES_EXPECTED = 54;

    private readonly List<CanvasVertex> _vertices = new(VERTICES_EXPECTED);
    private readonly List<int> _indices = new(INDICES_EXPECTED);

    /// <summary>The vertices of the graphic itself, without its halos. A mesh effect rewrites them in place.</summary>
    public Span<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices)[HaloVertexCount..];

    internal ReadOnlySpan<CanvasVertex> AllVertices => CollectionsMarshal.AsSpan(_vertices);

    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>How many of the first vertices belong to outlines and glows, which keep their own colours.</summary>
    internal int HaloVertexCount { get; private set; }

    /// <returns>The index by which <see cref="AddTriangle"/> refers to it.</returns>
    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        _vertices.Add(new CanvasVertex(position, uv, color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Joins four vertices given in order round their outline.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(area.Min, area.Max, uv.Min, uv.Max, color);

    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color) =>
        AddQuad(
            AddVertex(min, uvMin, color),
            AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color),
            AddVertex(max, uvMax, color),
            AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color));

    internal void EndHalos() => HaloVertexCount = _vertices.Count;

    internal void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        HaloVertexCount = 0;
    }
}
