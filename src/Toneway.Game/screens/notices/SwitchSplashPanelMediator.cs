/*
 * Plays an animation that closes the panel when it ends, and runs the action it was opened with
 * halfway through. Showing and hiding both clear the action still waiting from before.
 */
namespace Toneway.Game.Screens;

/// <summary>The curtain. Its open argument is an action, run at the moment when the screen is covered.</summary>
public sealed class SwitchSplashPanelMediator : UIPanel
{
    private const float ON_ANIM_MIDDLE_NORMALIZED = 0.5f;

    private SwitchSplashPanel _ui = null!;
    private WaitTimeActionInstance? _waitTimeAction;

    public override void Init()
    {
        base.Init();
        _ui = (SwitchSplashPanel)View;
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _waitTimeAction?.ClearAction();
        var curtain = _ui.m_SpinAnimation;
        curtain.Play(curtain.StartingAnimation, () => Close());
        // Clip time is divided by the speed to get waiting time: a 2 second clip at scale 2 waits
        // 0.5 seconds.
        var middle = curtain.StartingAnimation.Length * ON_ANIM_MIDDLE_NORMALIZED / curtain.TimeScale;
        _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(middle, _dataOpen as Action);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _waitTimeAction?.ClearAction();
    }
}
