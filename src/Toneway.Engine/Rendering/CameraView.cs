using System.Runtime.InteropServices;

namespace Toneway.Engine.Rendering;

/// <summary>Gathers what one camera sees in a frame: culls it, orders it and hands it to the draw list.</summary>
public sealed class CameraView
{
    private static readonly Mesh _skyTriangle = new(
        "Sky",
        [SkyCorner(-1f, -1f), SkyCorner(-1f, 3f), SkyCorner(3f, -1f)],
        [0, 1, 2]);

    private readonly Vector4[] _planes = new Vector4[6];
    // Room from the start for what the busiest moment of a ride shows, so that the lists do not grow during it.
    private const int SIGHTINGS_EXPECTED = 4096;

    private readonly List<Sighting> _sightings = new(SIGHTINGS_EXPECTED);
    private readonly List<long> _order = new(SIGHTINGS_EXPECTED);
    private readonly Dictionary<Material, Mesh> _batches = [];

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public bool Sees(in Bounds worldBounds)
    {
        var center = new Vector4(worldBounds.Center, 1f);
        var reach = new Vector4(worldBounds.Size / 2f, 0f);
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    /// <param name="texture">Stands in for the material's main texture.</param>
    public void AddIfVisible(Mesh mesh, Material material, in Matrix4x4 world, Color tint, Texture? texture = null)
    {
        if (mesh.Indices.IsEmpty || tint.A <= 0f || !Sees(mesh.Bounds.Transformed(world)))
        {
            return;
        }

        var sighting = new Sighting(mesh, material, texture, new Instance(world, tint));
        _order.Add(SortKey(sighting, Vector3.Distance(Position, world.Translation)) | (uint)_sightings.Count);
        _sightings.Add(sighting);
    }

    /// <summary>A mesh in world space to add to: all that is added for one material is drawn in one call.</summary>
    internal Mesh BatchOf(Material material) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_batches, material, out _) ??= new Mesh(material.Name);

    internal void Draw(DrawList list, Camera camera, RenderTexture? target)
    {
        Position = camera.Transform.Position;
        Rotation = camera.Transform.Rotation;
        var view = camera.View;
        var projection = camera.Projection;
        SetPlanes(view * projection);
        foreach (var renderer in Renderer.Active)
        {
            if ((camera.LayerMask & (1 << renderer.Owner.Layer)) != 0)
            {
                renderer.Collect(this);
            }
        }

        CollectParticles(camera);
        _order.Sort();
        list.BeginPass(target, camera.Background, view, projection, usesDepth: true);

        // The sky goes between the opaque and the blended, so that it is shaded only where nothing hides it.
        var next = Emit(list, 0, opaque: true);
        if (camera.DrawsSky && Atmosphere.Current.Sky is { } sky)
        {
            list.Add(_skyTriangle, sky, Instance.Identity);
        }

        Emit(list, next, opaque: false);
        _sightings.Clear();
        _order.Clear();
    }

    private static Vertex SkyCorner(float x, float y) => new(new Vector3(x, y, 1f), default, default, Color.White);

    /// <summary>
    /// Opaque things group by material and mesh, nearest first; additive ones group the same way, their order being
    /// of no consequence; alpha-blended ones go back to front. The low 16 bits are left for the sighting's index.
    /// </summary>
    private static long SortKey(in Sighting sighting, float distance)
    {
        var material = sighting.Material;
        long depth = Math.Min((int)(distance * 2f), 0xFFF);
        long shape = HashCode.Combine(sighting.Mesh, sighting.Texture) & 0x3FF;
        var group = ((material.SortId & 0x3FFFL) << 10) | shape;
        var within = material.Blend == Blend.Alpha ? ((0xFFF - depth) << 24) | group : (group << 12) | depth;
        return (material.Blend == Blend.Opaque ? 0L : 1L << 62)
            | ((long)Maths.Clamp(material.Order + 128, 0, 255) << 53)
            | (material.Blend == Blend.Additive ? 1L << 52 : 0L)
            | (within << 16);
    }

    private void CollectParticles(Camera camera)
    {
        // Room for all that the emitters in being could show, made in the first frame that they are there.
        foreach (var (material, most) in ParticleEmitter.MostParticlesByMaterial)
        {
            var batch = BatchOf(material);
            batch.Reserve(most * ParticleMesher.VERTICES_PER_PARTICLE, most * ParticleMesher.INDICES_PER_PARTICLE);
        }

        foreach (var batch in _batches.Values)
        {
            batch.Clear();
        }

        ParticleMesher.Collect(this, camera.LayerMask);
        foreach (var (material, batch) in _batches)
        {
            AddIfVisible(batch, material, Matrix4x4.Identity, Color.White);
        }
    }

    private int Emit(DrawList list, int first, bool opaque)
    {
        var sightings = CollectionsMarshal.AsSpan(_sightings);
        var i = first;
        for (; i < _order.Count; i++)
        {
            ref var sighting = ref sightings[(int)(_order[i] & 0xFFFF)];
            if (sighting.Material.Blend == Blend.Opaque != opaque)
            {
                break;
            }

            list.Add(sighting.Mesh, sighting.Material, sighting.Instance, sighting.Texture);
        }

        return i;
    }

    private void SetPlanes(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        _planes[0] = clip.Z;
        _planes[1] = clip.W - clip.Z;
        _planes[2] = clip.W + clip.X;
        _planes[3] = clip.W - clip.X;
        _planes[4] = clip.W + clip.Y;
        _planes[5] = clip.W - clip.Y;
    }

    private record struct Sighting(Mesh Mesh, Material Material, Texture? Texture, Instance Instance);
}
