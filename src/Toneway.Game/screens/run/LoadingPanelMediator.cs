/*
 * Opens with a song id, loads the song's clip and level while an intro clip plays, then loads the
 * run scene and activates it once the number has reached 100%. BeforeShow starts the loads and
 * then Load, which carries the sequence through its awaits and ends in Enter or OfferRetry.
 * SyncProgress writes _progress to the label on timer updates, while tweens or received bytes push
 * it up. AfterHide undoes the subscription and effects, and its count of hidings makes a Load left
 * over from an earlier opening give up.
 */
namespace Toneway.Game.Screens;

/// <summary>Loads a song and its level, enters the run scene and covers the change until the run is ready.</summary>
public sealed class LoadingPanelMediator : UIPanel
{
    public const string ANIM_NAME_LOADING = "UI_LoadingPanel_Loading";
    public const string ANIM_NAME_DONE = "UI_LoadingPanel_Done";

    // While the song's web files come with their lengths the number is the share of their bytes that has come.
    // Otherwise how long a load takes is unknown, so the number creeps towards a mark and hurries once all is there.
    private const float CREEP_TIME = 10;
    private const float FINISH_TIME = 0.3f;
    private const float FILES_MARK = 0.2f;
    private const float SCENE_MARK = 0.5f;

    private const int TEXT_SONG_FAILED = 1008004;
    private const int TEXT_MISSING_SONG = 1008009;

    private readonly LoadingTask _loadingTask = new();
    private LoadingPanel _ui = null!;
    /// <summary>
    /// From 0 to 1. ShowStart sets it to 0 for each opening; after that the tweens and SyncProgress
    /// only raise it.
    /// </summary>
    private float _progress;
    private Tween? _tween;
    private Action? _cancelAction;
    private float _loadingAnimationLength;
    private float _doneAnimationLength;
    private bool _musicJsonUrlValid;
    private float _startLoadingTime;
    /// <summary>
    /// Tells one opening from the next. A visibility flag would not do: Retry opens the panel again
    /// at once, so an old Load would wake to find it visible.
    /// </summary>
    private int _timesHidden;
    private string _musicId = "";
    /// <summary>
    /// True only while the byte share may drive the number: from the end of the intro until the
    /// files have come.
    /// </summary>
    private bool _isLoadingFiles;

    /// <param name="CancelAction">What giving up after a failure does.</param>
    public readonly record struct OpenData(string MusicId, Action? CancelAction);

    public override void Init()
    {
        base.Init();
        _ui = (LoadingPanel)View;
        _loadingAnimationLength = _ui.m_Center.GetClip(ANIM_NAME_LOADING).Length;
        _doneAnimationLength = _ui.m_Center.GetClip(ANIM_NAME_DONE).Length;
        ShowSparks(false);
        WireButtons(_ui.m_BtnReload, _ui.m_BtnClose);
    }

    /// <summary>
    /// The clip does not hold up the code, so a timer of the same length puts off the closing until
    /// it has run.
    /// </summary>
    public void CloseByAnim()
    {
        _ui.m_Center.Play(ANIM_NAME_DONE);
        TimerManager.Instance.WaitUpdateTimeToDo(_doneAnimationLength, () => Close());
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtFail_Text.Value = TextOf(1007001);
        _ui.m_TxtClose_Text.Value = TextOf(1007002);
        _ui.m_TxtEnter.Value = TextOf(1007003);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _startLoadingTime = Time.Now;
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.game_play_loading, ShuShuFieldName.fast);
        Sounds.Instance.Play(SoundNames.GameLoading);

        var data = (OpenData)_dataOpen!;
        _musicId = data.MusicId;
        var song = MusicCenter.Instance.GetMusicInfo(data.MusicId);
        var clipInfo = MusicCenter.Instance.GetMusicClipInfo(data.MusicId);
        _cancelAction = data.CancelAction;
        _musicJsonUrlValid = song.MusicJsonUrlIsValid();
        // The queue is reused between openings; a load left in it would be awaited as if it
        // belonged to this song.
        _loadingTask.Clear();
        // Both loads start here and run during the intro. The clip is queued first, so a failed
        // level is noticed only after the clip has finished.
        _loadingTask.AddTask(CustomUtlis.LoadLevelClip(clipInfo));
        _loadingTask.AddTask(CustomUtlis.LoadJson(song));
        // Runs as far as its first wait before returning, so ShowStart has put _progress back to 0
        // before SyncProgress is subscribed below.
        Load().Forget();

