/*
 * Builds the lit 3D stage for the menus: places for a bike and a rider, a turntable and a camera
 * that sways. Build sets the lighting, assembles the stage and hands it to a MainStartIn. Its
 * turntable comes from _turntable, which makes the meshes on first use and gives back a factory
 * that puts new nodes over those same meshes and the static materials. The Paint methods work in
 * pixels, so their figures depend on world sizes and positions set elsewhere in the class.
 */
namespace Toneway.Content.Ui;

/// <summary>The menus' scene: a turntable for the rider and a bike, and a camera that drifts round it.</summary>
internal static class MainScene
{
    private const float RADIUS = 2.5f;
    private const int SIDES = 72;
    private const float SWAY_DEGREES = 13;

    // Lights on the floor are stacked a little apart, so that they do not flicker through each other.
    private const float LAYER_GAP = 0.004f;

    private static readonly Lazy<Func<SceneObject>> _turntable = new(PrepareTurntable);

    private static readonly Material _plinth = new("Plinth", "Lit");
    private static readonly Material _floor = FloorLight("Floor", Blend.Alpha, 0, PaintFloor);
    private static readonly Material _dial = FloorLight("Dial", Blend.Additive, 1, PaintDial);
    private static readonly Material _halo = FloorLight("Halo", Blend.Alpha, -1, PaintHalo);

    /// <summary>What the turntable wears; the rider and the bike on it wear what they ride in.</summary>
    public static IEnumerable<Material> Looks => [_plinth, _floor, _dial, _halo];

    public static void Build()
    {
        var air = Atmosphere.Current;
        air.LightDirection = Vector3.Normalize(new Vector3(-0.35f, -0.65f, 0.7f));
        air.LightColor = new Color(0.85f, 0.85f, 0.92f);
        air.AmbientAbove = new Color(0.42f, 0.4f, 0.62f);
        air.AmbientBelow = new Color(0.2f, 0.34f, 0.5f);

        var stage = new SceneObject("ModelStage");
        // PaintFloor draws a shadow for each of these two points at fixed pixels, so moving a
        // point means moving its shadow there too.
        stage.AddNode("MotoPoint", new Vector3(0.45f, 0, -0.4f)).Transform.LocalEuler = new Vector3(0, 116, 0);
        stage.AddNode("RolePoint", new Vector3(-1.72f, 0, -0.3f)).Transform.LocalEuler = new Vector3(0, 160, 0);
        stage.Holding(_turntable.Value(), CameraRig());
        stage.SetLayer(Layers.UImodel);
        new SceneObject("MainStartIn").Add(new MainStartIn { ModelStage = stage });
    }

    private static SceneObject CameraRig()
    {
        var rig = new SceneObject("CameraRig");
        // The rig's origin is the turntable's centre, so turning the rig carries the camera round
        // at a constant 9.3 from the axis, with the whole plinth between Near and Far.
        var eye = rig.AddNode("Camera", new Vector3(0, 2.5f, -9.3f));
        eye.Transform.LocalEuler = new Vector3(11.4f, 0, 0);
        eye.Add(new Camera
        {
            Enabled = false,
            FieldOfView = 24,
            MinAspect = 1.45f,
            Near = 2,
            Far = 30,
            LayerMask = 1 << Layers.UImodel,
            Background = Color.Clear,
            DrawsSky = false,
        });
        // Seven seconds take the rig from -13 to 13 degrees and PingPong brings it back, so a full
        // sway lasts 14.
        var sway = new Vector3(0, SWAY_DEGREES, 0);
        return rig.Playing(
            new MotionClip("Sway", ClipWrap.PingPong).Rotation("", (0, -sway), (7, sway, Ease.InOutSine)));
    }

