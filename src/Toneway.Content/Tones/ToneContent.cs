/*
 * Gives AssetStore an address and a factory for each tone model, for the tutorial's arrow and for
 * the effect data that gathers textures, materials and pool sprites. Tone passes one name to both
 * the address and the model, so the two cannot drift apart.
 */
using Toneway.Content.City;

namespace Toneway.Content.Tones;

/// <summary>Registers the tones' models, the tutorial's arrow, and the looks that tables swap by name.</summary>
public static class ToneContent
{
    private const string LABEL = "Tone";

    public static void Register()
    {
        Tone("Tone_Light", ToneModels.Light);
        Tone("Tone_Heavy", ToneModels.Heavy);
        Tone("Tone_High", ToneModels.High);
        // The two platforms share one builder; the higher one gets more chevrons, 4 against 2, to
        // announce its stronger throw.
        Tone("Tone_Platform", name => ToneModels.Platform(name, height: 1, chevrons: 2));
        Tone("Tone_PlatformHigh", name => ToneModels.Platform(name, height: 1.9f, chevrons: 4));
        Tone("Tone_Obstacle", ObstacleModel.Create);
        AssetStore.Register(TutorialWorkShop.PICK_TIPS_PATH, PickTipsModel.Create);
        AssetStore.Register(StartIn.EFFECT_DATA_PATH, () => new EffectDataAsset(
            [.. Signs.Textures],
            [.. ToneMaterials.Blue.All, .. ToneMaterials.Red.All, .. Signs.Materials],
            [ToneMaterials.Blue.Pool, ToneMaterials.Red.Pool]));
    }

    private static void Tone(string name, Func<string, Template> model) =>
        AssetStore.Register($"Tones/{name}", () => model(name), LABEL);
}
