/*
 * Paints the sky's panorama and a repeating tile of city streets, both from seeded random numbers,
 * so that they come out the same on each run. Panorama works from back to front on one canvas,
 * each layer covering the one before. Its helpers draw from one shared Random in turn, so one more
 * or one fewer draw in a helper changes all that is painted after it. Streets fills its tile block
 * by block in the same way.
 */
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.World;

/// <summary>Paints the two pictures of the sky shader: the night above the horizon and the streets below it.</summary>
internal static class SkyPainter
{
    // Across runs the sine of the bearing from -1 to 1, and up the slope from 0 to 0.75.
    private const int PANORAMA_WIDTH = 2048;
    /// <summary>
    /// The picture's bottom edge is the horizon, and y counts down towards it. Its 768 pixels for a
    /// slope of 0.75 make 1024 to the unit, the same as 2048 pixels for the two units across.
    /// </summary>
    private const int HORIZON = 768;
    private const int HAZE_HEIGHT = 34;

    private const int STREETS_SIZE = 1024;
    /// <summary>
    /// It has to divide STREETS_SIZE, here into 8 by 8 blocks, or the tile would not meet itself
    /// where it repeats.
    /// </summary>
    private const int BLOCK = 128;

    public static Texture Panorama() =>
        new("Panorama", PANORAMA_WIDTH, HORIZON, canvas =>
        {
            var easel = new Easel(canvas, PANORAMA_WIDTH, HORIZON);
            var random = new Random(7);
            Stars(easel, random);
            Moon(easel, x: 1105, y: 545, radius: 78);
            Clouds(easel, random);
            Skyline(easel, random, tallest: 88, Violet.Brighten(0.5f).WithAlpha(0.26f), windows: 0);
            Skyline(easel, random, tallest: 58, Dusk.WithAlpha(0.32f), windows: 0.3f);

            // The skyline stands in the haze, which must be bare at the horizon for the far buildings to rise from.
            var haze = Ink.Downwards(HORIZON - HAZE_HEIGHT, HORIZON - 1, Color.Clear, Color.Black);
            // The gradient ends at 767 and not at 768, so that the last row of pixels is wiped in
            // full. This step comes last, since a layer painted after it would fill the haze
            // again.
            easel.Box(0, HORIZON - HAZE_HEIGHT, PANORAMA_WIDTH, HAZE_HEIGHT, haze.Erasing());
        })
        { HasMipmaps = false };

    public static Texture Streets() =>
        Easel.Texture("Streets", STREETS_SIZE, STREETS_SIZE, repeats: true, paint: easel =>
        {
            var random = new Random(11);
            for (var x = 0; x < STREETS_SIZE; x += BLOCK)
            {
                for (var y = 0; y < STREETS_SIZE; y += BLOCK)
                {
                    CityBlock(easel, random, x, y);
                }
            }
        });

    private static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    private static void Stars(Easel easel, Random random)
    {
        for (var star = 0; star < 1100; star++)
        {
            var (x, y) = (random.Between(0, PANORAMA_WIDTH), random.Between(0, HORIZON - 90));
            // The fifth power keeps nearly all stars tiny: a draw of 0.5 gives 0.03. Only draws
            // above about 0.956 pass the 0.8 below, so some 48 of the 1100 stars get a glow.
            var size = MathF.Pow(random.NextSingle(), 5);
            // Stars fade towards the horizon: the factor is 1 at y = 508 and about 0.1 at 678, the
            // lowest a star can be.
            var color = Ice.WithAlpha((0.4f + size) * Maths.InverseLerp(HORIZON - 70, HORIZON - 260, y));
            easel.Disc(x, y, 0.8f + size * 0.7f, color);
            if (size > 0.8f)
            {
                easel.Glow(x, y, 9, 9, color.WithAlpha(color.A * 0.4f));
            }
        }
    }

    private static void Moon(Easel easel, float x, float y, float radius)
    {
        (float X, float Y, float Size)[] seas =
        [
            (-0.3f, -0.35f, 0.3f), (0.12f, -0.48f, 0.2f), (0.35f, -0.1f, 0.26f), (-0.52f, 0.1f, 0.2f),
            (-0.12f, 0.12f, 0.13f), (0.2f, 0.52f, 0.1f), (0.58f, 0.34f, 0.09f), (-0.3f, 0.58f, 0.07f),
        ];
        easel.Glow(x, y, radius * 3.6f, radius * 3.6f, Violet.WithAlpha(0.8f));
        easel.Glow(x, y, radius * 1.9f, radius * 1.9f, Ice.WithAlpha(0.6f));
        easel.Disc(x, y, radius, Ink.Linear(x - radius * 0.5f, y - radius, x + radius * 0.3f, y + radius,
            Color.Hex(0xCBD6F6), Color.Hex(0xA79DEB), Color.Hex(0xA957D8)));
        foreach (var sea in seas)
        {
            var ink = new Ink(Violet.WithAlpha(0.22f)).Blurred(sea.Size * 14);
            // Places and sizes are fractions of the radius, so the seas scale with the moon. The
            // outermost reaches about 0.76 of the radius, which keeps its blurred rim on the disc.
            easel.Disc(x + sea.X * radius, y + sea.Y * radius, sea.Size * radius, ink);
        }
    }

