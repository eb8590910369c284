namespace Toneway.Engine.Canvases;

/// <summary>A copy of the text on its object, drawn behind it in a colour of its own.</summary>
public abstract class Halo : GraphicModifier
{
    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>How far the copy reaches beyond the letters, in canvas units.</summary>
    internal abstract float Spread { get; }

    /// <summary>The standard deviation of its blur, in canvas units.</summary>
    internal abstract float Blur { get; }
}
