namespace Toneway.Engine.Particles;

/// <summary>
/// Draws the particles of the emitter beside it on a canvas. They live in the object's own space, in canvas units.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    // From this far in front of the canvas every streak is seen squarely.
    private static readonly Vector3 _eye = new(0, 0, -1e6f);
    private static readonly Mesh _quads = new("Canvas particles");

    private ParticleEmitter? _emitter;

    public Sprite? Sprite { get; set; }

    protected internal override Texture? DrawnTexture => Sprite?.Texture;

    protected override void OnCreated()
    {
        _emitter = Owner.Require<ParticleEmitter>();
        _emitter.Advanced += Invalidate;
    }

    protected override void BuildGeometry(Geometry geometry)
    {
        if (_emitter is null)
        {
            return;
        }

        _quads.Clear();
        new ParticleMesher(_emitter, _quads, Matrix4x4.Identity, _eye, Quaternion.Identity).Write();
        var region = Sprite?.Uv ?? default;
        foreach (ref readonly var corner in _quads.Vertices)
        {
            var position = new Vector2(corner.Position.X, corner.Position.Y);
            var index = geometry.AddVertex(position, region.Min + corner.Uv * region.Size, corner.Color);
            if (index % 4 == 3)
            {
                geometry.AddQuad(index - 3, index - 2, index - 1, index);
            }
        }
    }
}
