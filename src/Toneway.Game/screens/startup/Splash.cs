namespace Toneway.Game.Screens;

/// <summary>The boot: a logo, then two steps of loading, then the tutorial or the menus.</summary>
public sealed class Splash : Component
{
    private const int TOTAL_STEP = 2;
    private const float LOGO_FADE_TIME = 1;
    private const float LOGO_STAY_TIME = 2;

    // How long a step takes is unknown, so the bar creeps towards its middle and hurries once the step is done.
    private const float CREEP_MARK = 0.5f;
    private const float CREEP_TIME = 10;
    private const float FINISH_TIME = 0.3f;

    private const int TEXT_LOADING = 1001001;
    private const int TEXT_LOCAL_STEP = 1001002;
    private const int TEXT_DOWNLOAD_STEP = 1001003;
    private const int TEXT_TO_MENUS = 1001004;
    private const int TEXT_TO_TUTORIAL = 1001005;
    private const int TEXT_FAILED = 1001103;
    private const int TEXT_NEWER_SAVE = 1001104;
    private const int TEXT_DAMAGED_SAVE_TITLE = 1001105;
    private const int TEXT_DAMAGED_SAVE = 1001106;
    private const int TEXT_RIDE_ON = 1001107;
    private const int TEXT_DAMAGED_SAVE_RESTORED = 1001111;

    private string _tips = "";
    private bool _isDone;
    private float _startLoadingTime;
    private float _localDoneLoadingTime;
    private float _netDoneLoadingTime;
    private Tween? _tween;

    public required ImageSelector TitleImgSelector { get; init; }

    public required Image ImgBar { get; init; }

    /// <summary>The bike that rides along the bar.</summary>
    public required Image ImgCar { get; init; }

    /// <summary>The bike's x when the bar is empty, and when it is full.</summary>
    public required Vector2 CarRange { get; init; }

    /// <summary>
    /// Whether a frame has shown the logo. It fades in from nothing, so the first frames of a start show only the night.
    /// </summary>
    public static bool HasShownLogo { get; private set; }

    /// <summary>How far the current step is, 0 to 1.</summary>
    public float Process { get; private set; }

    public required Text Tips { get; init; }

    public required CanvasGroup Logo { get; init; }

    public required CanvasGroup Loading { get; init; }

    public required SceneObject LogoDesc { get; init; }

    public required RectTransform LogoImg { get; init; }

    private static LanguageManager Texts => LanguageManager.Instance;

    protected override void OnCreated()
    {
        Texts.Build();
        TitleImgSelector.ShowLettering();
        App.VerticalSyncCount = 0;
        App.TargetFrameRate = AppConfig.TARGET_FRAME;
        Owner.Require<CanvasScaler>().MatchWidthOrHeight = MatchBg.MatchForScreen();
        SyncProcess();
        Logo.Alpha = Loading.Alpha = 0;
    }

    protected override void OnFirstFrame()
    {
        LogoDesc.SetActive(true);
        Logo.TweenAlpha(1, LOGO_FADE_TIME).OnComplete(() =>
        {
            TimerManager.Instance.WaitUpdateTimeToDo(LOGO_STAY_TIME, () => Run(LoadLocal));

            // The logo stands still now, so long frames go unseen here: the framework starts behind it rather than
            // stall the loading screen's first frame, and the ride's passes and materials are readied. The first
            // step then waits for the same start.
            ReadyBehindLogo().Forget();
        });
    }

    /// <summary>
    /// Starts the framework, then readies the ride's passes, then its materials, each in a frame of its own: a frame
    /// longer than the clock counts would lengthen the logo's stay.
    /// </summary>
    private static async Task ReadyBehindLogo()
    {
        // The first step tells of the launch's failure.
        await Task.WhenAny(CorvaneFramework.Launch());
        await Wait.NextFrame();
        PostEffect.GetReady();
        await Wait.NextFrame();
        Material.GetReady();
    }

    protected override void OnFrame()
    {
        if (!_isDone)
        {
            SyncProcess();
        }
    }

    // After the tweens, so that it holds for the frame about to be drawn.
    protected override void OnAfterFrame() => HasShownLogo |= Logo.Alpha > 0;

