namespace Toneway.Engine.Canvases;

/// <summary>A sharp line round the letters of the text on its object.</summary>
public sealed class Outline : Halo
{
    public float Width { get; set => Change(ref field, value); } = 2;

    internal override float Spread => Width;

    internal override float Blur => 0;
}