    private static void Clouds(Easel easel, Random random)
    {
        for (var cloud = 0; cloud < 34; cloud++)
        {
            var (x, y) = (random.Between(200, PANORAMA_WIDTH - 200), random.Between(HORIZON - 330, HORIZON - 90));
            var (length, thickness) = (random.Between(130, 300), random.Between(8, 20));
            easel.Glow(x, y + thickness * 0.5f, length, thickness, Magenta.Brighten(0.7f).WithAlpha(0.34f));
            // The dark glow covers the pink one but sits higher and further right, so the pink
            // shows as a lit rim along the lower left.
            easel.Glow(x + 20, y - thickness * 0.2f, length, thickness, Dusk.WithAlpha(0.6f));
        }
    }

    private static void Skyline(Easel easel, Random random, float tallest, Color color, float windows)
    {
        for (var x = 0; x < PANORAMA_WIDTH;)
        {
            var width = random.Next(9, 22);
            // Squaring the draw makes low houses common. With a tallest of 88, heights run from
            // 30.8 to 88.
            var top = HORIZON - tallest * (0.35f + 0.65f * MathF.Pow(random.NextSingle(), 2));
            easel.Box(x, top, width, HORIZON - top, color);
            if (random.Next(4) == 0)
            {
                easel.Path($"M{x + width / 2f - 2} {top}l2 -18l2 18Z", color);
            }

            for (var y = top + 4; y < HORIZON; y += 5)
            {
                // At a chance of 0 no window is lit, because the draw is never below 0, yet each
                // storey still uses up a number.
                if (random.NextSingle() < windows)
                {
                    // This relies on a width of at least 8, which the minimum of 9 above ensures;
                    // at 7, Next(2, 1) would throw. The window ends at least 2 pixels inside the
                    // wall.
                    easel.Box(x + random.Next(2, width - 6), y, random.Next(2, 6), 1.6f, Ice.WithAlpha(0.5f));
                }
            }

            x += width + random.Next(0, 4);
        }
    }

    /// <summary>Low houses with lit yards, inside lamp-lit streets with the trails of traffic.</summary>
    private static void CityBlock(Easel easel, Random random, int x, int y)
    {
        const int KERB = 10;
        // (128 - 20) / 4 = 27, so four lots fill the space between the kerbs exactly.
        const int LOT = (BLOCK - 2 * KERB) / 4;
        Color[] lights = [Cyan, Blue, Magenta, Ice, Violet];
        easel.Box(x, y, BLOCK, BLOCK, Violet.WithAlpha(0.36f));
        easel.Box(x + KERB, y + KERB, LOT * 4, LOT * 4, Night);
        for (var lot = 0; lot < 16; lot++)
        {
            // Lots count along the rows: lot 6 is column 2 of row 1, at x + 64 and y + 37.
            var (left, top) = (x + KERB + lot % 4 * LOT, y + KERB + lot / 4 * LOT);
            var light = lights[random.Next(lights.Length)];
            easel.Box(left + 1, top + 1, LOT - 2, LOT - 2, Color.Lerp(Night, Blue, random.Between(0, 0.22f)));
            easel.Box(left + 1, top + LOT - 3, LOT - 2, 2, light.WithAlpha(random.Between(0, 0.8f)));
            easel.Box(left + random.Next(4, LOT - 6), top + random.Next(4, LOT - 8), 2, 3, light);
        }

        // A trail is 3 to 13 long in a step of 16, so gaps remain and nothing crosses the block's
        // edge.
        for (var along = 0; along < BLOCK; along += 16)
        {
            var trail = random.Next(3, 14);
            easel.Disc(x + KERB - 2, y + along + 8, 1.4f, Cyan);
            easel.Disc(x + BLOCK - KERB + 2, y + along + 8, 1.4f, Cyan);
            easel.Box(x + 2, y + along, 1.5f, trail, Magenta);
            easel.Box(x + BLOCK - 4, y + along, 1.5f, 16 - trail, Ice);
            // An even length puts an ice trail on the top street and an odd one a magenta trail on
            // the bottom street: 6 goes to y + 2, 7 to y + 124.
            easel.Box(x + along, y + (trail % 2 == 0 ? 2 : BLOCK - 4), trail, 2, trail % 2 == 0 ? Ice : Magenta);
        }
    }
}
