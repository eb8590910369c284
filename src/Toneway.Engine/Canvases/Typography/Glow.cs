namespace Toneway.Engine.Canvases;

/// <summary>A soft light behind the text on its object; in a dark colour and with an offset, its shadow.</summary>
public sealed class Glow : Halo
{
    // Blurring alone would thin the strokes to almost nothing.
    private const float SPREAD_SHARE = 0.1f;
    private const float BLUR_SHARE = 0.45f;

    /// <summary>How far from the letters the light has faded out.</summary>
    public float Radius { get; set => Change(ref field, value); } = 12;

    internal override float Spread => Radius * SPREAD_SHARE;

    internal override float Blur => Radius * BLUR_SHARE;
}
