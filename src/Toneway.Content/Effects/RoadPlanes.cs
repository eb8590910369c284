/*
 * Makes the mesh, the object and the textures for the sheets of light on the road, which
 * EffectContent registers. Grid is built once and shared by the planes. Picture asks Look for a
 * way of painting and a set of colours, paints, and then fades both ends, so Flood, Arrows and
 * Streaks need not care about the ends. They draw in pixels, with y downwards.
 */
namespace Toneway.Content.Effects;

/// <summary>The sheets of light that slide along the road after a heavy or high tone.</summary>
internal static class RoadPlanes
{
    private const int LINES = 21;
    private const int COLUMNS = 5;
    private const int WIDTH = 128;
    private const int HEIGHT = 512;

    // The road's edges in a texture: the sheet is 9.5 wide and the road 8.
    private const float LEFT = 10;
    /// <summary>
    /// The sheet has 0.75 to spare on each side of the road, and 0.75 / 9.5 * 128 is about 10
    /// pixels.
    /// </summary>
    private const float RIGHT = WIDTH - LEFT;

    public static Mesh Grid => field ??= BuildGrid();

    /// <summary>Bent onto the road its columns stand 4.75 apart, so only the inner two strips need triangles.</summary>
    private static Mesh BuildGrid()
    {
        const float STEP = GameConfig.ROAD_FOLLOW_PLANE_WIDTH;
        const float LENGTH = GameConfig.ROAD_FOLLOW_PLANE_LENGTH;
        // The integer division gives -2, so the columns run from -2 to 2 with the middle one on
        // the centre line.
        var rows = Enumerable.Range(0, LINES).Select(line => Enumerable.Range(-COLUMNS / 2, COLUMNS)
            .Select(column => new Vector3(column * STEP, 0, (line / (LINES - 1f) - 0.5f) * LENGTH))
            .ToArray());
        // Columns -1, 0 and 1 get u of 0, 0.5 and 1, so the picture spans just the inner two
        // strips. The outer columns fall outside it, at -0.5 and 1.5.
        var sheet = Shapes.Sheet(rows).Textured(p => new Vector2(p.X / (2 * STEP), p.Z / LENGTH) + new Vector2(0.5f));
        var inner = sheet.Indices.Chunk(3)
            .Where(face => face.All(i => MathF.Abs(sheet.Vertices[i].Position.X) <= STEP));
        // The vertex list stays whole, outer columns included, because the remaining indices still
        // count into it.
        return new Shape(sheet.Vertices, inner.SelectMany(face => face)).ToMesh("RoadFollowPlane");
    }

    /// <summary>
    /// Each call makes its own material, while the mesh is shared.
    /// </summary>
    public static SceneObject Plane()
    {
        var plane = new SceneObject("RoadFollowPlane");
        var material = new Material("RoadFollowPlane", "Unlit") { Blend = Blend.Additive, MainTexture = Texture.White };
        plane.Add(new MeshRenderer { Mesh = Grid, Material = material });
        return plane;
    }

    public static Texture Picture(RoadPlaneTextureType type) =>
        Easel.Texture(type.ToString(), WIDTH, HEIGHT, easel =>
        {
            var (paint, hues) = Look(type);
            paint(easel, hues);
            // Erasing has to come after painting. The top 24 pixels and the bottom 200 fade to
            // nothing, so the sheet has no hard ends.
            easel.Wash(Ink.Downwards(0, 24, Color.White, Color.Clear).Erasing());
            easel.Wash(Ink.Downwards(HEIGHT - 200, HEIGHT, Color.Clear, Color.White).Erasing());
        });

    /// <summary>
    /// The number in a name does not tell the mode: Road_Rush2 and Road_Rush4 are blue, Road_Rush
    /// and Road_Rush6 red. A value without a case throws.
    /// </summary>
    private static (Action<Easel, Hues> Paint, Hues Hues) Look(RoadPlaneTextureType type) => type switch
    {
        RoadPlaneTextureType.Road_Light => (Flood, Hues.Red),
        RoadPlaneTextureType.Road_Light2 => (Flood, Hues.Blue),
        RoadPlaneTextureType.Road_Rush => (Arrows, Hues.Red),
        RoadPlaneTextureType.Road_Rush2 => (Arrows, Hues.Blue),
        RoadPlaneTextureType.Road_Rush4 => (Streaks, Hues.Blue),
        RoadPlaneTextureType.Road_Rush6 => (Streaks, Hues.Red),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>The new mode's colour, welling in from both edges.</summary>
    private static void Flood(Easel easel, Hues hues)
    {
        var middle = Enumerable.Repeat(hues.Deep.WithAlpha(0.12f), 4);
        Color[] half = [hues.Main.WithAlpha(0), hues.Main, hues.Deep.WithAlpha(0.4f), .. middle];
        easel.Wash(Ink.Linear(0, 0, WIDTH, 0, [.. half, .. half.Reverse()]));
        // Wipes the upper half as well, from nothing left at the top to untouched at y 256.
        easel.Wash(Ink.Downwards(0, HEIGHT / 2f, Color.White, Color.Clear).Erasing());
    }

    private static void Arrows(Easel easel, Hues hues)
    {
        for (var y = 30; y < HEIGHT; y += 56)
        {
            // The colour moves from Main at the top towards Deep, which it reaches at about y 341,
            // two thirds of the way down.
            var color = Color.Lerp(hues.Main, hues.Deep, y * 1.5f / HEIGHT).WithAlpha(0.55f);
            easel.Path($"M{LEFT} {y + 30}L{WIDTH / 2} {y}L{RIGHT} {y + 30}", Ink.Neon(color, 3));
        }
    }

    /// <summary>Thin and deep in colour, so that none is taken for a tone.</summary>
    private static void Streaks(Easel easel, Hues hues)
    {
        // A fixed seed, so the pattern is the same each time it is painted.
        var random = new Random(7);
        for (var x = LEFT + 3; x < RIGHT; x += 6)
        {
            // 0 on the centre line and 1 at the texture's edge. The first lane, x 13, gets 0.8 and
            // an alpha of 0.87, while those beside the middle get 0.05 and 0.38.
            var outwards = MathF.Abs(x / WIDTH - 0.5f) * 2;
            var color = Color.Lerp(hues.Deep, hues.Main, outwards * outwards).WithAlpha(0.35f + 0.65f * outwards);
            // Steps of at least 130 leave 10 pixels or more between streaks that are 120 long.
            for (var y = random.Next(20, 120); y < HEIGHT; y += random.Next(130, 220))
            {
                easel.Box(x - 0.8f, y, 1.6f, 120, Ink.Downwards(y, y + 120, color, color.WithAlpha(0)).Glowing(2));
            }
        }
    }
}
