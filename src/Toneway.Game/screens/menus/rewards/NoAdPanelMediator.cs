/*
 * Runs as a small state machine driven by OnFrame: Loading polls for a video, BuildIn counts down,
 * and None waits for the player. WaitForVideo either closes the window and passes the reward to a
 * real video, or times out into ShowBuiltInAd. CountDown ends by enabling the get button, which
 * then pays the same reward. ShowTips supplies the reward callback through OpenData, and
 * BeforeShow resets the state for each showing. The trailer is optional, and the countdown does
 * not depend on it.
 */
using System.Text.Json;

namespace Toneway.Game.Screens;

/// <summary>
/// Stands in when no rewarded video is ready. It waits a little for one, and then lets the player earn the reward by
/// sitting through a countdown, beside the trailer of a recommended game when there is one.
/// </summary>
public sealed class NoAdPanelMediator : UIPanel
{
    // Seconds.
    public const float LOADING_TIME_OUT = 3;
    public const float BUILT_IN_AD_TIME = 8;

    private const int TEXT_SECONDS = 1000004;

    private NoAdPanel _ui = null!;
    /// <summary>
    /// Emptied by TakeReward when it is handed on, so one showing pays at most once.
    /// </summary>
    private Action? _successHandle;
    private Stage _stage;
    /// <summary>
    /// Counts up from 0 while loading and down from BUILT_IN_AD_TIME during the countdown, always
    /// in seconds.
    /// </summary>
    private float _time;
    private bool _canGet;
    private GameRecommendJsonData? _recommend;
    /// <summary>
    /// Kept on the clock of Time.Now for the reported waiting time; the countdown uses the separate
    /// Time.Real value below.
    /// </summary>
    private float _showBuildInAdStartTime;
    private float _buildInAdStartRealTime;

    public readonly record struct OpenData(Action? SuccessHandle);

    private enum Stage
    {
        None,
        Loading,
        BuildIn,
    }

    /// <summary>Null until the list has been downloaded.</summary>
    public GameRecommendJsonData[]? RecommendGames { get; set; }

    private static LudraSdk Sdk => LudraSdk.Instance;

    private VideoPlayer Player => _ui.m_Video_VideoPlayer;

    /// <summary>
    /// Rounds up, so any part of a second counts as a whole one: 0 stays 0, 0.02 gives 1 and 4.8
    /// gives 5.
    /// </summary>
    private int WholeSeconds => (int)MathF.Ceiling(_time);

    public override void Init()
    {
        base.Init();
        _ui = (NoAdPanel)View;
        HideAdLoading();
        WireButtons(_ui.m_BtnGet, _ui.m_BtnClose, _ui.m_Video_MultiImageButton);
        Player.PrepareCompleted += OnPrepareDone;
        // When recommendations are off, an empty list stands for "nothing to download": BeforeShow
        // fetches only on null, and an empty list yields no game.
        RecommendGames = AppConfig.GAME_RECOMMEND_ON ? null : [];
    }

