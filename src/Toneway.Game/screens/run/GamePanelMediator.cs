namespace Toneway.Game.Screens;

/// <summary>
/// The HUD: the steering surface, the prompt that starts the ride, progress, score and judgement marks. A player who
/// leaves the window mid-ride finds it paused, as a phone pauses a game that is left.
/// </summary>
public sealed class GamePanelMediator : UIPanel, IHandleEvent<float>
{
    /// <summary>How far a finger that never lifted must move sideways to count as a touch on the prompt.</summary>
    private const float START_DRAG_DISTANCE = 100;

    private InputController _inputController = null!;
    private GamePanel _ui = null!;
    private ComboViewMediator _comboView = null!;
    private Action? _startTipsHandle;
    private float _draggedSincePrompt;
    private EventListener _listener = null!;

    public override void Init()
    {
        base.Init();
        _ui = (GamePanel)View;
        _inputController = _ui.m_InputView.Owner.BuildBind<InputController, PointerHandleEvent>(_ui.m_InputView);
        _comboView = _ui.m_ComboView.Owner.BuildBind<ComboViewMediator, ComboView>(_ui.m_ComboView);
        _ui.m_Privacy.Owner.SetActive(true);
        WireButtons(_ui.m_BtnPause, _ui.m_BtnPrivacy);
        _ui.m_StartTips.Owner.SetActive(false);
        _listener = new EventListener(this);
        _listener.DisableAll();
    }

    public override void BeforeDispose()
    {
        base.BeforeDispose();
        _comboView.Dispose();
        _listener.Dispose();
        App.FocusChanged -= OnFocusChanged;
        _startTipsHandle = null;
    }

    public EventID[] EventList() =>
        [EventID.OnSongProgressChanged, EventID.OnScoreBlackboardChanged, EventID.ShowStartTips];

    public void HandleEvent(EventID eventId, object? data)
    {
        switch (eventId)
        {
            case EventID.OnSongProgressChanged:
                HandleEvent(eventId, (float)data!);
                break;
            case EventID.OnScoreBlackboardChanged:
                _ui.m_TxtScore.SetNumber(CustomUtlis.CalculateScore((ScoreBlackboard)data!));
                break;
            case EventID.ShowStartTips:
                ShowStartTips(data as Action);
                break;
        }
    }

    /// <param name="data">The song's progress.</param>
    public void HandleEvent(EventID eventId, float data)
    {
        if (eventId == EventID.OnSongProgressChanged)
        {
            _ui.m_Bar.FillAmount = data;
        }
        else
        {
            HandleEvent(eventId, (object)data);
        }
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtStart.Value = TextOf(1017001);
    }

    protected override void AfterShow()
    {
        base.AfterShow();
        _inputController.SwitchOn();
        ShowStartTips(static () => EventCenter.Instance.Notice(EventID.StartGame));
        _comboView.SwitchOn();
        _listener.EnableAll();
        _ui.m_Bar.FillAmount = 0;
        _ui.m_TxtScore.SetNumber(0);
        _ui.m_TxtScore.PrepareGlyphs(ComboViewMediator.DIGITS);
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.game_play, ShuShuFieldName.view_show);
        _ui.m_Privacy.SetValid(GameManager.Instance.IsTutorialLevel);
        App.FocusChanged -= OnFocusChanged;
        App.FocusChanged += OnFocusChanged;
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _inputController.SwitchOff();
        HideStartTips();
        _comboView.SwitchOff();
        _listener.DisableAll();
        App.FocusChanged -= OnFocusChanged;
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        if (button == _ui.m_BtnPause)
        {
            Pause();
            LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.game_play, ShuShuFieldName.pause_click);
        }
        else
        {
            UIUtlis.ShowPrivacy();
        }
    }

    private static void Pause() => EventCenter.Instance.Notice(EventID.GamePause);

    /// <summary>
    /// From the touch that sets off to a crash or the finish. A ride that waits for a touch, or is paused, crashed or
    /// over, has nothing to lose while nobody watches, and is left as it is.
    /// </summary>
    private bool IsRideUnderWay()
    {
        var run = TempData.Instance;
        var isPaused = UIManager.Instance.Panels.GetValueOrDefault(PanelType.PausePanel) is { IsVisible: true };
        return !_ui.m_StartTips.Owner.IsActive && !isPaused && !run.IsOver
            && (run.Character.IsFollow || !run.Character.HasSetOff);
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && IsRideUnderWay())
        {
            Pause();
        }
    }

    private void ShowStartTips(Action? onTouch)
    {
        HideStartTips();
        _startTipsHandle = onTouch;
        _draggedSincePrompt = 0;
        _ui.m_StartTips.Owner.SetActive(true);
        _ui.m_InputView.OnDown += OnStartTouch;
        _ui.m_InputView.OnDragEvent += OnStartDrag;
    }

    private void HideStartTips()
    {
        _startTipsHandle = null;
        _ui.m_StartTips.Owner.SetActive(false);
        _ui.m_InputView.OnDown -= OnStartTouch;
        _ui.m_InputView.OnDragEvent -= OnStartDrag;
    }

    // The tutorial revives the rider unasked, usually under a finger that is still down from before the crash.
    private void OnStartDrag(PointerEvent pointer)
    {
        _draggedSincePrompt += pointer.Delta.X;
        if (MathF.Abs(_draggedSincePrompt) >= START_DRAG_DISTANCE)
        {
            OnStartTouch(pointer);
        }
    }

    private void OnStartTouch(PointerEvent pointer)
    {
        _startTipsHandle?.Invoke();
        HideStartTips();
    }
}
