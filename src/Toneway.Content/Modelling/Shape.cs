namespace Toneway.Content.Modelling;

/// <summary>A piece of a model. Every operation returns a new shape, so one piece can be placed many times.</summary>
public sealed class Shape(IEnumerable<Vertex> vertices, IEnumerable<int> indices)
{
    private readonly Vertex[] _vertices = [.. vertices];
    private readonly int[] _indices = [.. indices];

    public static Shape Empty { get; } = new([], []);

    public IReadOnlyList<Vertex> Vertices => _vertices;

    public IReadOnlyList<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public static Shape operator +(Shape first, Shape second) => Join(first, second);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var allVertices = new List<Vertex>();
        var allIndices = new List<int>();
        foreach (var shape in shapes)
        {
            allIndices.AddRange(shape._indices.Select(index => index + allVertices.Count));
            allVertices.AddRange(shape._vertices);
        }

        return new Shape(allVertices, allIndices);
    }

    public Shape Painted(Paint paint) => Painted(_ => paint);

    /// <summary>Paints each vertex by its position, which gives gradients.</summary>
    public Shape Painted(Func<Vector3, Paint> paintAt) => Mapped(vertex => Coat(vertex, paintAt(vertex.Position)));

    /// <summary>Repaints the triangles whose middle passes the test, which gives crisp stripes and panels.</summary>
    public Shape PaintedWhere(Func<Vector3, bool> test, Paint paint) =>
        Where(middle => !test(middle)) + Where(test).Painted(paint);

    /// <summary>Only the triangles whose middle passes the test.</summary>
    public Shape Where(Func<Vector3, bool> test) =>
        FromCorners(_indices.Chunk(3)
            .Where(face => test((PositionOf(face[0]) + PositionOf(face[1]) + PositionOf(face[2])) / 3))
            .SelectMany(face => face.Select(index => _vertices[index])));

    public Shape Textured(Func<Vector3, Vector2> uvAt) => Mapped(vertex => vertex with { Uv = uvAt(vertex.Position) });

    public Shape Mapped(Func<Vertex, Vertex> change) => new(_vertices.Select(change), _indices);

    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles in degrees, as a transform is.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var placed = _vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
        });
        return new Shape(placed, matrix.GetDeterminant() < 0 ? _indices.Reverse() : _indices);
    }

    /// <summary>Moves each vertex freely (to taper, shear or bend) and works the normals out afresh.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp, float creaseDegrees = Normals.USUAL_CREASE_DEGREES) =>
        Mapped(vertex => vertex with { Position = warp(vertex.Position) }).Smooth(creaseDegrees);

    /// <summary>The shape together with its mirror image on the other side of x = 0.</summary>
    public Shape Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>A row of copies, each one step on from the last.</summary>
    public Shape Repeated(int count, Vector3 step) => Join(Enumerable.Range(0, count).Select(i => Moved(step * i)));

    /// <summary>Copies spread evenly round an axis through the origin, like spokes.</summary>
    public Shape Around(Vector3 axis, int count) =>
        Join(Enumerable.Range(0, count).Select(i => Turned(Rotations.About(axis, 360f * i / count))));

    public Shape InsideOut() =>
        new(_vertices.Select(vertex => vertex with { Normal = -vertex.Normal }), _indices.Reverse());

    public Shape TwoSided() => this + InsideOut();

    /// <summary>Shaded as a curved surface, except across edges sharper than the crease angle.</summary>
    public Shape Smooth(float creaseDegrees = 180) => FromCorners(Normals.Assign(this, creaseDegrees));

    /// <summary>Shaded in facets.</summary>
    public Shape Flat() => Smooth(1);

    public Mesh ToMesh(string name = "Model") => new(name, _vertices, _indices);

    private static Vertex Coat(Vertex vertex, Paint paint) =>
        vertex with { Color = paint.Color, Surface = new Vector2(paint.Glow, paint.Gloss) };

    /// <summary>Builds a shape from three corners a triangle, sharing the corners that are alike.</summary>
    private static Shape FromCorners(IEnumerable<Vertex> corners)
    {
        var shared = new List<Vertex>();
        var faces = new List<int>();
        var known = new Dictionary<(Vector3, Vector3, Vector2, Color, Vector2), int>();
        foreach (var corner in corners)
        {
            var key = (corner.Position, corner.Normal, corner.Uv, corner.Color, corner.Surface);
            if (known.TryAdd(key, shared.Count))
            {
                shared.Add(corner);
            }

            faces.Add(known[key]);
        }

        return new Shape(shared, faces);
    }

    private Vector3 PositionOf(int index) => _vertices[index].Position;
}
