namespace Toneway.Game.Screens;

/// <summary>The dialog that reports a failed download and offers another try.</summary>
public sealed class NetErrorPanelMediator : UIPanel
{
    public const int TEXT_NO_SERVER = 1008002;
    public const int TEXT_DAMAGED_SONG = 1008005;
    public const int TEXT_UNUSABLE_SONG_LIST = 1008006;
    public const int TEXT_NO_SONGS = 1008007;
    public const int TEXT_UNTRUSTED_SERVER = 1008008;
    public const int TEXT_TITLE = 1008001;
    public const int TEXT_RETRY = 1008003;

    private NetErrorPanel _ui = null!;
    private Action? _reloadHandle;
    private Action? _closeHandle;

    private NoticeLook _look = null!;

    /// <param name="Look">In place of the title, icons and retry of a failed download: for a notice that has to be
    /// read before play goes on.</param>
    public readonly record struct OpenData(
        Action? ReloadHandle,
        Action? CloseHandle,
        string Tips,
        bool CanClose,
        NoticeLook? Look = null);

    /// <summary>How the dialog looks when it tells of something else than a failed download.</summary>
    public sealed record NoticeLook(string Title, string Button, Sprite? Icon, Sprite? ButtonIcon);

    public override void Init()
    {
        base.Init();
        _ui = (NetErrorPanel)View;
        WireButtons(_ui.m_BtnClose, _ui.m_BtnReload);
        _look = new NoticeLook("", "", _ui.m_Icon.Sprite, _ui.m_IconBtnReload.Sprite);
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtTitle.Value = TextOf(TEXT_TITLE);
        _ui.m_TxtBtnReload.Value = TextOf(TEXT_RETRY);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        var data = (OpenData)_dataOpen!;
        var look = data.Look ?? _look with { Title = TextOf(TEXT_TITLE), Button = TextOf(TEXT_RETRY) };
        _ui.m_TxtTitle.Value = look.Title;
        _ui.m_TxtBtnReload.Value = look.Button;
        _ui.m_Icon.Sprite = look.Icon;
        _ui.m_IconBtnReload.Sprite = look.ButtonIcon;
        _ui.m_TxtContent.Value = data.Tips;
        _ui.m_BtnClose.Owner.SetActive(data.CanClose);
        (_reloadHandle, _closeHandle) = (data.ReloadHandle, data.CloseHandle);
        LudraSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_NetErrorPanel.Replay(UIAnimations.UI_WINDOW_SHOW);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _reloadHandle = _closeHandle = null;
        LudraSdk.Instance.HideBanner();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        var isReload = button == _ui.m_BtnReload;
        var handle = isReload ? _reloadHandle : _closeHandle;

        // Closed first, so that a reload which fails at once can open the dialog again.
        Close();
        handle?.Invoke();
        Sounds.Instance.Play(isReload ? SoundNames.NormalClick : SoundNames.CancelClick);
    }
}
