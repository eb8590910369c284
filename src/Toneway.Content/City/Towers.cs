using static Toneway.Content.City.Facade;
using static Toneway.Content.City.Masonry;
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.City;

/// <summary>The buildings of the near row. Their signs face the oncoming rider, so they stand on either side.</summary>
internal static class Towers
{
    /// <summary>Setbacks and a spire, with a long neon sign down its front.</summary>
    public static Blueprint Deco() =>
        new(Shape.Join(
            Block(28, 24, -12, Flats(Violet)),
            Block(21, 19, 16, Fins(Blue), bottom: -12),
            Block(15, 14, 29, Fins(Cyan), bottom: 16),
            Block(9, 9, 37, Outlined(Cyan), bottom: 29),
            Taper(Profile.Rectangle(6, 6), (37, 1), (44, 0.2f), Outlined(Cyan)),
            Spire(0.7f, 44, 56, Magenta)))
        {
            Sign = Shapes.Quad(7, 28).Moved(0, 1, -10.2f),
        };

    /// <summary>A round tower inside floating rings.</summary>
    public static Blueprint Halo() =>
        new(Shape.Join(
            Round(11, 10, 26, Bands(Cyan)),
            Taper(Profile.Circle(11, 10), (26, 0.8f), (33, 0.45f), Fins(Blue)),
            Spire(0.8f, 33, 46, Cyan)))
        {
            Crown = Hoop(15.5f, 1.5f).Moved(0, 20, 0) + Hoop(14, 1.2f).Moved(0, 9, 0) + Hoop(14, 1.2f).Moved(0, -12, 0),
        };

    /// <summary>Two slabs that hold a billboard between them.</summary>
    public static Blueprint Twins() =>
        new(Shape.Join(
            Block(11, 20, 40, Offices(Blue)).Moved(-10.5f, 0, 0),
            Block(11, 20, 31, Offices(Violet)).Moved(10.5f, 0, 0),
            Block(10, 10, 26, Bands(Cyan), bottom: 21),
            Block(30, 1.2f, 17.5f, Outlined(Magenta), bottom: 1.4f).Moved(0, 0, -10.2f),
            Block(10, 10, -14, Bands(Cyan), bottom: -20),
            Spire(0.6f, 40, 51, Magenta).Moved(-10.5f, 0, 0)))
        {
            Screen = Shapes.Quad(28, 14).Moved(0, 9, -11.5f),
        };

    /// <summary>A blade with a steeply cut top.</summary>
    public static Blueprint Blade() =>
        new(Slanted(20, 22, 24, 50, Offices(Magenta)) + Slanted(9, 14, 6, -2, Bands(Violet)).Moved(11, 0, -6))
        {
            Sign = Shapes.Quad(5.5f, 22).Moved(-4, 8, -11.7f),
        };

    /// <summary>Boxes piled out of line round a core.</summary>
    public static Blueprint Stack() =>
        new(Shape.Join(
            Block(24, 22, -22, Flats(Blue)),
            Block(11, 11, 30, Fins(Violet), bottom: -22),
            Block(25, 20, -4, Bands(Cyan), bottom: -17).Moved(3, 0, 0),
            Block(26, 20, 15, Offices(Magenta), bottom: 0).Moved(-3, 0, 0),
            Block(21, 17, 29, Offices(Cyan), bottom: 19).Moved(4, 0, 0),
            Spire(0.5f, 29, 39, Magenta).Moved(9, 0, 0)))
        {
            Screen = Shapes.Quad(23, 11.5f).Moved(-3, 7, -10.7f),
        };

    /// <summary>Tiers under flared roofs with glowing eaves.</summary>
    public static Blueprint Pagoda()
    {
        (float Y, float Width)[] tiers = [(-8, 21), (3, 18), (14, 14.5f), (25, 11)];
        var square = Profile.Rectangle(1, 1);
        var storeys = tiers.Select(tier =>
            Block(tier.Width, tier.Width, tier.Y, Flats(Magenta), tier == tiers[0] ? FOUNDATION : tier.Y - 8) +
            Taper(square, (tier.Y, tier.Width + 7), (tier.Y + 4, tier.Width - 5), Outlined(Violet)));
        var eaves = tiers.Select(tier =>
            Taper(square, (tier.Y - 0.7f, tier.Width + 6.6f), (tier.Y + 0.3f, tier.Width + 8.4f), Glowing(Color.White))
                .Where(middle => MathF.Abs(middle.Y - tier.Y + 0.2f) < 0.4f));
        return new Blueprint(Shape.Join(storeys) + Spire(1.2f, 29, 42, Cyan)) { Crown = Shape.Join(eaves) };
    }

    /// <summary>A tower that is mostly screen.</summary>
    public static Blueprint Media() =>
        new(Shape.Join(
            Prism(Profile.Rectangle(24, 20).Rounded(3, 1), 34, Bands(Violet)),
            Block(19.6f, 2, 30.5f, Outlined(Cyan), bottom: -8).Moved(0, 0, -10),
            Block(12, 10, 38, Outlined(Blue), bottom: 34)))
        {
            Screen = Shapes.Quad(17.5f, 35).Moved(0, 11, -11.7f),
            Searchlights = [new Vector3(0, 38, 0)],
        };

    /// <summary>Flats that end below the road, with a hoarding on stilts.</summary>
    public static Blueprint Hoarding() =>
        new(Shape.Join(
            LowBlock(28, 22, -12, Flats(Cyan)),
            Block(1.6f, 1.6f, 0, Outlined(Violet), bottom: -12).Moved(8, 0, 0).Mirrored(),
            Block(28, 1.6f, 15, Outlined(Magenta), bottom: -0.5f)))
        {
            Screen = Shapes.Quad(26, 13).Moved(0, 6.8f, -1.5f),
        };

    /// <summary>A block whose top slopes from one side to the other.</summary>
    public static Shape Slanted(float width, float depth, float leftTop, float rightTop, Facade facade)
    {
        var plan = Profile.Rectangle(width, depth);
        Vector3[] top = [.. plan.AtY(0).Select(corner => corner with { Y = corner.X < 0 ? leftTop : rightTop })];
        return Storey(plan.AtY(FOUNDATION), top, facade);
    }

    /// <summary>A band of neon round the y axis, lit inside and out.</summary>
    public static Shape Hoop(float radius, float height, int sides = 14) =>
        Shapes.Lathe(Profile.Of((radius, 0), (radius, height)), sides).TwoSided().Clad(Glowing(Color.White));
}
