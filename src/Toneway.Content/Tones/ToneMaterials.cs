using Toneway.Content.Effects;

namespace Toneway.Content.Tones;

/// <summary>What the tones wear in one mode. The tone table swaps these by name.</summary>
public sealed class ToneMaterials
{
    // From the camera to the rider's back, and to just beyond the front wheel.
    private static readonly Vector4 _pastTheBike = new(6, 9, 0, 0);

    private ToneMaterials(Hues hues)
    {
        Body = Neon.Solid($"Tone_Body_{hues.Name}", hues.Main, hues.Core).Fringed().Set("_Passing", _pastTheBike);
        Light = Neon.Light($"Tone_Light_{hues.Name}", hues.Main, hues.Core)
            .Fringed()
            .Set("_PulseGain", 0.35f)
            .Set("_Passing", _pastTheBike);
        Chevrons = Neon.Solid($"Tone_Chevrons_{hues.Name}", hues.Main, hues.Core)
            .Fringed()
            .Set(Material.MAIN_TEXTURE, ChevronTexture)
            .Set("_Scroll", new Vector4(0, -2.5f, 0, 0));
        Pool = new Sprite(
            Easel.Texture($"Tone_Pool_{hues.Name}", 64, 64, easel => easel.Glow(32, 32, 32, 32, hues.Deep)));
    }

    public static ToneMaterials Blue => field ??= new(Hues.Blue);

    public static ToneMaterials Red => field ??= new(Hues.Red);

    /// <summary>Draws the pools of either mode.</summary>
    public static Material PoolMaterial => field ??=
        new Material("Tone_Pool", "Unlit") { Blend = Blend.Additive, MainTexture = Blue.Pool.Texture };

    public Material Body { get; }

    public Material Light { get; }

    public Material Chevrons { get; }

    /// <summary>The light that a tone spills on the road.</summary>
    public Sprite Pool { get; }

    public IEnumerable<Material> All => [Body, Light, Chevrons];

    private static Texture ChevronTexture => field ??=
        Easel.Texture("Tone_Chevrons", 128, 64, PaintChevron, repeats: true);

    private static void PaintChevron(Easel easel)
    {
        easel.Wash(new Color(0, 0, 0.38f));
        for (var y = -64; y <= 64; y += 64)
        {
            var chevron = $"M-8 {y + 56}L64 {y + 10}L136 {y + 56}";
            easel.Path(chevron, Ink.Line(new Color(0, 0, 1), 14).Glowing(8));
            easel.Path(chevron, Ink.Line(Color.White, 6).Blurred(1.2f));
        }
    }
}
