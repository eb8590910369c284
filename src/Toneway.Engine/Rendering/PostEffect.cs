namespace Toneway.Engine.Rendering;

/// <summary>Sits beside a <see cref="Camera"/> and turns the frame it rendered into the final picture.</summary>
public abstract class PostEffect : Component
{
    /// <param name="destination">Where the result goes; null for the window.</param>
    public abstract void Render(DrawList list, RenderTexture source, RenderTexture? destination);
}
