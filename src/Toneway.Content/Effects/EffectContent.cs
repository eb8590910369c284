namespace Toneway.Content.Effects;

/// <summary>Registers the particle effects that the effect table names, and the planes that follow the road.</summary>
public static class EffectContent
{
    public static void Register()
    {
        Effect("SpeedLines", SpeedEffects.SpeedLines);
        Effect("RunExhaust", () => SpeedEffects.Exhaust(1.4f, Hues.Blue));
        Effect("StartExhaust", () => SpeedEffects.Exhaust(3, Hues.Red));
        Effect("BikeTrail", SpeedEffects.Trail);
        Effect("BikeWind", SpeedEffects.Wind);
        Effect("Blast", CrashEffects.Blast);
        Effect("Debris", CrashEffects.Debris);
        Effect("Scrape", CrashEffects.Scrape);
        Effect("RoadCentre", () => HitEffects.RoadCentre(Hues.Blue));
        InBothModes("LightTone", HitEffects.LightTone);
        InBothModes("HeavyTone", HitEffects.HeavyTone);
        InBothModes("HeavyTrail", HitEffects.HeavyTrail);
        InBothModes("Sides", HitEffects.Sides);
        InBothModes("Landing", HitEffects.Landing, isGrounded: true);

        AssetStore.RegisterTemplate(RoadFollowPlaneEffectSystem.PREFAB_PATH, RoadPlanes.Plane);
        AssetStore.Register(
            RoadFollowPlaneEffectSystem.ASSET_PATH, () => new RoadFollowPlaneAsset(RoadPlanes.Grid).CreateData());
        foreach (var type in Enum.GetValues<RoadPlaneTextureType>())
        {
            AssetStore.Register(RoadFollowPlaneEffectSystem.TexturePath(type), () => RoadPlanes.Picture(type));
        }
    }

    private static void InBothModes(string name, Func<Hues, ParticleStyle[]> styles, bool isGrounded = false)
    {
        Effect(name + Hues.Blue.Name, () => styles(Hues.Blue), isGrounded);
        Effect(name + Hues.Red.Name, () => styles(Hues.Red), isGrounded);
    }

    private static void Effect(string name, Func<ParticleStyle[]> compose, bool isGrounded = false) =>
        AssetStore.Register($"Effects/{name}", () => Assemble(name, compose(), isGrounded));

    private static Template Assemble(string name, ParticleStyle[] styles, bool isGrounded) => new(name, () =>
    {
        var effect = new SceneObject(name);
        Array.ForEach(styles, style => effect.Add(new ParticleEmitter { Style = style }));
        if (isGrounded)
        {
            effect.Add<Grounded>();
        }

        return effect;
    });
}
