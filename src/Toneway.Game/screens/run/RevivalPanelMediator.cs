/*
 * Runs the countdown between a crash and the end of the run. BeforeShow resets the panel and hooks
 * CountDown to the timer's update event, DoShowLogic slides two bars in, and the clock is released
 * only when the second bar has arrived. Running out of time and giving up both end in GameFaill,
 * while the video offer is handed GameRevivel as its callback. AfterHide undoes the hook.
 */
namespace Toneway.Game.Screens;

/// <summary>After a crash: ten seconds in which to watch a video and ride on, or the run is lost.</summary>
public sealed class RevivalPanelMediator : UIPanel
{
    private const int COUNTDOWN_SECONDS = 10;
    private const float DIM_TIME = 0.5f;
    private const float SLIDE_TIME = 0.3f;
    private const float POP_TIME = 0.2f;
    private const float POP_SCALE = 1.2f;

    private static readonly Vector2 _barStart = new(1700, 430);
    private static readonly Vector2 _barEnd = new(0, 160);

    private RevivalPanel _ui = null!;
    /// <summary>
    /// Gates CountDown: false while the panel slides in and again once it is hidden.
    /// </summary>
    private bool _timeFlag;
    private float _leftTime;
    private int _curentTime;

    /// <summary>
    /// Holds the clock during a video and while the NoAd panel is visible. If that panel is not
    /// among the known ones, the lookup gives null and the pattern is simply false.
    /// </summary>
    private static bool IsVideoUp =>
        LudraSdk.Instance.IsShowingVideo
        || UIManager.Instance.Panels.GetValueOrDefault(PanelType.NoAd) is { IsVisible: true };

    public override void Init()
    {
        base.Init();
        _ui = (RevivalPanel)View;
        _ui.m_BtnVideo.Clicked += VideoButtonClick;
        _ui.m_BtnGiveUp_MultiImageButton.Clicked += GiveUpButtonClick;
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtTitle.Value = TextOf(1016003);
        _ui.m_TxtTitle_2.Value = TextOf(1016001);
        _ui.m_BtnGiveUp_Text.Value = TextOf(1016002);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // Paired with the removal in AfterHide. A handler left behind would take off the frame
        // time twice on the next showing.
        TimerManager.Instance.UpdateEvent += CountDown;
        _timeFlag = false;

        // The disc shows the whole part of this, so that each number stands for a full second.
        _leftTime = COUNTDOWN_SECONDS + 1;
        _curentTime = COUNTDOWN_SECONDS;
        _ui.m_TxtNum.SetNumber(COUNTDOWN_SECONDS);
        _ui.m_line1.AnchoredPosition = _barStart;
        // The second bar starts at X = -1700, the mirror of the first, and both are tweened to the
        // same end position.
        _ui.m_line2.AnchoredPosition = _barStart with { X = -_barStart.X };
        _ui.m_CuntDownBg.LocalScale = Vector3.Zero;
        _ui.m_bacoground.Alpha = 0;
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.revive, ShuShuFieldName.view_show);
        LudraSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_bacoground.TweenAlpha(1, DIM_TIME);
        _ui.m_line1.TweenAnchoredPosition(_barEnd, SLIDE_TIME).Eased(Ease.OutCirc);
        _ui.m_line2.TweenAnchoredPosition(_barEnd, SLIDE_TIME).Eased(Ease.OutCirc).OnComplete(() =>
        {
            _ui.m_CuntDownBg.Pop(POP_TIME, POP_SCALE);
            // The panel may have been closed during the slide, for instance by giving up, and the
            // clock must not be released then.
            _timeFlag = IsVisible;
        });
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _timeFlag = false;
        TimerManager.Instance.UpdateEvent -= CountDown;
        LudraSdk.Instance.HideBanner();
    }

    private void CountDown()
    {
        if (!_timeFlag || IsVideoUp)
        {
            return;
        }

        // The time runs from 11 and its whole part is shown: 10.98 still reads 10, 9.99 reads 9,
        // and 0.99 becomes 0 and ends the run, a little over ten seconds after the start. The
        // first 10 is already on the disc, so it makes no sound.
        _leftTime -= Time.Delta;
        var second = (int)_leftTime;
        if (second <= 0)
        {
            GameFaill();
        }

        if (second != _curentTime)
        {
            _curentTime = second;
            Sounds.Instance.Play(SoundNames.CountDown);
            _ui.m_FxParticle1.Play();
            _ui.m_TxtNum.SetNumber(second);
        }
    }

    private void VideoButtonClick()
    {
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.revive, ShuShuFieldName.review_ADclick);
        Sounds.Instance.Play(SoundNames.NormalClick);
        UIUtlis.OfferVideo(ShuShuFieldName.review_ADshow, GameRevivel);
    }

    private void GiveUpButtonClick()
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        GameFaill();
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.revive, ShuShuFieldName.cancel);
    }

    private void GameFaill()
    {
        EventCenter.Instance.Notice(EventID.GameFail);
        Close();
    }

    /// <summary>
    /// Closes before it sends its notice, the reverse of GameFaill, so listeners to the revival are
    /// called after Close.
    /// </summary>
    private void GameRevivel()
    {
        Close();
        EventCenter.Instance.Notice(EventID.GameRevivel);
    }
}
