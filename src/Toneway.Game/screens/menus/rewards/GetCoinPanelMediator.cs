/*
 * Shows the coin amount with a button that leads to a video, and a banner for as long as the
 * window is up. The advertisement button hands Reward to OfferVideo, and coins are added only when
 * that callback runs. The close button leaves without paying.
 */
namespace Toneway.Game.Screens;

/// <summary>The window that offers coins for a rewarded video.</summary>
public sealed class GetCoinPanelMediator : UIPanel
{
    private GetCoinPanel _ui = null!;

    private static LudraSdk Sdk => LudraSdk.Instance;

    public override void Init()
    {
        base.Init();
        _ui = (GetCoinPanel)View;
        // Only these two reach OnBtnClick. The test buttons below carry their own handlers, so its
        // else branch can only mean the close button.
        WireButtons(_ui.m_BtnClose, _ui.m_BtnAd);

        // For a developer who wants to try the advertisements; players never see it.
        _ui.m_TestAD.Owner.SetActive(false);
        _ui.m_BtnBannerTop.Clicked += () => Sdk.ShowBanner(BannerType.Top);
        _ui.m_BtnBannerBottom.Clicked += () => Sdk.ShowBanner(BannerType.Bottom);
        _ui.m_BtnHideBanner.Clicked += () => Sdk.HideBanner();
        _ui.m_BtnInters.Clicked += () => Sdk.ShowInters();
        _ui.m_BtnBigNative.Clicked += () => Sdk.ShowBigNative();
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtBtnAD.Value = TextOf(1003001);
        _ui.m_TxtCoin.Value = CoinTexts.Amount(GameConfig.AD_GET_COIN_COUNT);
        _ui.m_ImgTitle.ShowLettering();
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // Paired with HideBanner in AfterHide; without that call the banner would outlast the
        // window.
        Sdk.ShowBanner(BannerType.Bottom);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_GetCoinPanel.Replay(UIAnimations.UI_WINDOW_SHOW);
    }

    protected override void AfterShow()
    {
        base.AfterShow();
        Sdk.ShuShuDotEvent(ShuShuEventName.get_coins, ShuShuFieldName.view_show);
    }

    protected override void DoHideLogic()
    {
        base.DoHideLogic();
        _ui.m_GetCoinPanel.Replay(UIAnimations.UI_WINDOW_HIDE);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        Sdk.HideBanner();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        if (button == _ui.m_BtnAd)
        {
            // Counts the click itself, whether or not a video is then watched.
            Sdk.ShuShuDotEvent(ShuShuEventName.get_coins, ShuShuFieldName.get_coins_ADclick);
            UIUtlis.OfferVideo(ShuShuFieldName.get_coins_ADshow, Reward);
        }
        else
        {
            Close();
            Sounds.Instance.Play(SoundNames.CancelClick);
        }
    }

    private void Reward()
    {
        // The amount is the same constant that LoadStaticTxt prints, so text and payment agree.
        // The balance is saved before the window closes and the message appears.
        SaveData.ModifyCoin(GameConfig.AD_GET_COIN_COUNT, save: true);
        Close();
        UIUtlis.ShowMessage(CoinTexts.COLLECTED);
    }
}
