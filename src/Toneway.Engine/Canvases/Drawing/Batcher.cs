using System.Runtime.InteropServices;

namespace Toneway.Engine.Canvases;

/// <summary>
/// Gathers triangles into draw calls. A graphic joins an earlier call of the same look whenever nothing that it
/// overlaps is drawn in between.
/// </summary>
internal sealed class Batcher
{
    private const int BATCHES_SEARCHED = 32;

    // Room in each call for a busy screen's run of text, so that a ride's screen growing a call past what the menus
    // needed allocates nothing: a batch that grew in the ride's third second cost 11 KB there.
    private const int VERTICES_A_BATCH = 512;
    private const int INDICES_A_BATCH = VERTICES_A_BATCH * 3 / 2;

    private readonly Mesh _mesh = new("Canvases");
    private readonly List<Batch> _batches = [];
    private int _count;

    public void Clear() => _count = 0;

    public void Add(in Look look, Rect bounds, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var batch = FindBatch(look, bounds) ?? StartBatch(look);
        batch.Areas.Add(bounds);
        batch.Triangles.Append(vertices, indices);
    }

    public void Submit(DrawList list)
    {
        if (_count == 0)
        {
            return;
        }

        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -1, 1);
        list.BeginPass(null, HasDrawnToWindow(list) ? null : Color.Black, Matrix4x4.Identity, projection, false);
        _mesh.Clear();
        foreach (var batch in CollectionsMarshal.AsSpan(_batches)[.._count])
        {
            var (first, triangles, clip) = (_mesh.Indices.Length, batch.Triangles, batch.Look.Clip);
            _mesh.Append(triangles.Vertices, triangles.Indices);
            var material = clip.Shapes == 0 ? batch.Look.Material : batch.MaskedMaterial();
            var scissor = clip.Shapes == 0 ? (Rect?)null : ToFractions(clip.Box);
            list.AddRange(_mesh, first, triangles.Indices.Length, material, batch.Look.Texture, scissor, clip.Shapes);
        }
    }

    private static bool HasDrawnToWindow(DrawList list)
    {
        foreach (ref readonly var pass in list.Passes)
        {
            if (pass.Target is null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A pixel larger all round, which leaves the edge itself for the shader to smooth.</summary>
    private static Rect ToFractions(Rect box)
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var pixel = new Vector2(1 / Screen.PixelsPerUnit);
        return Rect.Between((box.Min - pixel) / screen, (box.Max + pixel) / screen).Intersect(new Rect(0, 0, 1, 1));
    }

    private Batch? FindBatch(in Look look, Rect bounds)
    {
        for (var i = _count - 1; i >= Math.Max(0, _count - BATCHES_SEARCHED); i--)
        {
            if (_batches[i].Look == look)
            {
                return _batches[i];
            }

            if (_batches[i].Overlaps(bounds))
            {
                break;
            }
        }

        return null;
    }

    private Batch StartBatch(in Look look)
    {
        if (_count == _batches.Count)
        {
            var fresh = new Batch();
            fresh.Triangles.Reserve(VERTICES_A_BATCH, INDICES_A_BATCH);
            _batches.Add(fresh);
        }

        var batch = _batches[_count++];
        batch.Look = look;
        batch.Areas.Clear();
        batch.Triangles.Clear();
        return batch;
    }

    /// <summary>What two graphics must share to be drawn in one call.</summary>
    public readonly record struct Look(Material Material, Texture? Texture, Clip Clip);

    private sealed class Batch
    {
        private readonly Dictionary<Shader, Material> _standIns = [];

        public Look Look { get; set; }

        public List<Rect> Areas { get; } = [];

        public Mesh Triangles { get; } = new();

        public bool Overlaps(Rect bounds)
        {
            foreach (var area in Areas)
            {
                if (!area.Intersect(bounds).IsEmpty)
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The batch's own copy of the shared material, told where its masks lie.</summary>
        public Material MaskedMaterial()
        {
            var (shared, _, clip) = Look;
            if (!_standIns.TryGetValue(shared.Shader, out var material))
            {
                material = CanvasMaterials.Create("Masked", shared.Shader);
                _standIns.Add(shared.Shader, material);
            }

            return material.CopyPropertiesFrom(shared)
                .Set("_InnerBox", BoxOf(clip.Inner))
                .Set("_InnerEdge", EdgeOf(clip.Inner))
                .Set("_OuterBox", BoxOf(clip.Outer))
                .Set("_OuterEdge", EdgeOf(clip.Outer));
        }

        private static Vector4 BoxOf(MaskShape mask) => new(mask.Box.Center, mask.Box.Width / 2, mask.Box.Height / 2);

        private static Vector4 EdgeOf(MaskShape mask)
        {
            var softness = Vector2.Max(mask.Softness, new Vector2(1 / Screen.PixelsPerUnit));
            return new Vector4(Vector2.One / softness, mask.Radius, Screen.PixelsPerUnit);
        }
    }
}
