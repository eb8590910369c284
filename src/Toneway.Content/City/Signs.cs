/*
 * Pairs each texture name with the Adverts method that paints it, and builds the neon materials
 * from generated artwork. Billboard pictures and plain backings are listed in Textures, while the
 * artwork of neon signs is reached only through Materials. CityContent puts Blank on every Screen
 * and Sign part.
 */
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.City;

/// <summary>The textures and materials that the effect tables name for billboards and neon signs.</summary>
public static class Signs
{
    private const string SHADER = "World/Sign";

    /// <summary>
    /// Must stay above Blank, because static initialisers run in the order they are written and
    /// Blank reads the first entry, which is also why BackingViolet has to remain first.
    /// </summary>
    public static IReadOnlyList<Texture> Textures { get; } =
    [
        Backing("BackingViolet", Dusk, Violet),
        Backing("BackingBlue", Night, Blue),
        Backing("BackingMagenta", Dusk, Magenta.Brighten(0.7f)),
        Backing("BackingRed", Night, Red),
        Backing("BackingOrange", Red.Brighten(0.3f), Orange.Brighten(0.7f)),
        Wide("AdvertMirage", Adverts.Mirage),
        Wide("AdvertRadio", Adverts.Radio),
        Wide("AdvertIris", Adverts.Iris),
        Wide("AdvertToneway", Adverts.Toneway),
        Wide("AdvertRedline", Adverts.Redline),
        Wide("AdvertDrop", Adverts.Drop),
        Tall("AdvertVolt", Adverts.Volt),
        Tall("AdvertCat", Adverts.Cat),
        Tall("AdvertOrbit", Adverts.Orbit),
        Tall("AdvertBlaze", Adverts.Blaze),
        Tall("AdvertBass", Adverts.Bass),
    ];

    public static IReadOnlyList<Material> Materials { get; } =
    [
        .. Neon("NeonHotel", "HOTEL", Magenta, Cyan),
        .. Neon("NeonDisco", "DISCO", Cyan, Violet),
        .. Neon("NeonLoud", "LOUD", Yellow, Red),
    ];

    /// <summary>What a screen or sign wears until its effect first runs; every screen takes a copy.</summary>
    internal static Material Blank { get; } = new Material("Screen", SHADER) { MainTexture = Textures[0] }
        .Set("_EmissionMap", Textures[0]);

    /// <summary>
    /// The gradient runs to 40 but the canvas ends at 32, so the lowest row gets only about 80% of
    /// the way to the bottom colour. Four pixels of width are enough, as nothing varies across.
    /// </summary>
    private static Texture Backing(string name, Color top, Color bottom) =>
        Easel.Texture(name, 4, 32, easel => easel.Wash(Ink.Downwards(0, 40, top, bottom)));

    private static Texture Wide(string name, Action<Easel> paint) => Easel.Texture(name, 384, 192, paint);

    private static Texture Tall(string name, Action<Easel> paint) => Easel.Texture(name, 192, 384, paint);

    /// <summary>The two materials of a sign, between which its letters and its frame swap colours.</summary>
    private static Material[] Neon(string name, string word, Color first, Color second)
    {
        // The state is added to the name of both texture and material, so "NeonHotel" gives
        // NeonHotelA, with magenta letters in a cyan frame, and NeonHotelB with the reverse.
        Material Lit(string state, Color letters, Color frame)
        {
            var artwork = Easel.Texture(name + state, 96, 384, easel => Adverts.NeonWord(easel, word, letters, frame));
            return new Material(name + state, SHADER).Set("_EmissionMap", artwork);
        }

        return [Lit("A", first, second), Lit("B", second, first)];
    }
}
