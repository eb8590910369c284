namespace Toneway.Game.Screens;

/// <summary>The busy notice: a spinner and a line that says what the player is waiting for.</summary>
public sealed class LoadingTipsPanelMediator : UIPanel
{
    private LoadingTipsPanel _ui = null!;

    public override void Init()
    {
        base.Init();
        _ui = (LoadingTipsPanel)View;
    }

    /// <summary>While the notice is up this only changes its line.</summary>
    public void ShowLoading(string tips)
    {
        Open(tips);
        _ui.m_TxtTips.Value = tips;
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _ui.m_TxtTips.Value = _dataOpen as string ?? "";
        _ui.m_LoadingAnim.Owner.SetActive(true);
        LudraSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_LoadingTipsPanel.Play(UIAnimations.UI_WINDOW_SHOW);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _ui.m_LoadingAnim.Owner.SetActive(false);
        LudraSdk.Instance.HideBanner();
    }
}
