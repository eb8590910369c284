/*
 * Builds the obstacle's template and the clip that scatters it in a crash. Create makes the
 * meshes, the warning's light and the clip once, and the template's factory then assembles scene
 * objects that share them. Pieces supplies both the models and the starting points of their
 * flights, and the clip finds its targets by child name, so names given in the factory must match
 * the tracks made in Breaking.
 */
using Toneway.Content.Effects;

namespace Toneway.Content.Tones;

/// <summary>A barrier of striped blocks under a warning cross. Each piece is a child, for a crash to throw.</summary>
internal static class ObstacleModel
{
    private const int COLUMNS = 3;
    private const int ROWS = 2;
    private const float BLOCK = 0.74f;
    private const float LEGS = 0.3f;
    /// <summary>
    /// Half the width of the blocks, 1.11, plus a gap of 0.1.
    /// </summary>
    private const float POST_X = COLUMNS * BLOCK / 2 + 0.1f;

    // It stands where the front wheel is at the moment of the crash.
    private const float AHEAD = 1.7f;
    private const float FLIGHT_SECONDS = 2.4f;
    private const float GRAVITY = 16;

    private static readonly Vector3 _outOfSight = new(0, -10000, 0);

    private static readonly Material _stripes = new("Obstacle_Stripes", "Unlit")
    {
        MainTexture = Easel.Texture("Obstacle_Stripes", 64, 64, PaintStripes),
    };

    private static readonly Material _steel = new("Obstacle_Post", "Lit");

    /// <summary>What every obstacle wears.</summary>
    public static IEnumerable<Material> Looks => [_stripes, _steel];

    public static Template Create(string name)
    {
        // Pieces is a lazy iterator; without the array, every pass over it would build the meshes
        // again.
        var pieces = Pieces().ToArray();
        var clip = Breaking(pieces);
        var warning = Warning().ToMesh("Obstacle_Warning");
        var light = Neon.Light("Obstacle_Light", Hues.Hazard, Color.White.Brighten(0.3f));

        // Added to the red of high mode, green would turn into the tones' yellow.
        light.Blend = Blend.Alpha;
        light.Order = 1;
        light.Set("_Near", new Vector4(8, 22, 0, 0));
        return new Template(name, () =>
        {
            var obstacle = new SceneObject(name);
            foreach (var piece in pieces)
            {
                obstacle.AddModel(piece.Name, piece.Mesh, piece.Material, piece.Place);
            }

            obstacle.AddModel("Warning", warning, light);
            obstacle.Add<ClipPlayer>().Add(clip);
            return obstacle;
        });
    }

    private static IEnumerable<Piece> Pieces()
    {
        var face = Shapes.Quad(BLOCK, BLOCK).Moved(0, 0, -BLOCK / 2);
        // Four turns about the upright axis make the sides, and the tilted face with its opposite
        // makes top and bottom. The block is centred on its origin, so it tumbles about its
        // middle.
        var block = (face.Around(Vector3.UnitY, 4) + face.Turned(90, 0, 0).Around(Vector3.UnitX, 2))
            .ToMesh("Obstacle_Block");
        for (var index = 0; index < COLUMNS * ROWS; index++)
        {
            // The subtraction centres three columns, and the whole-number division picks the row,
            // lowest first. Index 4 gives x = 0 and y = 0.3 + 1.5 * 0.74 = 1.41.
            var place = new Vector3((index % COLUMNS - 1) * BLOCK, LEGS + (index / COLUMNS + 0.5f) * BLOCK, AHEAD);
            yield return new Piece($"Block{index + 1}", block, _stripes, place);
        }

        // The feet are 1 below the origin, which is why the posts are placed at a height of 1.
        var trestle = Shapes.Tube(Route.Of((0, -1, -0.7f), (0, 0.9f, -0.2f), (0, 0.9f, 0.2f), (0, -1, 0.7f)), 0.1f, 4);
        var lamp = Shapes.Cone(0.2f, 0.12f, 0.34f, 5).Moved(0, 1.12f, 0);
        var post = (trestle.Painted(Paint.Neon(Hues.Hazard)) + lamp.Painted(Paint.Neon(Hues.Hazard, 3)))
            .ToMesh("Obstacle_Post");
        yield return new Piece("LeftPost", post, _steel, new Vector3(-POST_X, 1, AHEAD));
        yield return new Piece("RightPost", post, _steel, new Vector3(POST_X, 1, AHEAD));
    }

