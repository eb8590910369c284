/*
 * Ties names to the functions that build the interface. Register hands each builder over as a
 * delegate and runs none of them itself, so a screen's tree is not built by being listed here.
 * Scenes go to the asset store under their scene names, while panels and items pass through two
 * helpers that turn a short name into the store's key.
 */
namespace Toneway.Content.Ui;

/// <summary>What the UI manager starts from, every panel and list item, and the scenes outside a run.</summary>
public static class UiContent
{
    public static void Register()
    {
        BasicUi.Register();
        AssetStore.RegisterScene(SceneNames.FirstIn, BootScene.Build);
        AssetStore.RegisterScene(SceneNames.Loading, InterludeScene.Build);
        AssetStore.RegisterScene(SceneNames.AddressableMainScene, MainScene.Build);
        // The looks are passed as a lambda, so this line does not read them itself.
        Material.DeclareAhead(() => MainScene.Looks, inScreenView: true);

        RegisterPanel("MainPanel", HubTemplate.Build);
        RegisterItem("SongItem", SongTemplates.Card);
        RegisterItem("SongItemInMusic", SongTemplates.Row);
        RegisterItem("MotoItem", GarageTemplates.Item);
        RegisterItem("CareerAwardItem", CareerTemplates.Award);
        RegisterPanel("GetMotoPanel", GarageTemplates.NewBike);
        RegisterPanel("SettingPanel", SettingsTemplate.Build);
        RegisterPanel("GetCoinPanel", RewardTemplates.FreeCoins);
        RegisterPanel("NoAdPanel", RewardTemplates.NoVideo);

        RegisterPanel("MessagePanel", NoticeTemplates.Toast);
        RegisterPanel("LoadingTipsPanel", NoticeTemplates.Busy);
        RegisterPanel("NetErrorPanel", NoticeTemplates.NetError);
        RegisterPanel("NpcTipsPanel", NoticeTemplates.SpeechBubble);
        RegisterPanel("SwitchSplashPanel", CurtainTemplate.Build);

        RegisterPanel("LoadingPanel", LoadingTemplate.Build);
        RegisterPanel("GamePanel", HudTemplate.Build);
        // An item, unlike its neighbours, because it is built apart from the HUD; the great and
        // miss marks are already inside GamePanel and need no entry.
        RegisterItem("PerfectItem", JudgementTemplates.Perfect);
        RegisterPanel("PausePanel", PauseTemplate.Build);
        RegisterPanel("RevivalPanel", RevivalTemplate.Build);
        RegisterPanel("WinFailPanel", ResultTemplate.Build);
    }

    /// <summary>
    /// Panels and items get their keys from different UIBinder methods, so a template has to be
    /// registered through the helper of its own kind to be found.
    /// </summary>
    private static void RegisterPanel(string name, Func<SceneObject> build) =>
        AssetStore.RegisterTemplate(UIBinder.Panel(name), build);

    private static void RegisterItem(string name, Func<SceneObject> build) =>
        AssetStore.RegisterTemplate(UIBinder.Item(name), build);
}