    /// <summary>Makes the meshes once, for every visit to the scene.</summary>
    private static Func<SceneObject> PrepareTurntable()
    {
        var plinth = Plinth().ToMesh("Plinth");
        // The texture coordinates are taken while the radius is still 1, which maps -1 to 0, the
        // centre to 0.5 and 1 to 1. Taken after scaling, they would run past the texture.
        var disc = Shapes.Plate(Profile.Circle(1, SIDES / 2)).Turned(90, 0, 0)
            .Textured(point => new Vector2(point.X, point.Z) / 2 + new Vector2(0.5f));
        var (top, spill) = (disc.Scaled(RADIUS - 0.08f).ToMesh("Top"), disc.Scaled(RADIUS * 1.22f).ToMesh("Spill"));
        var spin = new MotionClip("Spin", ClipWrap.Loop).Rotation("", (0, Vector3.Zero), (40, new Vector3(0, 360, 0)));
        return () =>
        {
            var turntable = new SceneObject("Turntable");
            turntable.AddModel("Halo", spill, _halo, new Vector3(0, -0.22f, 0));
            turntable.AddModel("Plinth", plinth, _plinth);
            turntable.AddModel("Floor", top, _floor, Vector3.UnitY * LAYER_GAP);
            turntable.AddModel("Dial", top, _dial, Vector3.UnitY * 2 * LAYER_GAP).Playing(spin);
            return turntable;
        };
    }

    private static Shape Plinth()
    {
        const float WALL = RADIUS + 0.04f;
        var section = Profile.Of((WALL - 0.08f, -0.22f), (WALL, -0.17f), (WALL, -0.05f), (RADIUS, 0), (0, 0));
        var body = Shapes.Lathe(section, SIDES);
        var rail = Shapes.Torus(RADIUS, 0.026f, SIDES, 6).Painted(Neon);
        // Neon colours by a point's X, so the lamps are painted after they are spread round the
        // wall. Painted before, all 36 would repeat one lamp's colours.
        var lamps = Shapes.Box(0.2f, 0.035f, 0.02f).Moved(0, -0.115f, WALL).Around(Vector3.UnitY, 36);
        return body.Painted(Paint.Glossy(Color.Hex(0x150E38))) + rail + lamps.Painted(Neon);

        static Paint Neon(Vector3 point) =>
            Paint.Neon(Color.Lerp(Palette.Cyan, Palette.Magenta, Maths.InverseLerp(-RADIUS / 2, RADIUS, point.X)));
    }

    private static Material FloorLight(string name, Blend blend, int order, Action<Easel> paint) => new(name, "Unlit")
    {
        Blend = blend,
        Order = order,
        MainTexture = Easel.Texture(name, 512, 512, paint),
    };

    private static void PaintFloor(Easel easel)
    {
        Color[] outwards = [Palette.Night, Palette.Night, Color.Hex(0x1A1256), Color.Hex(0x2C2494), Palette.Blue];
        easel.Wash(Ink.Radial(256, 256, 256, outwards));
        easel.Glow(96, 300, 170, 190, Palette.Cyan.WithAlpha(0.22f));
        easel.Glow(430, 250, 170, 220, Palette.Magenta.WithAlpha(0.3f));

        // The shadows of the bike and the rider.
        easel.Path("M168 232L438 364", Ink.Line(Color.Black.WithAlpha(0.7f), 70).Blurred(18));
        // Pixels follow from X and Z over the floor's radius of 2.42, with Z pointing up the
        // picture. RolePoint's X of -1.72 gives (-1.72 / 2.42 / 2 + 0.5) * 512 = 74, and its Z of
        // -0.3 gives about 288 from the top.
        easel.Disc(74, 288, 38, new Ink(Color.Black.WithAlpha(0.6f)).Blurred(14));
    }

    private static void PaintDial(Easel easel)
    {
        easel.Disc(256, 256, 206, Ink.Line(Palette.Cyan.WithAlpha(0.55f), 2).Glowing(5));
        easel.Disc(256, 256, 140, Ink.Line(Palette.Violet.WithAlpha(0.6f), 2));
        for (var mark = 0; mark < 48; mark++)
        {
            var isMajor = mark % 4 == 0;
            var ink = isMajor ? new Ink(Palette.Cyan).Glowing(4) : Palette.Ice.WithAlpha(0.4f);
            easel.Box(254, 16, 4, isMajor ? 26 : 12, ink);
            // The turns add up: 48 of 7.5 degrees bring the canvas back to where it began, with a
            // major mark every 30 degrees.
            easel.Canvas.RotateDegrees(360f / 48, 256, 256);
        }
    }

    private static void PaintHalo(Easel easel)
    {
        var light = Ink.Linear(60, 0, 452, 0, Palette.Cyan, Palette.Blue, Palette.Magenta);
        // On the Spill mesh 214 pixels are about 2.55 units, just past the plinth's wall at 2.54,
        // so it is mainly the blurred rim that shows round the foot.
        easel.Disc(256, 256, 214, light.Blurred(14));
    }
}
