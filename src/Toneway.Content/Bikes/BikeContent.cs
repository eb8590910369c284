namespace Toneway.Content.Bikes;

/// <summary>The bikes, their icons and the shape of their jumps.</summary>
public static class BikeContent
{
    private const string ENGINE_SOUND = "sounds/engine/EngineLoop.wav";

    public static void Register()
    {
        foreach (var model in BikeModel.All)
        {
            AssetStore.RegisterSlow($"Assets/GameData/Prefab/Moto/{model.Name}.prefab", () => LoadTemplate(model));
        }

        AssetStore.RegisterSlow(MotoIcons.PATH, LoadIcons);
        AssetStore.Register(StartIn.MOTO_CURVE_DATA_PATH, JumpCurves);
    }

    private static async Task<Template> LoadTemplate(BikeModel model)
    {
        var sound = AssetStore.Load<AudioClip>(ENGINE_SOUND);
        await Background.Run(() => model.Body);
        var engineSound = await sound;
        return new Template(model.Name, () => BikeAssembly.Build(model, engineSound));
    }

    // Drawing the icons from the bikes' triangles takes a few hundred milliseconds, so they are painted here, on other
    // threads, rather than by the host in the frame that first shows them.
    private static async Task<SpriteDatabase> LoadIcons() => new()
    {
        Dictionary = await Background.Run(() =>
        {
            var icons = BikeModel.All.Select(BikeIcon.Of).ToArray();
            Parallel.ForEach(icons, icon => icon.Texture.Prepare());
            return icons.ToDictionary(icon => icon.Name);
        }),
    };

    private static MotoCurveData JumpCurves() => new()
    {
        RushCurve = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
        JumpHighCurve = Curve.Sampled(t => 4 * t * (1 - t)),

        // The nose comes up off the ramp, sinks in flight, and lifts a little to land on the rear wheel.
        AngleCurveLowPlatform = Curve.Smooth((0, 0), (0.15f, 0.6f), (0.7f, 0.15f), (0.9f, 0.22f), (1, 0)),
        AngleCurveHighPlatform = Curve.Smooth((0, 0), (0.1f, 0.85f), (0.6f, 0.15f), (0.92f, 0.3f), (1, 0)),
    };
}
