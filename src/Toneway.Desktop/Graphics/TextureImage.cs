using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Toneway.Engine.Rendering.Texture;

namespace Toneway.Desktop.Graphics;

/// <summary>A texture's pixels on the graphics card, bottom row first.</summary>
internal sealed unsafe class TextureImage : IDisposable
{
    private const int BYTES_PER_PIXEL = 4;

    // Memory fresh from the system costs a fault a page, as much again as the copy, so pictures up to 1024 x 1024 are
    // turned over in the same memory, one for each thread that draws.
    private const int KEPT_BYTES = 4 << 20;

    [ThreadStatic]
    private static void* _kept;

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
        if (texture.HasMipmaps)
        {
            // Made on the card, each costs the main thread milliseconds where the processor draws.
            if (texture.Mipmaps is { } levels)
            {
                for (var level = 0; level < levels.Count; level++)
                {
                    Upload(levels[level], level + 1);
                }
            }
            else
            {
                _gl.GenerateMipmap(TextureTarget.Texture2D);
            }

            Set(TextureParameterName.TextureMinFilter, abilities.MipmapFilter);
            if (abilities.Anisotropy > 1)
            {
                _gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, abilities.Anisotropy);
            }
        }

        texture.ForgetPixels();
    }

    /// <summary>Gives the bound image a size, and pixels unless they are null.</summary>
    public void Store(int width, int height, void* pixels, int level = 0) =>
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            level,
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

        var rows = Flip(texture.Pixels, top, bottom);
        if (whole)
        {
            Store(texture.Width, texture.Height, rows);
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
                (uint)(bottom - top),
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                rows);
        }

        Free(rows);
    }

    private void Upload(SKBitmap picture, int level)
    {
        var rows = Flip(picture, 0, picture.Height);
        Store(picture.Width, picture.Height, rows, level);
        Free(rows);
    }

    // The rows from top to bottom, end excluded, in the card's order, in memory that goes back through Free.
    private static void* Flip(SKBitmap picture, int top, int bottom)
    {
        var pixels = picture.GetPixelSpan();
        var rowBytes = picture.Width * BYTES_PER_PIXEL;
        var length = (bottom - top) * rowBytes;
        void* memory;
        if (length <= KEPT_BYTES)
        {
            _kept = _kept is null ? NativeMemory.Alloc(KEPT_BYTES) : _kept;
            memory = _kept;
        }
        else
        {
            memory = NativeMemory.Alloc((nuint)length);
        }

        var flipped = new Span<byte>(memory, length);
        for (var row = top; row < bottom; row++)
        {
            pixels.Slice(row * rowBytes, rowBytes).CopyTo(flipped[((bottom - 1 - row) * rowBytes)..]);
        }

        return memory;
    }

    private static void Free(void* memory)
    {
        if (memory != _kept)
        {
            NativeMemory.Free(memory);
        }
    }

    private void Set(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
