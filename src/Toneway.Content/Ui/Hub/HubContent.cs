namespace Toneway.Content.Ui;

/// <summary>The main scene, and the hub with its rows and cards.</summary>
public static class HubContent
{
    public static void Register()
    {
        AssetStore.RegisterScene(SceneNames.AddressableMainScene, MainScene.Build);
        UiContent.RegisterPanel("MainPanel", HubTemplate.Build);
        UiContent.RegisterItem("SongItem", SongTemplates.Card);
        UiContent.RegisterItem("SongItemInMusic", SongTemplates.Row);
    }
}