    /// <summary>
    /// Mirrored applies to the lamp glow alone, giving one for each post. All flares form one mesh,
    /// so a single track can hide them.
    /// </summary>
    private static Shape Warning() =>
        Flare.Cross.Standing(2.4f, 2.4f).Moved(0, 3, AHEAD).Painted(Neon.Beacon(1))
        + Flare.Glow.Standing(1.6f, 1.6f).Moved(POST_X, 2.1f, AHEAD - 0.3f).Painted(Neon.Lasting(0.9f)).Mirrored()
        + Flare.Glow.Lying(5, 18).Moved(0, Sparks.ABOVE_ROAD, AHEAD - 2).Painted(Neon.Lasting(0.7f));

    private static void PaintStripes(Easel easel)
    {
        // The stripes cover x + y from 0 to 32 and from 64 to 96. That repeats every 64, the
        // texture's size, so they run on from block to block.
        easel.Wash(Color.Hex(0x06080A));
        easel.Path("M0 0H32L0 32ZM64 0V32L32 64H0Z", Hues.Hazard);

        // A lit edge, by which a block still shines as it tumbles.
        easel.Box(0, 0, 64, 64, Ink.Neon(Color.Lerp(Hues.Hazard, Color.White, 0.45f), 4));
    }

    /// <summary>The pieces fly over the edges and fall out of sight, leaving the road clear for a revival.</summary>
    private static MotionClip Breaking(Piece[] pieces)
    {
        const int KEYS = 16;
        // The fixed seed gives the same scatter on every run. Adding, removing or reordering draws
        // changes the flights that come after.
        var random = new Random(3);
        var clip = new MotionClip(ToneObstaclePoolObject.ANIM_NAME);
        foreach (var piece in pieces)
        {
            // The middle column has no side of its own: its upper block, at 1.41, goes right and
            // its lower one, at 0.67, goes left.
            var side = piece.Place.X != 0 ? MathF.Sign(piece.Place.X) : piece.Place.Y > 1 ? 1 : -1;
            var velocity = new Vector3(side * Between(3, 6), Between(7, 11), Between(12, 22));
            // Seventeen keys, 0.15 seconds apart, trace the arc, starting exactly at the piece's
            // place. By the end gravity has taken 46.08 and the fastest climb has given 26.4, so a
            // piece finishes at least 19 below its start.
            var flight = Enumerable.Range(0, KEYS + 1)
                .Select(key => FLIGHT_SECONDS * key / KEYS)
                .Select(t => new Key<Vector3>(t, piece.Place + velocity * t - Vector3.UnitY * (GRAVITY * t * t / 2)));
            // Degrees for the whole flight, not per second. The roll has the opposite sign to the
            // side, so a piece rolls the way it flies.
            var tumble = new Vector3(Between(500, 1100), Between(-500, 500), side * Between(-700, -300));
            // The extra key comes just after the arc, so the jump out of sight does not bend the
            // fall.
            clip.Position(piece.Name, [.. flight, (FLIGHT_SECONDS + 0.01f, _outOfSight)]);
            clip.Rotation(piece.Name, (0, Vector3.Zero), (FLIGHT_SECONDS, tumble));
        }

        return clip.Position("Warning", (0, _outOfSight));

        float Between(float least, float most) => Maths.Lerp(least, most, random.NextSingle());
    }

    private sealed record Piece(string Name, Mesh Mesh, Material Material, Vector3 Place);
}
