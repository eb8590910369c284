using Toneway.Content.World;
using static Toneway.Content.City.Facade;
using static Toneway.Content.City.Masonry;
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.City;

/// <summary>The great buildings of the middle row, which are known by their outlines from far away.</summary>
internal static class Landmarks
{
    /// <summary>A broadcasting tower with a saucer near its top.</summary>
    public static Blueprint Needle()
    {
        var disc = Profile.Circle(1, 10);
        return new Blueprint(Shape.Join(
            Round(13, 6, -20, Flats(Blue)),
            Taper(Profile.Circle(1, 6), (-20, 9), (72, 3), Outlined(Blue)),
            Taper(disc, (68, 4), (77, 19), Fins(Violet)),
            Taper(disc, (77, 19), (84, 16), Bands(Cyan)),
            Taper(disc, (84, 16), (90, 3), Bare),
            Spire(2, 90, 128, Magenta)))
        {
            Crown = Towers.Hoop(23, 2).Moved(0, 75, 0) + Towers.Hoop(10, 2, 10).Moved(0, 44, 0),
            Searchlights = [new Vector3(-12, -20, 6), new Vector3(12, -20, 6)],
        };
    }

    /// <summary>Each storey is turned a little further than the one below.</summary>
    public static Blueprint Helix()
    {
        const int STOREYS = 9;
        var storeys = Enumerable.Range(0, STOREYS).Select(storey =>
            Block(30 - storey, 30 - storey, storey * 13 - 10, Bands(Color.Lerp(Magenta, Cyan, storey / (STOREYS - 1f))),
                    bottom: storey * 13 - 23)
                .Turned(0, storey * 11, 0));
        return new Blueprint(Shape.Join(storeys) + Block(34, 34, -23, Flats(Violet)) + Spire(1.5f, 94, 116, Cyan));
    }

    /// <summary>A fairground wheel on the roof of its hall.</summary>
    public static Blueprint Wheel()
    {
        const float RADIUS = 36;
        var hub = new Vector3(0, 32, 0);
        var spoke = Shapes.Quad(0.9f, RADIUS).Moved(0, RADIUS / 2, 0.4f).Clad(Glowing(Violet));
        var cabin = Shapes.Quad(3.4f, 3.4f).Turned(0, 0, 45).Moved(0, RADIUS + 2.2f, -0.5f).Clad(Glowing(Magenta));
        var leg = Shapes.Plate(Profile.Of((0, 34), (20, -20), (15, -20), (0, 26))).Moved(0, 0, -2);
        return new Blueprint(Shape.Join(
            LowBlock(60, 30, -20, Bands(Magenta)),
            (spoke + cabin).Around(Vector3.UnitZ, 14).Moved(hub),
            leg.Mirrored().Clad(Glowing(Blue.Brighten(0.5f)))))
        {
            Crown = Shape.Join(Rim(RADIUS, 2), Rim(RADIUS * 0.62f, 1.2f), Rim(4, 2.5f).Moved(0, 0, -3)).Moved(hub),
        };
    }

    /// <summary>Two legs and a lintel round a ring of light.</summary>
    public static Blueprint Portal() =>
        new(Shape.Join(
            Block(15, 22, 62, Offices(Cyan)).Moved(23, 0, 0).Mirrored(),
            Block(61, 22, 80, Bands(Blue), bottom: 62),
            Block(31, 16, 8, Bands(Violet), bottom: -6),
            Spire(1, 80, 98, Magenta).Moved(24, 0, 0).Mirrored()))
        {
            Crown = Rim(13, 2).Moved(0, 38, 0),
        };

    /// <summary>A pyramid with bands of light, and a beam rising from its tip.</summary>
    public static Blueprint Pyramid()
    {
        var square = Profile.Rectangle(1, 1);
        return new Blueprint(Shape.Join(
            Block(70, 70, -30, Flats(Blue)),
            Taper(square, (-30, 70), (14, 43), Offices(Violet)),
            Taper(square, (17, 41), (42, 25), Offices(Magenta)),
            Taper(square, (45, 23), (66, 10), Offices(Magenta))))
        {
            Crown = Shape.Join(
                Taper(square, (14, 43), (17, 41), Glowing(Color.White)),
                Taper(square, (42, 25), (45, 23), Glowing(Color.White)),
                Taper(square, (66, 10), (82, 0.1f), Glowing(Color.White))),
            Searchlights = [new Vector3(0, 80, 0)],
        };
    }

    /// <summary>A flat ring of neon that faces the rider.</summary>
    private static Shape Rim(float radius, float width) =>
        Frames.Band(Profile.Circle(radius, sides: radius > 5 ? 24 : 8), 0, width).Clad(Glowing(Color.White));
}
