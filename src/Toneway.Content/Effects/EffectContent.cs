/*
 * Fills the asset store with the particle effects, the road plane's template, its grid and its
 * textures. Register hands over factories rather than finished objects. An effect's factory calls
 * the style methods, then Assemble wraps the result in a template that puts one emitter on a node
 * for each style. Styles that follow the bike go on a child node of their own.
 */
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
        // Both modes get the same five effects, told apart by the ending of the name, as in
        // LightToneBlue and LightToneRed.
        foreach (var hues in (Hues[])[Hues.Blue, Hues.Red])
        {
            Effect("LightTone" + hues.Name, () => HitEffects.ShatteredGem(hues), () => HitEffects.Impact(hues, 1));
            Effect("HeavyTone" + hues.Name, () => HitEffects.ShatteredBar(hues), () => HitEffects.Impact(hues, 1.5f));
            Effect("HeavyTrail" + hues.Name, () => HitEffects.HeavyTrail(hues));
            Effect("Sides" + hues.Name, () => HitEffects.Sides(hues));
            // Nothing stays in place here, so the root gets no emitters and the whole landing
            // follows the bike.
            Effect("Landing" + hues.Name, () => [], onBike: () => HitEffects.Landing(hues));
        }

        AssetStore.RegisterTemplate(RoadFollowPlaneEffectSystem.PREFAB_PATH, RoadPlanes.Plane);
        AssetStore.Register(
            RoadFollowPlaneEffectSystem.ASSET_PATH, () => new RoadFollowPlaneAsset(RoadPlanes.Grid).CreateData());
        // Takes in each value of the enum, so a new one also needs a case in RoadPlanes.Look,
        // which throws for a value it does not know.
        foreach (var type in Enum.GetValues<RoadPlaneTextureType>())
        {
            AssetStore.Register(RoadFollowPlaneEffectSystem.TexturePath(type), () => RoadPlanes.Picture(type));
        }
    }

    /// <param name="inPlace">What stays where the effect is played.</param>
    /// <param name="onBike">What goes sideways and up with the bike.</param>
    private static void Effect(string name, Func<ParticleStyle[]> inPlace, Func<ParticleStyle[]>? onBike = null) =>
        AssetStore.Register($"Effects/{name}", () => Assemble(name, inPlace(), onBike?.Invoke()));

    /// <summary>
    /// The styles are made before the template's own factory, so each object it builds takes its
    /// emitters from the same arrays.
    /// </summary>
    private static Template Assemble(string name, ParticleStyle[] inPlace, ParticleStyle[]? onBike) => new(name, () =>
    {
        var effect = Emitting(new SceneObject(name), inPlace);
        if (onBike is not null)
        {
            // WithBike goes on the child alone, so the emitters on the root are not under it.
            Emitting(effect.AddNode("OnBike"), onBike).Add<WithBike>();
        }

        return effect;
    });

    private static SceneObject Emitting(SceneObject node, ParticleStyle[] styles)
    {
        Array.ForEach(styles, style => node.Add(new ParticleEmitter { Style = style }));
        return node;
    }
}
