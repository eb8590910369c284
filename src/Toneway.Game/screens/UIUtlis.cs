namespace Toneway.Game.Screens;

/// <summary>Shortcuts by which the rest of the game raises notices and small dialogs.</summary>
public static class UIUtlis
{
    private const int TEXT_NOTHING_COLLECTED = 1000103;
    private const int TEXT_OFFLINE = 1005010;

    public static void ShowMessage(string msg) => Panel<MessagePanelMediator>(PanelType.Message).ShowTips(msg);

    public static void ShowMessage(int languageId) => ShowMessage(TextOf(languageId));

    public static void ShowNetErrorPanel(
        int languageId, Action? reloadHandle, bool canClose, Action? closeHandle = null)
    {
        var data = new NetErrorPanelMediator.OpenData(reloadHandle, closeHandle, TextOf(languageId), canClose);
        UIManager.Instance.OpenPanel(PanelType.NetError, data);
    }

    /// <summary>A dialog that has to be read before play goes on, with one button, which goes on.</summary>
    /// <param name="icon">Names, as <paramref name="buttonIcon"/>, a sprite that screens may ask for.</param>
    /// <param name="close">Given, the dialog can also be closed, which runs it.</param>
    public static void ShowNotice(
        int titleId, string text, int buttonId, string icon, string buttonIcon, Action next, Action? close = null)
    {
        var look = new NetErrorPanelMediator.NoticeLook(
            TextOf(titleId), TextOf(buttonId), DynamicSprites.GetIcon(icon), DynamicSprites.GetIcon(buttonIcon));
        var data = new NetErrorPanelMediator.OpenData(next, close, text, CanClose: close is not null, look);
        UIManager.Instance.OpenPanel(PanelType.NetError, data);
    }

    public static void OpenGetMotoPanel(Queue<int> motoIds) => UIManager.Instance.OpenPanel(PanelType.GetMoto, motoIds);

    public static void OpenGetMotoPanel(params int[] motoIds) => OpenGetMotoPanel(new Queue<int>(motoIds));

    public static void ShowLoadingTips(string tips) =>
        Panel<LoadingTipsPanelMediator>(PanelType.LoadingTips).ShowLoading(tips);

    public static void ShowLoadingTips(int languageId) => ShowLoadingTips(TextOf(languageId));

    public static void HideLoadingTips() => UIManager.Instance.ClosePanel(PanelType.LoadingTips);

    /// <summary>Stands in for a rewarded video that is not ready.</summary>
    public static void ShowNoAdTip(Action success)
    {
        if (App.Host.IsNetworkReachable)
        {
            Panel<NoAdPanelMediator>(PanelType.NoAd).ShowTips(success);
        }
        else
        {
            ShowMessage(TEXT_OFFLINE);
        }
    }

    /// <summary>Gives a reward for a video, or for sitting through its stand-in when none is ready.</summary>
    /// <param name="watched">The analytics field that reports the reward.</param>
    public static void OfferVideo(ShuShuFieldName watched, Action reward)
    {
        if (LudraSdk.Instance.HasVideo())
        {
            LudraSdk.Instance.ShowVideo(Grant);
        }
        else
        {
            ShowNoAdTip(Grant);
        }

        void Grant()
        {
            LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.AD_video, watched);
            reward();
        }
    }

    /// <summary>Opens the back-end's privacy page. With no back-end nothing is collected, as a toast says.</summary>
    public static void ShowPrivacy()
    {
        if (LudraSdk.Instance.HasProtocol())
        {
            LudraSdk.Instance.OpenProtocol();
        }
        else
        {
            ShowMessage(TEXT_NOTHING_COLLECTED);
        }
    }

    public static void ShowNpcTips(string tips, float duration, params TutorialNoticeId[]? interrupt) =>
        Panel<NpcTipsPanelMediator>(PanelType.NPCTips).ShowTips(tips, duration, interrupt);

    public static void ShowNpcTips(int languageId, float duration, params TutorialNoticeId[]? interrupt) =>
        ShowNpcTips(TextOf(languageId), duration, interrupt);

    private static string TextOf(int languageId) => LanguageManager.Instance.GetValue(languageId);

    private static T Panel<T>(PanelType type)
        where T : UIPanel => (T)UIManager.Instance.Panels[type];
}
