namespace Toneway.Content.World;

/// <summary>The run scene, and what it loads of the road and the traffic.</summary>
internal static class WorldContent
{
    public static void Register()
    {
        AssetStore.RegisterScene(SceneNames.AddressableGameScene, RunScene.Build);
        RideCamera.DeclareGlow();
        Material.DeclareAhead(() =>
        [
            RoadModel.Blue, RoadModel.Red, WorldMaterials.Structure, WorldMaterials.Sky,
            .. Gates.Looks, .. FinishShow.Looks, .. HoverCar.Looks,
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
