/*
 * Joins several buildings into one Body, so that CityContent makes a single mesh of the whole
 * block. Each building is shaped round its own origin and then moved, so pieces that stack must
 * share an offset and meet at the same height. Downtown and Uptown rise above the road, which is
 * at height 0, while the roofs of Rooftops and Harbour lie at -22 or lower.
 */
using static Toneway.Content.City.Facade;
using static Toneway.Content.City.Masonry;
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.City;

/// <summary>Whole blocks of the city as one building: the far row, and the rooftops beneath the road.</summary>
internal static class Districts
{
    /// <summary>
    /// The slim block starts at 62, where the wide one under it ends, and is set in by (30 - 18) /
    /// 2 = 6 units on each side.
    /// </summary>
    public static Blueprint Downtown() =>
        new(Shape.Join(
            Block(30, 30, 62, Offices(Blue)).Moved(-44, 0, -30),
            Block(18, 18, 84, Fins(Cyan), bottom: 62).Moved(-44, 0, -30),
            Towers.Slanted(30, 30, 128, 104, Fins(Violet)).Moved(0, 0, 22),
            Block(26, 26, 26, Bands(Magenta)).Moved(4, 0, -48),
            Round(16, 8, 76, Bands(Cyan)).Moved(46, 0, -14),
            Spire(2, 76, 104, Magenta).Moved(46, 0, -14),
            Block(28, 28, 44, Flats(Violet)).Moved(-34, 0, 46)));

    public static Blueprint Uptown() =>
        new(Shape.Join(
            Block(34, 30, 90, Offices(Violet)).Moved(28, 0, 24),
            Taper(Profile.Rectangle(34, 30), (90, 1), (126, 0.05f), Outlined(Magenta)).Moved(28, 0, 24),
            Towers.Slanted(28, 26, 40, 58, Offices(Cyan)).Moved(-42, 0, -34),
            Block(24, 24, 100, Fins(Blue)).Moved(-20, 0, 44),
            Spire(2, 100, 134, Cyan).Moved(-20, 0, 44),
            Block(38, 24, 14, Flats(Blue)).Moved(0, 0, -46),
            Block(22, 26, 46, Bands(Magenta)).Moved(50, 0, -28)))
        {
            // The lamp stands on the block moved to (0, 0, -46), whose top is 14, so the two must
            // change together.
            Searchlights = [new Vector3(0, 14, -46)],
        };

    public static Blueprint Rooftops() =>
        new(Shape.Join(
            LowBlock(20, 24, -30, Flats(Blue)).Moved(-15, 0, -26),
            LowBlock(22, 18, -44, Offices(Magenta)).Moved(14, 0, -28),
            LowBlock(18, 20, -48, Bands(Cyan)).Moved(-16, 0, 6),
            LowBlock(20, 26, -24, Flats(Violet)).Moved(15, 0, 4),
            LowBlock(34, 16, -36, Offices(Cyan)).Moved(-2, 0, 33)));

    /// <summary>
    /// The hoop floats half a unit above the round roof at -30. Its second Clad replaces the white
    /// that Hoop gives it.
    /// </summary>
    public static Blueprint Harbour() =>
        new(Shape.Join(
            Round(13, 8, -30, Bands(Cyan)).Moved(-12, 0, -22),
            Towers.Hoop(8, 0.8f, 10).Clad(Glowing(Magenta)).Moved(-12, -29.5f, -22),
            LowBlock(18, 30, -46, Offices(Blue)).Moved(17, 0, -18),
            LowBlock(22, 20, -40, Flats(Magenta)).Moved(-14, 0, 22),
            LowBlock(16, 18, -22, Fins(Violet)).Moved(15, 0, 24)));
}
