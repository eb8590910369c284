using SkiaSharp;
using Svg.Skia;

namespace Toneway.Engine.Rendering;

/// <summary>Makes textures from picture files: SVG, or whatever Skia decodes.</summary>
public static class Pictures
{
    private const int MAX_SIDE = 4096;

    /// <summary>Decodes and paints at once, mipmaps too, so call it off the main thread for anything large.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(string name, byte[] bytes)
    {
        var texture = bytes.AsSpan().TrimStart("\uFEFF \t\r\n"u8).StartsWith("<"u8)
            ? FromSvg(name, bytes)
            : FromRaster(name, bytes);
        texture.Prepare();
        return texture;
    }

    /// <summary>
    /// Vector art at its declared width and height times a scale, painted when first needed. Whatever in it would
    /// reach outside the document is left out.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not an SVG picture.</exception>
    public static Texture FromSvg(string name, byte[] bytes, float scale = 1f)
    {
        bytes = SvgGuard.Clean(name, bytes);
        var size = SvgHeader.ReadSize(name, bytes) * scale;
        size *= MathF.Min(1f, MAX_SIDE / MathF.Max(size.X, size.Y));
        var width = (int)MathF.Ceiling(size.X);
        var height = (int)MathF.Ceiling(size.Y);
        return new Texture(name, width, height, canvas =>
        {
            using var svg = new SKSvg();
            using var stream = new MemoryStream(bytes);
            var picture = svg.Load(stream) ?? throw new InvalidDataException($"{name} holds no drawing.");
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
    }

    private static Texture FromRaster(string name, byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        using var codec = SKCodec.Create(stream);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > MAX_SIDE)
        {
            throw new InvalidDataException($"{name} is not a picture of at most {MAX_SIDE} pixels a side.");
        }

        var texture = new Texture(name, codec.Info.Width, codec.Info.Height, null);
        if (codec.GetPixels(texture.Pixels.Info, texture.Pixels.GetPixels()) != SKCodecResult.Success)
        {
            texture.Dispose();
            throw new InvalidDataException($"{name} is damaged.");
        }

        return texture;
    }
}
