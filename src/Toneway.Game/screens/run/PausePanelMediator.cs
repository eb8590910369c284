/*
 * Stops game time while the pause screen is open and sends the player on to resume, retry or the
 * menus. BeforeShow sets the time scale to 0 and AfterHide sets it to 1, whichever way the panel
 * closes. Replay and home close at once, but continue first plays the hide clip, and losing focus
 * during it brings the screen back.
 */
namespace Toneway.Game.Screens;

/// <summary>The pause screen. Game time stands still while it is open, so it moves on real time.</summary>
public sealed class PausePanelMediator : UIPanel
{
    public const string ANIM_SHOW = "UI_PasuePanel_Show";
    public const string ANIM_HIDE = "UI_PasuePanel_Hide";

    private PausePanel _ui = null!;
    private AnimationSampler _sampler = null!;
    private bool _isClearing;

    public override void Init()
    {
        base.Init();
        _ui = (PausePanel)View;
        _ui.m_BtnReplay.Clicked += GameRePlay;
        _ui.m_BtnHome.Clicked += GoHome;
        _ui.m_BtnContinue.Clicked += GameContinue;
        _sampler = AnimationSampler.BuildBind(_ui.m_PausePanel);
        _ui.m_FXButtonParticle.Owner.SetActive(false);
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtTitle.Value = TextOf(1010004);
        _ui.m_TxtBtnContinue.Value = TextOf(1010003);
        _ui.m_TxtBtnHome.Value = TextOf(1010001);
        _ui.m_TxtBtnReplay.Value = TextOf(1010002);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        Time.Scale = 0;
        // Continuing leaves this true, and the panel may be shown again; left so, a loss of focus
        // would replay the show clip on a screen that is not clearing.
        _isClearing = false;
        App.FocusChanged -= OnFocusChanged;
        App.FocusChanged += OnFocusChanged;
        // In the tutorial the only way on is to continue.
        _ui.m_BtnReplay.Interactable = _ui.m_BtnHome.Interactable = !GameManager.Instance.IsTutorialLevel;
        LudraSdk.Instance.ShowBigNativeOrBanner();
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        // Unscaled, since a clip on game time would not move at a scale of 0.
        _sampler.PlayAnimUnScale(ANIM_SHOW);
        _ui.m_FXButtonParticle.Owner.SetActive(true);
    }

    protected override void AfterHide()
    {
        base.AfterHide();

        // Otherwise leaving during the hide clip would still resume the ride that was just left.
        _sampler.Stop();
        App.FocusChanged -= OnFocusChanged;
        _ui.m_FXButtonParticle.Owner.SetActive(false);
        Time.Scale = 1;
        LudraSdk.Instance.HideBigNativeAndBanner();
    }

    private void GameContinue()
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        _isClearing = true;
        // Closing and resuming wait for the end of the clip, so the ride stays frozen until the
        // screen has cleared.
        _sampler.PlayAnimUnScale(ANIM_HIDE, () =>
        {
            Close();
            EventCenter.Instance.Notice(EventID.GameResume);
        });
    }

    /// <summary>A player who leaves the window while the screen clears would come back to a ride gone on unseen.</summary>
    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && _isClearing)
        {
            // Back to an ordinary pause: the player must press continue again, and losing focus
            // once more does nothing.
            _isClearing = false;
            _sampler.PlayAnimUnScale(ANIM_SHOW);
        }
    }

    private void GameRePlay()
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        Close();
        EventCenter.Instance.Notice(EventID.GameRetry);
    }

    private void GoHome()
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        Close();
        CustomUtlis.BackMain(null);
    }
}
