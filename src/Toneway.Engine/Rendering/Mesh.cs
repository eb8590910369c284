using System.Runtime.InteropServices;

namespace Toneway.Engine.Rendering;

/// <summary>One corner of a triangle, laid out as the host uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color, Vector2 surface = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the lower left corner of a texture.</summary>
    public Vector2 Uv = uv;
    public Color Color = color;

    /// <summary>X: how much the colour glows by itself. Y: gloss. A shader may give them its own meaning.</summary>
    public Vector2 Surface = surface;
}

/// <summary>Indexed triangles. A triangle's front is the side from which its corners run clockwise.</summary>
public sealed class Mesh
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Bounds _bounds;
    private int _boundsVersion = -1;

    public Mesh(string name = "Mesh")
    {
        Name = name;
        Created?.Invoke(this);
    }

    public Mesh(string name, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        : this(name) => Append(vertices, indices);

    /// <summary>Raised for each new mesh, so that a host can make its buffers before it shows.</summary>
    public static event Action<Mesh>? Created;

    public string Name { get; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Counts changes, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                _boundsVersion = Version;
                _bounds = Measure();
            }

            return _bounds;
        }
    }

    /// <summary>The vertices, to be changed in place before the frame is drawn.</summary>
    public Span<Vertex> EditVertices()
    {
        Version++;
        return CollectionsMarshal.AsSpan(_vertices);
    }

    /// <summary>Empties the mesh but keeps its memory, for meshes that are refilled every frame.</summary>
    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
        Version++;
    }

    /// <summary>Makes room for so many vertices and indices, so that filling the mesh up to them allocates nothing.</summary>
    public void Reserve(int vertices, int indices)
    {
        _vertices.EnsureCapacity(vertices);
        _indices.EnsureCapacity(indices);
    }

    /// <summary>Adds triangles whose indices count from the first of the given vertices.</summary>
    public void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var first = _vertices.Count;
        _vertices.AddRange(vertices);
        foreach (var index in indices)
        {
            _indices.Add(first + index);
        }

        Version++;
    }

    /// <summary>Adds a quad from its corners in clockwise order.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => Append([a, b, c, d], [0, 1, 2, 0, 2, 3]);

    public Mesh Copy() => new(Name, Vertices, Indices);

    private Bounds Measure()
    {
        if (_vertices.Count == 0)
        {
            return default;
        }

        var bounds = new Bounds(_vertices[0].Position, _vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return bounds;
    }
}