    /// <summary>Starts from the beginning, even when the screen is already up for another reward.</summary>
    public void ShowTips(Action? success)
    {
        Close();
        Open(new OpenData(success));
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtTitle.Value = TextOf(1014001);
        _ui.m_TxtDesc.Value = TextOf(1014002);
        _ui.m_TxtBtnGet.Value = TextOf(1014003);
        _ui.m_TxtDesc2.Value = TextOf(1014004);
        _ui.m_TxtLoading.Value = TextOf(1014005);
        _ui.m_TxtDone_Text.Value = TextOf(1014006);
        _ui.m_TxtDownload.Value = TextOf(1014007);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _recommend = null;
        _successHandle = ((OpenData)_dataOpen!).SuccessHandle;
        _canGet = false;
        var size = _ui.m_Video_RawImage.RectTransform.Size;
        // Borrowed at the size of the picture for this showing only; AfterHide gives it back.
        Player.Target = RenderTexture.Borrow((int)size.X, (int)size.Y, inScreenUnits: true);
        _ui.m_Video_RawImage.Texture = Player.Target;
        HideBuiltInAd();
        ShowAdLoading();
        TimerManager.Instance.UpdateEvent += OnFrame;
        // Not awaited. The list may arrive in time for this countdown, and if it fails to arrive
        // or to parse it stays null and is asked for again on the next showing.
        if (RecommendGames is null)
        {
            WebLoader.LoadAsync(TableTool.Reader.FindNetUrlsById(1).buildInRecommendUrl, ReadRecommendGames).Forget();
        }

        Sdk.ShowBanner(BannerType.Bottom);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        var waited = Time.Now - _showBuildInAdStartTime;
        Sdk.ShuShuDotEvent(ShuShuEventName.game_recommend, ShuShuFieldName.wait_time, waited);
        // Given back before the references are cleared, since Player.Target is the only way to
        // reach it here.
        Player.Target?.Return();
        _ui.m_Video_RawImage.Texture = Player.Target = null;
        HideAdLoading();
        HideBuiltInAd();
        TimerManager.Instance.UpdateEvent -= OnFrame;
        Sdk.HideBanner();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        if (button == _ui.m_BtnClose)
        {
            Close();
            Sdk.ShuShuDotEvent(ShuShuEventName.game_recommend, ShuShuFieldName.close_click);
        }
        else if (button == _ui.m_BtnGet && _canGet)
        {
            Close();
            Sdk.ShuShuDotEvent(ShuShuEventName.game_recommend, ShuShuFieldName.get_click);
            // Closing does not touch _successHandle, so the reward can still be taken. It runs
            // last, when the window has already been put away.
            TakeReward()?.Invoke();
        }
        else if (button == _ui.m_Video_MultiImageButton && _recommend is { } game)
        {
            Sdk.ShuShuDotEvent(ShuShuEventName.game_recommend, ShuShuFieldName.vedio_click, game.game_name ?? "");
            // The click is reported in any case, but only an address that passes this test is
            // opened.
            if (WebAddress.IsOnline(game.game_URL, out var page))
            {
                App.Host.OpenLink(page);
            }
        }
    }

    private static void ReportLoading(ShuShuFieldName field, string value = "1") =>
        Sdk.ShuShuDotEvent(ShuShuEventName.AD_video_loading, field, value);

    private Action? TakeReward()
    {
        var reward = _successHandle;
        _successHandle = null;
        return reward;
    }

    private void ReadRecommendGames(Download list)
    {
        try
        {
            // Assigned only when parsing succeeds; a malformed list is logged and the window
            // carries on without a trailer.
            RecommendGames = JsonSerializer.Deserialize<GameRecommendJsonData[]>(list.Text);
        }
        catch (JsonException error)
        {
            Log.Warning($"The list of recommended games cannot be used. {error.Message}");
        }
    }

    private void OnFrame()
    {
        if (_stage == Stage.Loading)
        {
            WaitForVideo();
        }
        else if (_stage == Stage.BuildIn)
        {
            CountDown();
        }
    }

    /// <summary>Asks for a video once in every second begun.</summary>
    private void WaitForVideo()
    {
        // The rounded-up second changes on the very first frame, from 0 to 1, so a video is asked
        // for at once and then again just after 1, 2 and 3 seconds.
        var before = WholeSeconds;
        _time += Time.Delta;
        if (WholeSeconds != before)
        {
            ReportLoading(ShuShuFieldName.ADvedio_loading_01s);
            if (WholeSeconds >= LOADING_TIME_OUT)
            {
                ReportLoading(ShuShuFieldName.ADvedio_loading_03s);
            }

            if (Sdk.HasVideo())
            {
                ReportLoading(ShuShuFieldName.ADvedio_loading_result, "Y");
                // The window closes before the video starts, and the return keeps the time-out
                // below from opening the countdown on a closed window.
                Close();
                Sdk.ShowVideo(TakeReward());
                return;
            }
        }

        // Tested after the question above, so the frame that passes the limit still gets one last
        // chance at a video.
        if (_time > LOADING_TIME_OUT)
        {
            ReportLoading(ShuShuFieldName.ADvedio_loading_result, "N");
            ShowBuiltInAd();
        }
    }

