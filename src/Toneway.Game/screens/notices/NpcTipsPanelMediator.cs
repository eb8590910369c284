/*
 * Shows a line of text that fades in, stays for a given time, then fades out and closes.
 * BeforeShow resets both clocks and hooks Age to the update event, and Age drives the fade-out and
 * the closing. A listed tutorial notice closes it early through HandleEvent, and AfterHide undoes
 * both hooks.
 */
namespace Toneway.Game.Screens;

/// <summary>The speech bubble of the tutorial's guide.</summary>
public sealed class NpcTipsPanelMediator : UIPanel, IHandleEvent
{
    private const float FADE_IN_TIME = 0.3f;
    private const float AUTO_HIDE_TIME = 0.5f;

    private NpcTipsPanel _ui = null!;
    private EventListener _listener = null!;
    private Tween? _tweenShow;
    private TutorialNoticeId[]? _interruptIds;
    private float _showTime;
    private float _duration;
    private float _hidingTime;

    /// <param name="Duration">Seconds until it starts to fade.</param>
    /// <param name="Interrupt">Notices of the tutorial that close it at once.</param>
    public readonly record struct OpenData(string Tips, float Duration, TutorialNoticeId[]? Interrupt);

    public override void Init()
    {
        base.Init();
        _ui = (NpcTipsPanel)View;
        _listener = new EventListener(this);
        _listener.DisableAll();
    }

    public void ShowTips(string tips, float duration, TutorialNoticeId[]? interrupt)
    {
        // Only BeforeShow takes in the text, time and interrupts, so an open bubble is closed
        // before it opens with new ones.
        Close();
        Open(new OpenData(tips, duration, interrupt));
    }

    public EventID[] EventList() => [EventID.TutorialNotice];

    public void HandleEvent(EventID eventId, object? data)
    {
        // With no interrupt list the comparison is false and the notice is ignored.
        if (data is TutorialNoticeId notice && _interruptIds?.Contains(notice) == true)
        {
            Close();
        }
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        (_ui.m_TxtDesc.Value, _duration, _interruptIds) = (OpenData)_dataOpen!;
        _showTime = _hidingTime = 0;
        _listener.EnableAll();
        TimerManager.Instance.UpdateEvent += Age;
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _tweenShow?.Kill();
        _tweenShow = _ui.m_Content.TweenAlpha(1, FADE_IN_TIME);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _tweenShow?.Kill();
        _listener.DisableAll();
        _interruptIds = null;
        TimerManager.Instance.UpdateEvent -= Age;
    }

    private void Age()
    {
        _showTime += Time.Delta;
        // With a duration of 2, the fade starts once 2 seconds have passed, alpha is 0.5 a quarter
        // of a second later, and the bubble closes at about 2.5.
        if (_showTime <= _duration)
        {
            return;
        }

        _hidingTime += Time.Delta;
        _ui.m_Content.Alpha = 1 - Maths.Clamp01(_hidingTime / AUTO_HIDE_TIME);
        if (_hidingTime >= AUTO_HIDE_TIME)
        {
            Close();
        }
    }
}
