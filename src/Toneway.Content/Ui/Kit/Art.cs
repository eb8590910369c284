namespace Toneway.Content.Ui;

/// <summary>
/// The drawings under <c>assets/art</c> as sprites. A drawing's declared size is its size on the canvas.
/// </summary>
public static class Art
{
    /// <summary>Panels and buttons keep this much clear around them for their glow.</summary>
    public const float GLOW_MARGIN = 12;

    private const float ENLARGEMENT = 1.4f;

    // Left, bottom, right and top margins that never stretch. Slanted shapes have none above or below, so that
    // their sides stay straight at any height. Draw none much wider than it is ever shown: a squeezed middle blurs.
    private static readonly Dictionary<string, Vector4> _borders = new()
    {
        ["panels/window"] = new(128),
        ["panels/card"] = new(56),
        ["panels/card-active"] = new(56),
        ["panels/card-gold"] = new(56),
        ["panels/frame"] = new(56),
        ["panels/bubble"] = new(92, 56, 56, 116),
        ["panels/rounded"] = new(24),
        ["panels/pill"] = new(12, 0, 12, 0),
        ["panels/slab"] = new(52, 0, 52, 0),
        ["panels/slab-active"] = new(52, 0, 52, 0),
        ["panels/slab-solid"] = new(52, 0, 52, 0),
        ["buttons/main"] = new(64, 0, 92, 0),
        ["buttons/accent"] = new(52, 0, 76, 0),
        ["buttons/quiet"] = new(60, 0, 60, 0),
    };

    private static readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>The emblems of S, A, B, C and D.</summary>
    public static Sprite[] Grades => All("grades/s", "grades/a", "grades/b", "grades/c", "grades/d");

    /// <summary>Small, medium and large.</summary>
    public static Sprite[] CoinPiles => All("rewards/coins-small", "rewards/coins-medium", "rewards/coins-large");

    /// <param name="name">A path below <c>art</c> without its extension, such as "icons/play".</param>
    public static Sprite Get(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite))
        {
            _sprites[name] = sprite = Read(name);
        }

        return sprite;
    }

    public static Sprite[] All(params string[] names) => Array.ConvertAll(names, Get);

    /// <summary>A title's Chinese lettering, then its English.</summary>
    public static Sprite[] Titles(string title) => All($"titles/{title}-zh", $"titles/{title}-en");

    private static Sprite Read(string name)
    {
        // Backdrops are painted for the window's real pixels; the rest may be shown somewhat enlarged.
        var isBackdrop = name.StartsWith("backdrops/", StringComparison.Ordinal);
        var scale = MathF.Max(Screen.PixelsPerUnit, isBackdrop ? 0 : MathF.Min(1, Screen.PixelsPerUnit * ENLARGEMENT));
        var texture = Pictures.FromSvg(name, File.ReadAllBytes(AssetStore.PathOf($"art/{name}.svg")), scale);
        return new Sprite(texture)
        {
            Size = new Vector2(texture.Width, texture.Height) / scale,
            Border = _borders.GetValueOrDefault(name),
        };
    }
}