    private void CountDown()
    {
        var before = WholeSeconds;
        // Worked out from the start time and not summed from frames, so a slow frame cannot
        // lengthen the wait. Started at 100, a clock of 103.2 leaves 4.8 and shows 5.
        _time = MathF.Max(_buildInAdStartRealTime + BUILT_IN_AD_TIME - Time.Real, 0);
        if (_time <= 0)
        {
            // Leaving the stage first makes the completion run once and stops further counting.
            _stage = Stage.None;
            BuiltInAdShowDone();
        }
        else if (WholeSeconds < before)
        {
            SyncCountDown(WholeSeconds);
        }
    }

    private void ShowAdLoading()
    {
        ReportLoading(ShuShuFieldName.ADvedio_loading_start);
        _ui.m_LoadingState.Valid();
        _ui.m_Fx.Owner.SetActive(true);
        _ui.m_Fx.Play();
        _stage = Stage.Loading;
        _time = 0;
    }

    private void HideAdLoading()
    {
        _ui.m_LoadingState.Invalid();
        _ui.m_Fx.Stop();
        _ui.m_Fx.Owner.SetActive(false);
    }

    private void ShowBuiltInAd()
    {
        _showBuildInAdStartTime = Time.Now;
        Sdk.ShuShuDotEvent(ShuShuEventName.game_recommend, ShuShuFieldName.game_recommend_show);
        HideAdLoading();
        _canGet = false;
        _stage = Stage.BuildIn;
        _buildInAdStartRealTime = Time.Real;
        _time = BUILT_IN_AD_TIME;

        _ui.m_BuiltInAd.Valid();
        _ui.m_BuiltInAd.Owner.Require<ClipPlayer>().Replay(UIAnimations.UI_WINDOW_SHOW);
        // Stays hidden until OnPrepareDone, so the store hint appears only with a trailer that can
        // play.
        _ui.m_StoreTips.Invalid();
        _ui.m_TxtDone_CanvasGroup.Invalid();
        _ui.m_ContentTips.Valid();
        // Writes the opening 8, because CountDown writes only when the number falls.
        SyncCountDown(WholeSeconds);
        UIManager.SetGray(_ui.m_BtnGet, true);
        PlayRecommendGameVideo();
    }

    private void HideBuiltInAd()
    {
        _ui.m_BuiltInAd.Invalid();
        Player.Stop();
        Player.Owner.SetActive(false);
    }

    private void BuiltInAdShowDone()
    {
        _ui.m_ContentTips.Invalid();
        _ui.m_TxtDone_CanvasGroup.Valid();
        UIManager.SetGray(_ui.m_BtnGet, false);
        _canGet = true;
    }

    private void SyncCountDown(int sec) =>
        _ui.m_TxtCountDown.Value = LanguageManager.Instance.GetValueToFormat(TEXT_SECONDS, sec.ToString());

    /// <summary>
    /// The pattern needs at least one entry, so a list that is null or empty gives no game.
    /// </summary>
    private GameRecommendJsonData? RandomRecommendJsonData() =>
        RecommendGames is [_, ..] games ? Dice.Pick(games) : null;

    private void PlayRecommendGameVideo()
    {
        // The picture stays hidden until the trailer is prepared. With no game or no usable
        // address nothing is prepared, and the countdown runs without it.
        _ui.m_Video_CanvasGroup.Invalid();
        Player.Owner.SetActive(true);
        _recommend = RandomRecommendJsonData();

        // The list is somebody else's text, so it may name pages and videos on the web and nothing on this machine.
        if (WebAddress.IsOnline(_recommend?.vedio_URL, out var trailer))
        {
            Player.Url = trailer.AbsoluteUri;
            Player.Prepare();
        }
    }

    private void OnPrepareDone(VideoPlayer player)
    {
        // Reached only when preparation succeeds. The trailer then loops, so it lasts as long as
        // the window stays up.
        _ui.m_Video_CanvasGroup.Valid();
        _ui.m_StoreTips.Valid();
        player.IsLooping = true;
        player.Play();
    }
}