        TimerManager.Instance.UpdateEvent += SyncProgress;
        LudraSdk.Instance.ShowBanner(BannerType.Bottom);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        // Makes a waiting Load return at its next check, so it neither enters a scene nor offers a
        // retry for an opening that is over.
        _timesHidden++;
        _isLoadingFiles = false;
        _ui.m_TxtEnter.Owner.SetActive(false);
        _tween?.Kill();
        _loadingTask.Clear();
        _ui.m_Center.Stop();
        ShowSparks(false);
        SpinRings(false);
        // Paired with BeforeShow, which subscribes at each opening; without this a retry would
        // leave SyncProgress running twice per update.
        TimerManager.Instance.UpdateEvent -= SyncProgress;
        LudraSdk.Instance.HideBanner();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        if (button == _ui.m_BtnReload)
        {
            Retry();
        }
        else
        {
            Close();
        }
    }

    private async Task Load()
    {
        var opening = _timesHidden;
        ShowStart();
        await Wait.RealSeconds(_loadingAnimationLength);
        if (opening != _timesHidden)
        {
            return;
        }

        ShowSparks(true);
        SpinRings(true);
        TweenProgress(FILES_MARK, CREEP_TIME);
        // Set only now, so the number rests at 0 during the intro even if bytes have already come.
        _isLoadingFiles = true;
        var scene = await LoadFilesAndScene();
        if (opening != _timesHidden)
        {
            return;
        }

        if (scene is null)
        {
            OfferRetry();
        }
        else
        {
            Enter(scene);
        }
    }

    /// <summary>The run scene, held back; null when anything failed.</summary>
    private async Task<LoadedScene?> LoadFilesAndScene()
    {
        // A failed load and a thrown error both end as null, which gives Load a single failure
        // path.
        try
        {
            var isLoaded = await _loadingTask.WaitingResult();
            // Must be cleared before the next tween: with a known byte share, SyncProgress would
            // kill the creep towards SCENE_MARK at every update.
            _isLoadingFiles = false;
            if (!isLoaded)
            {
                return null;
            }

            TweenProgress(SCENE_MARK, CREEP_TIME);
            return await Stage.LoadScene(SceneNames.AddressableGameScene);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return null;
        }
    }

    private void ShowStart()
    {
        _ui.m_TxtFail_CanvasGroup.Invalid();
        _ui.m_TxtClose_CanvasGroup.Invalid();
        _ui.m_TxtEnter.Owner.SetActive(false);
        _progress = 0;
        SyncProgress();
        SpinRings(false);
        _ui.m_Center.Replay(ANIM_NAME_LOADING);
    }

    private void Enter(LoadedScene scene)
    {
        // Counted from BeforeShow, so it includes the intro clip but not the final tween or the
        // activation.
        var seconds = Time.Now - _startLoadingTime;
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.game_play_loading, ShuShuFieldName.end);
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.game_play_loading, ShuShuFieldName.loading_time, seconds);
        TweenProgress(1, FINISH_TIME).OnComplete(() =>
        {
            // Writes the full 100% now instead of leaving it to the next timer update, since the
            // activation follows at once.
            SyncProgress();
            ShowSparks(false);
            _ui.m_TxtEnter.Owner.SetActive(true);
            Activate(scene).Forget();
        });
    }

    /// <summary>
    /// Catches everything itself because Enter does not await it. On success it leaves the panel
    /// open, covering the change until it is closed.
    /// </summary>
    private async Task Activate(LoadedScene scene)
    {
        try
        {
            await scene.Activate();
        }
        catch (Exception)
        {
            // The stage has logged it. The scene we came from is gone, so giving up can only lead to the menus.
            _cancelAction = () => CustomUtlis.BackMain(null);
            OfferRetry();
        }
    }

    private void OfferRetry()
    {
        ShowSparks(false);
        _tween?.Kill();
        var (clips, levels) = (SongClips.Instance, MusicJsonLibrary.Instance);
        var isUntrusted = clips.ProgressOf(_musicId) is { IsUntrusted: true }
            || levels.ProgressOf(_musicId) is { IsUntrusted: true };
        // Needs both a Local address and a protocol error; the same error for a clip from
        // elsewhere falls through to TEXT_SONG_FAILED.
        var isMissing = MusicCenter.Instance.GetMusicClipInfo(_musicId).AddressType == AddressType.Local
            && clips.FailureOf(_musicId) == WebResult.ProtocolError;
        var isDamaged = clips.FailureOf(_musicId) == WebResult.DataProcessingError
            || levels.FailureOf(_musicId) == WebResult.DataProcessingError;
        // The first match wins. With an invalid level address, for instance, a damaged clip is
        // still reported as TEXT_NO_SERVER.
        var text = !_musicJsonUrlValid ? NetErrorPanelMediator.TEXT_NO_SERVER
            : isUntrusted ? NetErrorPanelMediator.TEXT_UNTRUSTED_SERVER
            : isMissing ? TEXT_MISSING_SONG
            : isDamaged ? NetErrorPanelMediator.TEXT_DAMAGED_SONG
            : TEXT_SONG_FAILED;
        if (text is TEXT_MISSING_SONG or NetErrorPanelMediator.TEXT_DAMAGED_SONG)
        {
            // The connection is fine, so the dialog shows a note rather than the sign of a lost network.
            UIUtlis.ShowNotice(
                NetErrorPanelMediator.TEXT_TITLE,
                TextOf(text),
                NetErrorPanelMediator.TEXT_RETRY,
                icon: "note",
                buttonIcon: "replay",
                Retry,
                Cancel);
            return;
        }

        UIUtlis.ShowNetErrorPanel(text, Retry, canClose: true, Cancel);
    }

    /// <summary>
    /// Opens again with the same data, so BeforeShow asks for both files anew and the intro plays
    /// from the start.
    /// </summary>
    private void Retry()
    {
        Close();
        Open(_dataOpen);
    }

    private void Cancel()
    {
        _cancelAction?.Invoke();
        Close();
    }

    /// <summary>Never takes the number back, which the bytes of the song may have taken past the mark.</summary>
    private Tween TweenProgress(float to, float seconds)
    {
        // Two live tweens would both write _progress. The new one starts from the current value:
        // at 0.35 with a mark of 0.2 it runs from 0.35 to 0.35, and the number stands still.
        _tween?.Kill();
        return _tween = Tween.To(_progress, Math.Max(_progress, to), seconds, progress => _progress = progress);
    }

    private void SyncProgress()
    {
        // Once the share is known it replaces the creep. At 0.12 with a share of 0.45 the number
        // jumps to 45%; with a share of 0.05 it stays at 12%.
        if (_isLoadingFiles && ReceivedShare() is { } share)
        {
            _tween?.Kill();
            _progress = Math.Max(_progress, share);
        }

        // The cast drops the fraction, so 0.456 shows as 45%.
        _ui.m_TxtProgress.SetNumber(Maths.Clamp((int)(_progress * 100), 0, 100), suffix: "%");
    }

    /// <summary>
    /// The share of the bytes of the song's web downloads that has come, once each of them has told its length; null
    /// while one has not, and when the song has none.
    /// </summary>
    private float? ReceivedShare()
    {
        var clip = SongClips.Instance.ProgressOf(_musicId);
        var level = MusicJsonLibrary.Instance.ProgressOf(_musicId);
        // A null progress means that file adds nothing to the sum, while a progress without a
        // length makes the whole share unknown.
        if ((clip is null && level is null) || clip is { Length: null } || level is { Length: null })
        {
            return null;
        }

        var length = (clip?.Length ?? 0) + (level?.Length ?? 0);
        var received = (clip?.Received ?? 0) + (level?.Received ?? 0);
        // With 3,000 of 4,000 bytes of the clip and none of the level's 1,000, the share is 3,000
        // / 5,000 = 0.6. A total of zero gives null rather than a division by zero, and more bytes
        // than announced still give 1.
        return length > 0 ? Math.Min(1, received / (float)length) : null;
    }

    private void ShowSparks(bool isOn) => _ui.m_par_jiazai.Owner.SetActive(isOn);

    private void SpinRings(bool isOn) => _ui.m_Img3.IsOn = _ui.m_Img4.IsOn = _ui.m_Img9.IsOn = isOn;
}
