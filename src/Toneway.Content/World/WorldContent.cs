using Toneway.Content.City;
using Toneway.Content.Effects;
using Toneway.Content.Tones;

namespace Toneway.Content.World;

/// <summary>The run scene, and what it loads of the road and the traffic.</summary>
internal static class WorldContent
{
    public static void Register()
    {
        AssetStore.RegisterScene(SceneNames.AddressableGameScene, RunScene.Build);
        RideCamera.DeclareGlow();

        // Opaque materials draw in the order in which they were made: the road and what stands on it come first and the
        // city last, so that most of what the road hides is never shaded.
        Material.DeclareAhead(() =>
        [
            RoadModel.Blue, RoadModel.Red, .. Gates.Looks, WorldMaterials.Structure, WorldMaterials.Sky,
            .. FinishShow.Looks, .. Sparks.Looks, .. HoverCar.Looks, Signs.Blank, .. Signs.Materials,
            .. ToneMaterials.Blue.All, .. ToneMaterials.Red.All, .. ObstacleModel.Looks, CityContent.Facade,
            Searchlight.Look,
        ]);
        AssetStore.RegisterTemplate(VehicleEffectSystem.PREFAB_PATH, HoverCar.Build);
        AssetStore.Register(StartIn.ROAD_MESH_SETTING_PATH, () => new RoadMeshSetting
        {
            MeshUnit = RoadModel.Unit.ToMesh("RoadUnit"),
            RoadMatBlue = RoadModel.Blue,
            RoadMatRed = RoadModel.Red,
        });
    }
}