    private static void Report(ShuShuFieldName field, string value = "1") =>
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.startAPP_loading, field, value);

    private async Task LoadLocal()
    {
        (Loading.Alpha, Logo.Alpha) = (1, 0);
        Report(ShuShuFieldName.fast);
        _startLoadingTime = Time.Now;
        ShowTips(1, TOTAL_STEP, Texts.GetValue(TEXT_LOCAL_STEP));
        TweenProcess(CREEP_MARK, CREEP_TIME);
        await CorvaneFramework.Launch();
        await Sounds.Instance.Initialize();
        TweenProcess(1, FINISH_TIME).OnComplete(() => Run(LoadMusicJson));
    }

    private async Task LoadMusicJson()
    {
        _localDoneLoadingTime = Time.Now;
        Report(ShuShuFieldName.local_load_done, $"{_localDoneLoadingTime - _startLoadingTime:F1}");
        MusicCenter.Instance.Build();
        Process = 0;
        ShowTips(2, TOTAL_STEP, Texts.GetValue(TEXT_DOWNLOAD_STEP));
        TweenProcess(CREEP_MARK, CREEP_TIME);
        var outcome = WebResult.InProgress;
        await MusicCenter.Instance.Initialize(() => outcome = WebResult.Success, failure => outcome = failure);
        if (outcome != WebResult.Success)
        {
            var text = (MusicCenter.Instance.Problem, outcome) switch
            {
                (SongListProblem.NoSongs, _) => NetErrorPanelMediator.TEXT_NO_SONGS,
                (SongListProblem.Unusable, _) or (_, WebResult.DataProcessingError) =>
                    NetErrorPanelMediator.TEXT_UNUSABLE_SONG_LIST,
                _ when MusicCenter.Instance.IsServerUntrusted => NetErrorPanelMediator.TEXT_UNTRUSTED_SERVER,
                _ => NetErrorPanelMediator.TEXT_NO_SERVER,
            };
            if (text is NetErrorPanelMediator.TEXT_NO_SERVER or NetErrorPanelMediator.TEXT_UNTRUSTED_SERVER)
            {
                UIUtlis.ShowNetErrorPanel(text, () => Run(LoadMusicJson), canClose: false);
                return;
            }

            // The connection is fine, so the dialog shows a note rather than the sign of a lost network.
            UIUtlis.ShowNotice(
                NetErrorPanelMediator.TEXT_TITLE,
                Texts.GetValue(text),
                NetErrorPanelMediator.TEXT_RETRY,
                icon: "note",
                buttonIcon: "replay",
                () => Run(LoadMusicJson));
            return;
        }

        // Before the first write, so that one which the disk refuses is told of and play goes on.
        SaveFailureNotice.Install();
        PlayerPrefData.Build();
        SaveDataTool.Build();
        SaveData.UpdateMusicData(MusicCenter.Instance.ValidMusic);
        if (SaveDataTool.DamagedSaveCopy is { } copy)
        {
            TellOfDamagedSave(copy);
            return;
        }

        FinishDownloadStep();
    }

    private void FinishDownloadStep() => TweenProcess(1, FINISH_TIME).OnComplete(() => Run(LoadMainScene));

    /// <summary>
    /// Holds the boot until the player has read that the save was restored from its last good copy or began anew,
    /// and where the damaged one is.
    /// </summary>
    private void TellOfDamagedSave(string copy) => UIUtlis.ShowNotice(
        TEXT_DAMAGED_SAVE_TITLE,
        Texts.GetValueToFormat(
            SaveDataTool.RestoredFromLastGood ? TEXT_DAMAGED_SAVE_RESTORED : TEXT_DAMAGED_SAVE,
            copy),
        TEXT_RIDE_ON,
        icon: "shield",
        buttonIcon: "play",
        FinishDownloadStep);

    private async Task LoadMainScene()
    {
        _netDoneLoadingTime = Time.Now;
        Report(ShuShuFieldName.net_load_done, $"{_netDoneLoadingTime - _localDoneLoadingTime:F1}");
        Report(ShuShuFieldName.end);
        Report(ShuShuFieldName.loading_time, $"{(int)(_netDoneLoadingTime - _startLoadingTime)}");
        SyncProcess();
        _isDone = true;
        if (TutorialManager.Instance.HasTutorialLevel() && !WasTutorialDone())
        {
            Tips.Value = Texts.GetValue(TEXT_TO_TUTORIAL);
            EventCenter.Instance.Notice(EventID.EntryTutorialLevel);
        }
        else
        {
            Tips.Value = Texts.GetValue(TEXT_TO_MENUS);
            await GameManager.Instance.LoadMainSceneAsync(null);
        }
    }

    /// <summary>
    /// Whether the save shows progress although the preferences, perhaps lost or damaged, say the tutorial is to come.
    /// A player who has ridden is not sent back into it; the preferences learn that the tutorial was done.
    /// </summary>
    private static bool WasTutorialDone()
    {
        if (!SaveData.HasProgress())
        {
            return false;
        }

        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, save: true);
        return true;
    }

    /// <summary>
    /// Starts a step of the boot. If it fails, the player is told why instead of watching a bar that has stopped.
    /// </summary>
    private void Run(Func<Task> step)
    {
        Guarded().Forget();

        async Task Guarded()
        {
            try
            {
                await step();
            }
            catch (Exception error)
            {
                Log.Error(error);
                _isDone = true;
                _tween?.Kill();
                Tips.Value = error is NewerSaveException
                    ? Texts.GetValue(TEXT_NEWER_SAVE)
                    : Texts.GetValueToFormat(TEXT_FAILED, error.Message);
            }
        }
    }

    private void ShowTips(int curStep, int totalStep, string tips)
    {
        _tips = $"{Texts.GetValue(TEXT_LOADING)} [{curStep}/{totalStep}] {tips}";
        SyncProcess();
    }

    private void SyncProcess()
    {
        ImgCar.Owner.RectTransform.SetAnchoredPositionX(Maths.Lerp(CarRange.X, CarRange.Y, Process));
        ImgBar.FillAmount = Process;
        Tips.SetNumber((int)(Process * 100), _tips, "%");
    }

    private Tween TweenProcess(float to, float seconds)
    {
        _tween?.Kill();
        return _tween = Tween.To(Process, to, seconds, process => Process = process).EndingWith(this);
    }
}
