/*
 * Draws each sprite as a unit quad stretched to Size, passing the sprite's texture beside the
 * material. Quads are cached by texture region and shared between renderers, so they must not be
 * edited for one sprite.
 */
namespace Toneway.Engine.Rendering;

/// <summary>Draws a sprite in the world, centred in its object's x-y plane and facing −z.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Dictionary<Rect, Mesh> _quads = [];

    public Sprite? Sprite { get; set; }

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    protected internal override void Collect(CameraView view)
    {
        if (Sprite is not null && Material is not null)
        {
            // Scaling comes first, so Size applies in local space before the object's own rotation
            // and position.
            var world = Matrix4x4.CreateScale(Size.X, Size.Y, 1f) * Transform.LocalToWorld;
            view.AddIfVisible(QuadFor(Sprite.Uv), Material, world, Tint, Sprite.Texture);
        }
    }

    private static Mesh QuadFor(Rect uv)
    {
        if (!_quads.TryGetValue(uv, out var quad))
        {
            _quads[uv] = quad = new Mesh("Sprite");
            quad.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));
        }

        return quad;

        // Centres the quad on the origin: corner (0, 1) lies at (-0.5, 0.5) and takes the region's
        // upper left.
        Vertex Corner(float x, float y) =>
            new(new Vector3(x - 0.5f, y - 0.5f, 0f), -Vector3.UnitZ, uv.Min + uv.Size * new Vector2(x, y), Color.White);
    }
}
