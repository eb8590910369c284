/*
 * Builds the objects at both ends of the road, each with a gate, a straight stretch of road and a
 * hanging cloth. The meshes, textures and materials are static and made once, and BuildStart and
 * BuildFinish assemble scene objects from them. Arches and hoops follow the one outline in
 * _opening, so a change there reshapes both gates. The road runs towards positive z, and the faces
 * meant for the rider look towards negative z.
 */
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.World;

/// <summary>The two ends of the road: the lit gate with its run-up, and the flagged gate with its slide-out.</summary>
internal static class Gates
{
    /// <summary>
    /// The picture is 4 to 1, like the banner mesh of 15 by 3.75; if only one of them changes, the
    /// letters stretch.
    /// </summary>
    private const int BANNER_WIDTH = 768;
    private const int BANNER_HEIGHT = 192;

    /// <summary>
    /// It has to stand above the gate meshes: static fields are set in written order, and Arch and
    /// Hoop read it while those meshes are built.
    /// </summary>
    private static readonly Profile _opening = Profile.Of((5.5f, -2.5f), (9, 2), (9, 9), (6, 13)).Mirrored();

    private static readonly Mesh _runUp = RoadModel.Straight(units: 2);
    private static readonly Mesh _slideOut = RoadModel.Straight(units: 4);
    private static readonly Mesh _startGate = StartGate().ToMesh("StartGate");
    private static readonly Mesh _finishGate = FinishGate().ToMesh("FinishGate");
    private static readonly Mesh _banner = Banner(width: 15, height: 3.75f);

    private static readonly Material _title = Cloth(Easel.Texture("Title", BANNER_WIDTH, BANNER_HEIGHT, PaintTitle));
    private static readonly Texture _finishEnglish = FinishTexture("FINISH");
    private static readonly Texture _finishChinese = FinishTexture("终点");
    private static readonly Material _flag = Cloth(_finishEnglish);

    public static IEnumerable<Material> Looks => [_title, _flag];

    /// <summary>Its origin is the road's first point.</summary>
    public static SceneObject BuildStart()
    {
        var begin = new SceneObject("Begin");
        // Two units of 30 lay the run-up from z = -60 to 0, where the song's road begins.
        AddRoad(begin, "RunUp", _runUp, z: -2 * RoadModel.UNIT_LENGTH);
        begin.AddModel("Gate", _startGate, WorldMaterials.Structure);
        begin.AddModel("Banner", _banner, _title, new Vector3(0, 13.2f, -1.4f));
        begin.Add<Begin>();
        return begin;
    }

    /// <summary>Its origin is the road's last point.</summary>
    public static SceneObject BuildFinish()
    {
        var end = new SceneObject("End");
        AddRoad(end, "SlideOut", _slideOut, z: 0);
        end.AddModel("Gate", _finishGate, WorldMaterials.Structure);
        AddFlag(end, new Vector3(0, 13.2f, -1.4f));
        return end;
    }

    /// <summary>
    /// Blue is only the first look, since RoadExtension sets the material again after the frame.
    /// </summary>
    private static void AddRoad(SceneObject parent, string name, Mesh mesh, float z) =>
        parent.AddModel(name, mesh, RoadModel.Blue, Vector3.UnitZ * z).Add<RoadExtension>();

    private static void AddFlag(SceneObject parent, Vector3 top)
    {
        var flag = parent.AddModel("Flag", _banner, _flag, top);
        flag.Add(new FinishFlag
        {
            TextureCn = _finishChinese,
            TextureEn = _finishEnglish,
            Renderer = flag.Require<MeshRenderer>(),
        });
    }

    private static Shape StartGate()
    {
        // The white core lies 0.1 nearer the rider than the cyan disc, which would otherwise hide
        // it.
        var lamp = Shapes.Plate(Profile.Circle(0.5f, 12)).Painted(Paint.Neon(Cyan)) +
            Shapes.Plate(Profile.Circle(0.3f, 10)).Moved(0, 0, -0.1f).Painted(Paint.Neon(Color.White));
        // Five lamps 1.6 apart, moved by -3.2, run evenly from x = -3.2 to 3.2. At y = 14.2 they
        // clear the banner's top edge at 13.2.
        return Shape.Join(
            Arch(Cyan, Magenta),
            lamp.Repeated(5, Vector3.UnitX * 1.6f).Moved(-3.2f, 14.2f, -1.3f),
            Hoop(Violet).Moved(0, 0, 16),
            Hoop(Blue).Moved(0, 0, 32),
            Hoop(Violet).Moved(0, 0, 48),
            Bollard(Magenta).Repeated(5, Vector3.UnitZ * -7.5f).Moved(0, 0, -7.5f),
            Chequer(rows: 4).Moved(0, 0, -4));
    }

    /// <summary>
    /// Eight chequer rows of 2 units, moved by -8, lie evenly on both sides of the finish line. The
    /// second arch stands at 119, just short of the end of the 120-unit slide-out.
    /// </summary>
    private static Shape FinishGate() =>
        Shape.Join(
            Arch(Gold, Magenta),
            Chequer(rows: 8).Moved(0, 0, -8),
            Bollard(Gold).Repeated(12, Vector3.UnitZ * 9).Moved(0, 0, 9),
            Hoop(Magenta).Moved(0, 0, 88),
            Hoop(Violet).Moved(0, 0, 102),
            Arch(Gold, Magenta).Moved(0, 0, 119));

