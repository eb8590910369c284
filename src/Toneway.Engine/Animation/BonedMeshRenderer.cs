namespace Toneway.Engine.Animation;

/// <summary>The bones that carry a vertex: the first, and a second that takes a share of it.</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float SecondShare = 0);

/// <summary>
/// Draws a mesh that bends with a set of bones below its object. The vertices are worked out only when the mesh is in
/// view and a bone has moved relative to the object.
/// </summary>
public sealed class BonedMeshRenderer : Renderer
{
    private Skin? _skin;

    /// <summary>Ties a mesh, modelled in this object's space, to the bones as they stand now.</summary>
    /// <param name="weights">One for each vertex.</param>
    public BonedMeshRenderer Bind(Mesh restMesh, IReadOnlyList<Transform> bones, IReadOnlyList<BoneWeight> weights)
    {
        _skin = new Skin(Transform, restMesh, bones, weights);
        return this;
    }

    /// <summary>The mesh in the present pose of its bones.</summary>
    public Mesh? PosedMesh() => _skin?.Pose();

    protected internal override void Collect(CameraView view)
    {
        if (_skin is not null && Material is not null && view.Sees(_skin.Reach().Transformed(Transform.LocalToWorld)))
        {
            view.AddIfVisible(_skin.Pose(), Material, Transform.LocalToWorld, Tint);
        }
    }
}
