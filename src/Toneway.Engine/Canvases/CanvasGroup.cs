namespace Toneway.Engine.Canvases;

/// <summary>Fades, or lets touches through, everything on and below its object. At alpha 0 nothing is drawn.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool BlocksTouches { get; set; } = true;
}
