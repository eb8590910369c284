using SkiaSharp;

namespace Toneway.Engine.Rendering;

/// <summary>
/// A picture for the host to draw with. Its pixels are painted only when first asked for, so a run without a
/// window never pays for them.
/// </summary>
public class Texture(string name, int width, int height, Action<SKCanvas>? paint) : IDisposable
{
    private SKBitmap? _pixels;

    public static Texture White { get; } = new("White", 1, 1, canvas => canvas.Clear(SKColors.White));

    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; } = true;

    public bool IsDisposed { get; private set; }

    /// <summary>Counts changes, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public SKBitmap Pixels => _pixels ??= Paint();

    /// <summary>Call after drawing into <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    public void Dispose()
    {
        IsDisposed = true;
        _pixels?.Dispose();
        _pixels = null;
        GC.SuppressFinalize(this);
    }

    private SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint?.Invoke(canvas);
        return bitmap;
    }
}
