namespace Toneway.Engine.Splines;

/// <summary>
/// Repeats meshes along stretches of a spline. A unit's z runs along the spline and its x and y are taken from the
/// spline's right and up; it is stretched a little so that a whole number of units fills the stretch.
/// </summary>
public sealed class SplineMesh : Renderer
{
    /// <summary>The result is cut into pieces of about this length, so that only those in view are drawn.</summary>
    private const float PIECE_LENGTH = 220f;

    /// <summary>Neighbouring pieces are culled together first, which keeps a long spline cheap to draw.</summary>
    private const int PIECES_PER_GROUP = 16;

    private readonly List<Mesh> _pieces = [];
    private (Mesh[] Pieces, Bounds Bounds)[] _groups = [];

    public Spline? Spline { get; set; }

    public List<Channel> Channels { get; } = [];

    public void Rebuild()
    {
        _pieces.Clear();
        if (Spline is not null)
        {
            Channels.ForEach(channel => Lay(Spline, channel));
        }

        _groups = [.. _pieces.Chunk(PIECES_PER_GROUP).Select(group => (group, BoundsOf(group)))];
    }

    protected internal override void Collect(CameraView view)
    {
        if (Material is null)
        {
            return;
        }

        foreach (var (pieces, bounds) in _groups)
        {
            if (!view.Sees(bounds))
            {
                continue;
            }

            foreach (var piece in pieces)
            {
                view.AddIfVisible(piece, Material, Matrix4x4.Identity, Tint);
            }
        }
    }

    private static Bounds BoundsOf(Mesh[] pieces) =>
        pieces.Select(piece => piece.Bounds).Aggregate((all, next) => all.Including(next.Min).Including(next.Max));

    private static int[] BothSides(ReadOnlySpan<int> indices) => [.. indices, .. Enumerable.Reverse(indices.ToArray())];

    private void Lay(Spline spline, Channel channel)
    {
        var (unit, bounds) = (channel.Unit, channel.Unit.Bounds);
        var length = (float)(channel.To - channel.From) * spline.Length;
        if (length <= 0f || bounds.Size.Z <= 0f)
        {
            return;
        }

        var count = Math.Max(1, (int)MathF.Round(length / bounds.Size.Z));
        var unitsPerPiece = Math.Max(1, (int)(PIECE_LENGTH / bounds.Size.Z));
        var indices = channel.IsDoubleSided ? BothSides(unit.Indices) : unit.Indices;
        var bent = unit.Vertices.ToArray();

        // A unit has many vertices but few cross-sections, and finding a place on the spline is the costly part.
        var sections = bent.Select(vertex => vertex.Position.Z).Distinct().ToArray();
        var places = new SplineSample[sections.Length];
        for (var i = 0; i < count; i++)
        {
            for (var s = 0; s < sections.Length; s++)
            {
                var along = (i + (double)(sections[s] - bounds.Min.Z) / bounds.Size.Z) / count;
                places[s] = spline.Evaluate(double.Lerp(channel.From, channel.To, along));
            }

            for (var v = 0; v < bent.Length; v++)
            {
                var source = unit.Vertices[v];
                var place = places[Array.IndexOf(sections, source.Position.Z)];
                bent[v].Position = place.Position + place.Rotation.Rotate(source.Position with { Z = 0f });
                bent[v].Normal = place.Rotation.Rotate(source.Normal);
            }

            if (i % unitsPerPiece == 0)
            {
                _pieces.Add(new Mesh(channel.Name));
            }

            _pieces[^1].Append(bent, indices);
        }
    }

    /// <summary>One mesh, repeated between two fractions of the spline's length.</summary>
    public sealed record Channel(string Name, Mesh Unit, double From = 0, double To = 1, bool IsDoubleSided = false);
}
