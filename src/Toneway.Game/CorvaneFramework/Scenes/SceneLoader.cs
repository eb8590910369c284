namespace Corvane;

/// <summary>Drives the load of one scene behind a progress value that never jumps, and holds the scene back.</summary>
public sealed class SceneLoader : Component
{
    private const float SMOOTH_TIME = 1;

    // Aiming past the end lets the value get there, where aiming at 1 would only creep towards it.
    private const float FINAL_AIM = 1.1f;

    private float _aimProcess;
    private float _proVelocity;
    private Stage _stage;
    private bool _isInit;
    private Action? _completed;

    private enum Stage
    {
        One,
        Two,
        Three,
        Complete,
    }

    public SceneLoad? AsyncOperation { get; private set; }

    /// <summary>The progress to show, from 0 to 1.</summary>
    public float CurProcess { get; private set; }

    public bool IsLoadDone { get; private set; }

    public bool IsLoadComplete => _stage == Stage.Complete;

    public void BindScene(string nextSceneName)
    {
        CurProcess = _aimProcess = _proVelocity = 0;
        _stage = Stage.One;
        IsLoadDone = false;
        AsyncOperation = SceneManager.Instance.LoadSceneAsync(nextSceneName, isHeldBack: true);
    }

    /// <param name="completed">Runs once, when the shown progress has reached 1.</param>
    public void StartLoading(Action? completed)
    {
        if (AsyncOperation is null)
        {
            Log.Error("加载的场景为NULL,检查是否未绑定场景索引。请调用BingScene函数");
            return;
        }

        _completed = completed;
        _isInit = true;
    }

    /// <summary>Lets the loaded scene appear after so many seconds.</summary>
    public void ShowScene(float delay) =>
        TimerManager.Instance.WaitUpdateTimeToDo(delay, () => AsyncOperation?.AllowActivation());

    protected override void OnFrame()
    {
        if (!_isInit || AsyncOperation is null)
        {
            return;
        }

        switch (_stage)
        {
            case Stage.One:
                Approach(_aimProcess);
                _aimProcess = AsyncOperation.Progress;
                _stage = _aimProcess >= SceneLoad.READY ? Stage.Two : Stage.One;
                break;
            case Stage.Two:
                Approach(FINAL_AIM);
                _stage = CurProcess == 1 ? Stage.Three : Stage.Two;
                break;
            case Stage.Three:
                _stage = Stage.Complete;
                IsLoadDone = true;
                _completed?.Invoke();
                _completed = null;
                break;
        }
    }

    private void Approach(float aim) =>
        CurProcess = MathF.Min(1, Maths.SmoothDamp(CurProcess, aim, ref _proVelocity, SMOOTH_TIME, Time.Delta));
}
