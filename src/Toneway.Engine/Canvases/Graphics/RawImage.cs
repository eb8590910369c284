namespace Toneway.Engine.Canvases;

/// <summary>Shows a texture, such as a download or a camera's view. Without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public RawImage() => BlocksTouches = true;

    public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    protected internal override Texture? DrawnTexture => Texture;

    protected override void BuildGeometry(Geometry geometry)
    {
        if (Texture is not null)
        {
            geometry.AddQuad(RectTransform.Rect, UvRect, Color.White);
        }
    }
}
