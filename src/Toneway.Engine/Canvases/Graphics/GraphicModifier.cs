namespace Toneway.Engine.Canvases;

/// <summary>A component that changes how the graphic on its object is built, for as long as it is enabled.</summary>
public abstract class GraphicModifier : Component
{
    protected override void OnEnabled() => InvalidateGraphic();

    protected override void OnDisabled() => InvalidateGraphic();

    /// <summary>Stores a property that the graphic's triangles depend on.</summary>
    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        InvalidateGraphic();
    }

    private void InvalidateGraphic() => Owner?.Get<Graphic>()?.Invalidate();
}
