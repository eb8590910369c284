namespace Toneway.Engine.Rendering;

/// <summary>A named region of a texture.</summary>
public sealed class Sprite(string name, Texture texture)
{
    public Sprite(Texture texture)
        : this(texture.Name, texture)
    {
    }

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    /// <summary>The region in texture coordinates, y up.</summary>
    public Rect Uv { get; init; } = new(0f, 0f, 1f, 1f);

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; init; } = new(texture.Width, texture.Height);

    /// <summary>
    /// Left, bottom, right and top margins, in the units of <see cref="Size"/>, that slicing never stretches.
    /// </summary>
    public Vector4 Border { get; init; }
}
