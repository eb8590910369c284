namespace Toneway.Engine.Rendering;

/// <summary>A texture that cameras and blits draw into. Its pixels live with the host.</summary>
public sealed class RenderTexture : Texture
{
    private static readonly List<RenderTexture> _spare = [];

    // Spares of the view's last scale, kept until the next change so that the new size reuses them instead of
    // making new textures and their graphics resources.
    private static readonly List<RenderTexture> _oldSize = [];

    public RenderTexture(int width, int height, bool hasDepth = false)
        : base("RenderTexture", Math.Max(1, width), Math.Max(1, height), null)
    {
        HasDepth = hasDepth;
        HasMipmaps = false;
    }

    public bool HasDepth { get; }

    /// <summary>
    /// True when the size is in screen units rather than pixels: the host then stores the texture at the size at
    /// which it is shown.
    /// </summary>
    public bool IsInScreenUnits { get; private set; }

    /// <summary>Takes a texture from the spares, or makes one. Give it back with <see cref="Return"/>.</summary>
    public static RenderTexture Borrow(int width, int height, bool hasDepth = false, bool inScreenUnits = false)
    {
        var wanted = (Math.Max(1, width), Math.Max(1, height), hasDepth, inScreenUnits);
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            var spare = _spare[i];
            if ((spare.Width, spare.Height, spare.HasDepth, spare.IsInScreenUnits) == wanted)
            {
                _spare.RemoveAt(i);
                return spare;
            }
        }

        for (var i = _oldSize.Count - 1; i >= 0; i--)
        {
            var old = _oldSize[i];
            if ((old.HasDepth, old.IsInScreenUnits) == (hasDepth, inScreenUnits))
            {
                _oldSize.RemoveAt(i);
                (old.Width, old.Height) = (wanted.Item1, wanted.Item2);
                return old;
            }
        }

        return new RenderTexture(width, height, hasDepth) { IsInScreenUnits = inScreenUnits };
    }

    public void Return() => _spare.Add(this);

    /// <summary>Frees the spares, whose sizes are of no use once the window has changed.</summary>
    internal static void DropSpares()
    {
        DropOldSizes();
        Drop(_spare);
    }

    /// <summary>
    /// Keeps the spares for textures of another size, for as long as the view keeps its new scale: most of what is
    /// drawn at one scale is drawn at the next. Those not taken by the next change are freed then.
    /// </summary>
    internal static void KeepSparesForNewSize()
    {
        DropOldSizes();
        _oldSize.AddRange(_spare);
        _spare.Clear();
    }

    private static void DropOldSizes() => Drop(_oldSize);

    private static void Drop(List<RenderTexture> textures)
    {
        foreach (var texture in textures)
        {
            texture.Dispose();
        }

        textures.Clear();
    }
}
