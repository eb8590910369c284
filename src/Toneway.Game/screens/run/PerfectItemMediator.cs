namespace Toneway.Game.Screens;

/// <summary>The mark of a perfect hit, with the combo. It goes back to its pool when its clip has run.</summary>
public sealed class PerfectItemMediator : PerfectItem
{
    public const string ANIM_NAME = "UI_Perfect_Show";
    public const string INTERRUPT_ANIM_NAME = "UI_Perfect_Interrupt";

    private float _recycleDelay;
    private Action? _completed;
    private WaitTimeActionInstance? _waitTimeAction;
    private Vector2 _perfectAnchorPos;
    private Vector2 _txtComboAnchorPos;
    private Action _leave = null!;

    public RectTransform PerfectRect => m_Perfect.Owner.RectTransform;

    public RectTransform ComboRect => m_TxtCombo_Label.Owner.RectTransform;

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        _recycleDelay = m_PerfectItem_Animation.GetClip(ANIM_NAME).Length;
        _perfectAnchorPos = PerfectRect.AnchoredPosition;
        _txtComboAnchorPos = ComboRect.AnchoredPosition;
        _leave = Leave;
        _waitTimeAction = WaitTimeActionInstance.Done(WaitType.Update);
    }

    /// <param name="complete">Runs when the item has gone back to its pool of its own accord.</param>
    public void Show(int combo, Action? complete)
    {
        Rest();
        _completed = complete;
        m_TxtCombo_Label.SetNumber(combo, prefix: "x");
        m_TxtCombo_CanvasGroup.Alpha = 1;
        m_Perfect.Alpha = 1;
        m_PerfectItem_Animation.Play(ANIM_NAME);
        _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(_recycleDelay, _leave, _waitTimeAction);
    }

    /// <summary>Makes way for a newer mark.</summary>
    public void Hide()
    {
        if (m_Content.IsPlaying)
        {
            return;
        }

        // An item is interrupted once: playing that clip again would bring a faded mark back.
        if (!m_PerfectItem_Animation.IsPlaying)
        {
            Leave();
        }
        else if (m_Perfect.Alpha > 0)
        {
            m_Content.Play(INTERRUPT_ANIM_NAME);
        }
    }

    public override void SetVisible(bool isVisible) => m_PerfectItem_CanvasGroup.SetValid(isVisible);

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        Rest();
    }

    private void Leave()
    {
        var completed = _completed;
        RecycleToPool();
        completed?.Invoke();
    }

    private void Rest()
    {
        m_Content.Stop();
        m_PerfectItem_Animation.Stop();
        _waitTimeAction?.ClearAction();
        _completed = null;
        PerfectRect.AnchoredPosition = _perfectAnchorPos;
        ComboRect.AnchoredPosition = _txtComboAnchorPos;
    }
}
