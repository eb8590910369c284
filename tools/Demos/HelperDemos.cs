/*
 * Sets up a small scene for each developer helper, so that it can be tried in the demo window.
 * Lights builds a car out of simple shapes, while the input and path demonstrations show their
 * results only through the log. Lamp and Report are the shared steps for making a tinted light and
 * for logging a query that came true.
 */
using Toneway.Tools.Helpers;
using static Corvane.StaticEditorUtlis;

namespace Toneway.Tools.Demos;

/// <summary>Stages for the developer helpers.</summary>
internal static class HelperDemos
{
    public static void FrameRate()
    {
        // The moving background gives the frame rate overlay something to be drawn over.
        RoadDemos.Background();
        DrawFps.Instance.Build();
    }

    public static void Lights()
    {
        Props.Camera(new Vector3(3.4f, 3.4f, -8), new Vector3(0, 0.2f, 0));
        // One wheel is mirrored into a pair, and the pair is repeated 2.5 further back, from z
        // 1.25 to -1.25, which makes four.
        var wheels = Shapes.Cylinder(0.42f, 0.3f, 20).Turned(0, 0, 90).Moved(1.05f, 0, 1.25f).Mirrored();
        Props.Model("Car", Shape.Join(
            Shapes.Box(1.9f, 0.65f, 4, bevel: 0.12f).Moved(0, 0.35f, 0).Painted(Paint.Glossy(Palette.Blue)),
            Shapes.Box(1.55f, 0.6f, 1.9f, bevel: 0.2f).Moved(0, 0.9f, -0.2f).Painted(Palette.Glass),
            wheels.Repeated(2, new Vector3(0, 0, -2.5f)).Painted(Palette.Rubber)));

        // Turned about the vertical axis while still at x 0, which gives one lamp in front and one
        // behind. Moving the pair sideways afterwards keeps both on the same side of the car.
        var indicators = Shapes.Box(0.22f, 0.2f, 0.3f).Moved(0, 0.5f, 1.9f).Around(Vector3.UnitY, 2);
        var beam = Shapes.Cone(0.4f, 0.1f, 1.6f, 12).Turned(-90, 0, 0);
        Lamp("FrontLights", Color.White, beam.Moved(0.55f, 0.5f, 3.6f).Mirrored());
        Lamp("TailLights", Palette.Red, Shapes.Box(0.45f, 0.14f, 0.1f).Moved(0.5f, 0.5f, -2).Mirrored());
        Lamp("BrakeLights", Palette.Red, Shapes.Box(1, 0.1f, 0.1f).Moved(0, 1.1f, -1.15f));
        Lamp("ReverseLights", Color.White, Shapes.Box(0.25f, 0.1f, 0.1f).Moved(0.5f, 0.25f, -2).Mirrored());
        Lamp("LeftIndicators", Palette.Orange, indicators.Moved(-0.88f, 0, 0));
        Lamp("RightIndicators", Palette.Orange, indicators.Moved(0.88f, 0, 0));
        new SceneObject(nameof(LightEffects)).Add<LightEffects>();
    }

    public static void InputQueries()
    {
        // The queries are asked inside the GUI callback, so they are repeated each time it runs. A
        // held button therefore reports again and again, and the log overlay folds equal
        // neighbours into one line.
        Props.Camera(Vector3.Zero, Vector3.UnitZ).Add(new GuiLayer(() =>
        {
            Report(GetKey(Key.Space), "Space");
            Report(CheckCombineKey(KeyModifiers.Control, InputKind.KeyDown, (Key)'s'), "Ctrl+S");
            Report(CheckCombineKey(KeyModifiers.Shift, InputKind.PointerDown, button: 0), "Shift+click");
            Report(GetMouseDown(0), "Left button down");
            Report(GetMouse(0), "Left button held");
            Report(GetMouseUp(0), "Left button up");
            Report(GetMouseDown(1), "Right button down");
            // The wheel has an amount as well as a yes or no, so it cannot go through Report.
            if (GetMouseScrollWheel(out var delta))
            {
                Log.Info($"Wheel {delta.Y}");
            }
        }));
    }

    public static void Paths()
    {
        Props.Camera(Vector3.Zero, Vector3.UnitZ);
        // Nothing is listed until the join below, which also sorts the converted paths.
        var folders = GetAllFolder(App.Host.AssetFolder, includeRoot: true).Select(FullPathToAssetDatabasePath);
        Log.Info(string.Join('\n', folders.Order()));
    }

    /// <summary>
    /// The shape is painted white so that the colour set on the renderer's own material alone
    /// decides the tint.
    /// </summary>
    private static void Lamp(string name, Color color, Shape shape) =>
        Props.Model(name, shape.Painted(Paint.Neon(Color.White)))
            .Require<Renderer>().OwnMaterial.Set(Material.COLOR, color);

    private static void Report(bool hasHappened, string what)
    {
        if (hasHappened)
        {
            Log.Info(what);
        }
    }
}
