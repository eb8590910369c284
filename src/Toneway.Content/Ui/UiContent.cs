namespace Toneway.Content.Ui;

/// <summary>What the UI manager starts from, the boot scene, the notices and the screens of a run.</summary>
public static class UiContent
{
    public static void Register()
    {
        BasicUi.Register();
        RegisterPanel("MessagePanel", NoticeTemplates.Toast);
        RegisterPanel("LoadingTipsPanel", NoticeTemplates.Busy);
        RegisterPanel("NetErrorPanel", NoticeTemplates.NetError);
    }

    public static void RegisterPanel(string name, Func<SceneObject> build) =>
        AssetStore.RegisterTemplate(UIBinder.Panel(name), build);

    public static void RegisterItem(string name, Func<SceneObject> build) =>
        AssetStore.RegisterTemplate(UIBinder.Item(name), build);
}
