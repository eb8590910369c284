using SkiaSharp;

namespace Toneway.Engine.Rendering;

/// <summary>
/// A picture for the host to draw with. Its pixels are painted only when first asked for, so a run without a
/// window never pays for them.
/// </summary>
public class Texture : IDisposable
{
    private readonly Action<SKCanvas>? _paint;
    private SKBitmap? _pixels;
    private SKBitmap[]? _mipmaps;
    private (int Top, int Bottom) _changedRows;

    /// <param name="paint">Paints the picture, on any thread.</param>
    public Texture(string name, int width, int height, Action<SKCanvas>? paint)
    {
        (Name, Width, Height, _paint) = (name, width, height, paint);
        if (paint is not null)
        {
            AwaitsPainting?.Invoke(this);
        }
    }

    /// <summary>Raised for each new texture that paints itself, so that a host can have it ready in time.</summary>
    public static event Action<Texture>? AwaitsPainting;

    public static Texture White { get; } = new("White", 1, 1, canvas => canvas.Clear(SKColors.White));

    public string Name { get; }

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; } = true;

    /// <summary>True for a painted texture that is drawn into afterwards, and so could not be painted again.</summary>
    public bool IsDrawnInto { get; init; }

    public bool IsDisposed { get; private set; }

    /// <summary>Counts changes, so that the host knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public SKBitmap Pixels => _pixels ??= Paint();

    /// <summary>
    /// The pixels halved again and again down to a single one, when <see cref="Prepare"/> has made them since
    /// the last change; otherwise null, and a host makes its own.
    /// </summary>
    public IReadOnlyList<SKBitmap>? Mipmaps => _mipmaps;

    /// <summary>
    /// Paints the pixels unless they are there, and makes <see cref="Mipmaps"/> from them where the texture has some
    /// and is not drawn into; on any thread, so that the host has only to copy them.
    /// </summary>
    public void Prepare()
    {
        var source = Pixels;
        if (!HasMipmaps || IsDrawnInto || _mipmaps is not null)
        {
            return;
        }

        var levels = new List<SKBitmap>();
        while (source.Width > 1 || source.Height > 1)
        {
            var half = new SKBitmap(
                Math.Max(source.Width / 2, 1),
                Math.Max(source.Height / 2, 1),
                SKColorType.Rgba8888,
                SKAlphaType.Premul);

            // Sampled between four pixels, a linear filter averages them.
            source.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            levels.Add(half);
            source = half;
        }

        _mipmaps = [.. levels];
    }

    /// <summary>Call after drawing into <see cref="Pixels"/>.</summary>
    public void MarkChanged() => MarkChanged(0, Height);

    /// <summary>Call after drawing into some rows of <see cref="Pixels"/>, so that a host copies only those again.</summary>
    public void MarkChanged(int top, int bottom)
    {
        DropMipmaps();
        (top, bottom) = (Math.Clamp(top, 0, Height), Math.Clamp(bottom, 0, Height));
        _changedRows = _changedRows.Top < _changedRows.Bottom
            ? (Math.Min(_changedRows.Top, top), Math.Max(_changedRows.Bottom, bottom))
            : (top, bottom);
        Version++;
    }

    /// <summary>For a host that has its own copy: the rows changed since it last asked, from the top, end excluded.</summary>
    public (int Top, int Bottom) TakeChangedRows()
    {
        var rows = _changedRows;
        _changedRows = default;
        return rows;
    }

    /// <summary>For a host that has its own copy: frees the mipmaps, and the pixels if they can be painted again.</summary>
    public void ForgetPixels()
    {
        DropMipmaps();
        if (_paint is not null && !IsDrawnInto)
        {
            FreePixels();
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        FreePixels();
        GC.SuppressFinalize(this);
    }

    private void FreePixels()
    {
        DropMipmaps();
        _pixels?.Dispose();
        _pixels = null;
    }

    private void DropMipmaps()
    {
        Array.ForEach(_mipmaps ?? [], level => level.Dispose());
        _mipmaps = null;
    }

    private SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        _paint?.Invoke(canvas);
        return bitmap;
    }
}
