using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Toneway.Engine.Rendering.Texture;

namespace Toneway.Desktop.Graphics;

/// <summary>A texture's pixels on the graphics card, bottom row first.</summary>
internal sealed unsafe class TextureImage : IDisposable
{
    private const int BYTES_PER_PIXEL = 4;

    private readonly GL _gl;
    private int _version = -1;
    private (int Width, int Height) _stored = (-1, -1);

    public TextureImage(GL gl, bool repeats = false)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
    }

    public uint Handle { get; }

    /// <summary>Binds the image to the active unit, uploading the texture's pixels if they have changed.</summary>
    public void Bind(Texture texture, Abilities abilities)
    {
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        if (_version == texture.Version)
        {
            return;
        }

        _version = texture.Version;
        Upload(texture, texture.TakeChangedRows());
        texture.ForgetPixels();
        if (texture.HasMipmaps)
        {
            _gl.GenerateMipmap(TextureTarget.Texture2D);
            Set(TextureParameterName.TextureMinFilter, abilities.MipmapFilter);
            if (abilities.Anisotropy > 1)
            {
                _gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, abilities.Anisotropy);
            }
        }
    }

    /// <summary>Gives the bound image a size, and pixels unless they are null.</summary>
    public void Store(int width, int height, void* pixels) =>
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels);

    public void Dispose() => _gl.DeleteTexture(Handle);

    // Copies the rows that changed, or the whole picture the first time and whenever its size has changed.
    private void Upload(Texture texture, (int Top, int Bottom) changed)
    {
        var whole = _stored != (texture.Width, texture.Height);
        var (top, bottom) = whole ? (0, texture.Height) : changed;
        if (bottom <= top)
        {
            return;
        }

        var pixels = texture.Pixels.GetPixelSpan();
        var rowBytes = texture.Width * BYTES_PER_PIXEL;
        var rows = bottom - top;
        var flipped = new Span<byte>(NativeMemory.Alloc((nuint)(rows * rowBytes)), rows * rowBytes);
        for (var row = top; row < bottom; row++)
        {
            pixels.Slice(row * rowBytes, rowBytes).CopyTo(flipped[((bottom - 1 - row) * rowBytes)..]);
        }

        fixed (byte* memory = flipped)
        {
            if (whole)
            {
                Store(texture.Width, texture.Height, memory);
                _stored = (texture.Width, texture.Height);
            }
            else
            {
                _gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    0,
                    texture.Height - bottom,
                    (uint)texture.Width,
                    (uint)rows,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    memory);
            }

            NativeMemory.Free(memory);
        }
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