    /// <summary>
    /// Negative insets widen the outline, so the frame grows outwards from the opening. The neon
    /// trims sit at z = -1.1, in front of the backing at -1, so that the two do not share a depth
    /// and flicker.
    /// </summary>
    private static Shape Arch(Color inner, Color outer)
    {
        // The wing rises 1.7 from its inner to its outer edge, as much as the step between its
        // copies, so each outer edge is level with the inner edge of the next wing up.
        var wing = Shapes.Plate(Profile.Of((11.9f, 0), (14.2f, 1.7f), (14.2f, 2.5f), (11.9f, 0.8f)));
        return Shape.Join(
            Frames.Band(_opening, -2.2f, 0).Moved(0, 0, -1)
                .Painted(point => Paint.Satin(Color.Lerp(Violet, Night, 0.45f + point.Y / 26))),
            Frames.Sleeve(_opening, -1, 2.5f).Painted(point => Paint.Neon(point.Z < 0 ? inner.Brighten(0.5f) : Dusk)),
            Frames.Band(_opening, -0.4f, 0.05f).Moved(0, 0, -1.1f).Painted(Paint.Neon(inner)),
            Frames.Band(_opening, -2.4f, -2.1f).Moved(0, 0, -1.1f).Painted(Paint.Neon(outer)),
            wing.Repeated(4, Vector3.UnitY * 1.7f).Moved(0, 2, -1).Mirrored().Painted(Paint.Neon(inner, 0.85f)));
    }

    private static Shape Hoop(Color neon) => Frames.Band(_opening, -0.35f, 0.1f).Painted(Paint.Neon(neon));

    /// <summary>
    /// Turned before it is moved, the post leans about its own middle. Mirrored last, it becomes a
    /// pair just outside the deck's edge at 4.6.
    /// </summary>
    private static Shape Bollard(Color neon) =>
        Shape.Join(
                Shapes.Box(0.3f, 1.5f, 0.5f).Painted(Paint.Satin(Dusk)),
                Shapes.Quad(0.14f, 1.2f).Moved(0, 0.05f, -0.27f).Painted(Paint.Neon(neon)))
            .Turned(0, 0, -20)
            .Moved(4.85f, 0.75f, 0)
            .Mirrored();

    /// <summary>
    /// Eight columns cover the flat part of the deck from x = -4 to 4, and only tiles with an even
    /// sum of row and column are made. The lift of 0.04 keeps them from flickering against the
    /// deck.
    /// </summary>
    private static Shape Chequer(int rows) =>
        Shape.Join(
                from row in Enumerable.Range(0, rows)
                from column in Enumerable.Range(0, 8)
                where (row + column) % 2 == 0
                select Shapes.Quad(1, 2).Turned(90, 0, 0).Moved(column - 3.5f, 0.04f, row * 2 + 1))
            .Painted(Paint.Neon(Ice));

    /// <summary>Hangs from its origin, in enough columns to ripple.</summary>
    private static Mesh Banner(float width, float height)
    {
        const int COLUMNS = 20;
        // For the width of 15, the 21 points step by 15 / 20 = 0.75 from x = -7.5 to 7.5.
        var edge = new Profile(Enumerable.Range(0, COLUMNS + 1).Select(column => new Vector2(column, 0)))
            .Scaled(width / COLUMNS, 1)
            .Moved(-width / 2, 0);
        return Shapes.Sheet(edge.Moved(0, -height).AtZ(0), edge.AtZ(0)).ToMesh("Banner");
    }

    private static Material Cloth(Texture picture) => new(picture.Name, "World/Flag") { MainTexture = picture };

    private static void PaintTitle(Easel easel)
    {
        easel.Wash(Ink.Downwards(0, BANNER_HEIGHT, Night, Dusk));
        easel.Box(8, 8, BANNER_WIDTH - 16, BANNER_HEIGHT - 16, Ink.Neon(Violet, 8), corner: 10);
        var letters = Ink.Downwards(50, 142, Color.White, Cyan).Glowing(6);
        easel.Text("TONEWAY", BANNER_WIDTH / 2, BANNER_HEIGHT / 2, 132, letters, maxWidth: 670, italic: true);
    }

    private static Texture FinishTexture(string word) =>
        Easel.Texture(word, BANNER_WIDTH, BANNER_HEIGHT, easel =>
        {
            const int SQUARE = 48;
            easel.Wash(Night);
            for (var y = 0; y < BANNER_HEIGHT; y += SQUARE)
            {
                // Every second row starts one square further in: y = 0, 48, 96, 144 gives x = 0,
                // 48, 0, 48.
                for (var x = y % (SQUARE * 2); x < BANNER_WIDTH; x += SQUARE * 2)
                {
                    easel.Box(x, y, SQUARE, SQUARE, Color.White);
                }
            }

            // Covers the middle 480 pixels and leaves three columns of squares at each end. The
            // word is held to 430, so it stays on this plain part.
            easel.Box(SQUARE * 3, 0, BANNER_WIDTH - SQUARE * 6, BANNER_HEIGHT, Dusk);
            var letters = new Ink(Gold).Glowing(6);
            easel.Text(word, BANNER_WIDTH / 2, BANNER_HEIGHT / 2, 140, letters, maxWidth: 430, italic: true);
        });
}
