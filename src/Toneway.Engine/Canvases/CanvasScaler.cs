namespace Toneway.Engine.Canvases;

/// <summary>Scales the canvas beside it, so that a layout made for one screen fits another.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set => Change(ref field, value); } = new(1080, 1920);

    /// <summary>At 0 the canvas is as wide as the reference, at 1 as high; between, the scales are blended.</summary>
    public float MatchWidthOrHeight { get; set => Change(ref field, value); }

    internal float ScaleFor(Vector2 screen)
    {
        var scales = screen / ReferenceResolution;
        return MathF.Pow(scales.X, 1 - MatchWidthOrHeight) * MathF.Pow(scales.Y, MatchWidthOrHeight);
    }

    protected override void OnEnabled() => Refit();

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Refit();
    }

    private void Refit() => Owner?.Get<Canvas>()?.FitToScreen();
}
