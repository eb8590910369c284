namespace Toneway.Content.Ui;

/// <summary>What the UI manager starts from, the boot scene, the notices and the screens of a run.</summary>
public static class UiContent
{
    public static void Register()
    {
        BasicUi.Register();
        LoadingSceneContent.Register();
        AssetStore.RegisterScene(SceneNames.FirstIn, BootScene.Build);
        MenuContent.Register();

        RegisterPanel("MessagePanel", NoticeTemplates.Toast);
        RegisterPanel("LoadingTipsPanel", NoticeTemplates.Busy);
        RegisterPanel("NetErrorPanel", NoticeTemplates.NetError);
        RegisterPanel("NpcTipsPanel", NoticeTemplates.SpeechBubble);
        RegisterPanel("SwitchSplashPanel", CurtainTemplate.Build);

        RegisterPanel("LoadingPanel", LoadingTemplate.Build);
        RegisterPanel("GamePanel", HudTemplate.Build);
        RegisterItem("PerfectItem", JudgementTemplates.Perfect);
        RegisterPanel("PausePanel", PauseTemplate.Build);
        RegisterPanel("RevivalPanel", RevivalTemplate.Build);
        RegisterPanel("WinFailPanel", ResultTemplate.Build);
    }

    public static void RegisterPanel(string name, Func<SceneObject> build) =>
        AssetStore.RegisterTemplate(UIBinder.Panel(name), build);

    public static void RegisterItem(string name, Func<SceneObject> build) =>
        AssetStore.RegisterTemplate(UIBinder.Item(name), build);
}
