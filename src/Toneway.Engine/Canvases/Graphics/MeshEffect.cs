namespace Toneway.Engine.Canvases;

/// <summary>Rewrites the vertices of the graphic on its object each time they are built.</summary>
public abstract class MeshEffect : GraphicModifier
{
    public abstract void Modify(Geometry geometry);
}
