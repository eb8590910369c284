/*
 * Offers its mesh to a camera view under the object's world matrix, and nothing while mesh or
 * material is null.
 */
namespace Toneway.Engine.Rendering;

/// <summary>Draws a mesh where its object stands.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected internal override void Collect(CameraView view)
    {
        if (Mesh is not null && Material is not null)
        {
            view.AddIfVisible(Mesh, Material, Transform.LocalToWorld, Tint);
        }
    }
}
