/*
 * Leads the player from the menus into a run and back, with GameManager holding what is handed
 * over. Enter records the bike and the current preview, then OpenLoading stops the preview and
 * opens the loading panel with a cancel action. LoadLevelClip and LoadJson put the clip and the
 * parsed level into the hand-over. CancelEnterLevel and BackMain both clear the level cache, but
 * only CancelEnterLevel resumes the preview.
 */
namespace Toneway.Game.Ride;

/// <summary>The ways between the menus and a run.</summary>
public static partial class CustomUtlis
{
    private const int TEXT_RETURNING = 1013001;
    private const int TEXT_BROKEN_RUN = 1008110;

    private static GameManager HandOver => GameManager.Instance;

    private static BgmMusicPlayer Preview => MusicCenter.Instance.MusicPlayer;

    /// <summary>Grants the bikes that the player's level has earned.</summary>
    /// <returns>The ids of those that are new.</returns>
    public static Queue<int> TryAutoUnlockMoto()
    {
        var unlocked = new Queue<int>();
        var level = SaveData.GetPlayerLv();
        foreach (var award in TableTool.Tables.lvAward.Data)
        {
            var isEarnedBike = award.id <= level && award._bonusType._Enum == EnumBonusType.Moto;
            // The order of the test matters: ReceiveCareerAward is called with saving on, so it
            // must run only for an earned bike. An award for which it returns false stays out of
            // the queue.
            if (isEarnedBike && SaveData.ReceiveCareerAward(award.id, save: true))
            {
                unlocked.Enqueue(award.GetMotoInfo().id);
            }
        }

        return unlocked;
    }

    /// <param name="motoId">Absent or 0 for the bike that the player drives.</param>
    public static void EnterLevel(string musicId, int? motoId = null) => Enter(musicId, motoId, CancelEnterLevel);

    /// <inheritdoc cref="EnterLevel"/>
    public static void EnterNextLevel(string musicId, int? motoId = null) => Enter(musicId, motoId, () => BackMain());

    /// <summary>
    /// Skips Enter, so the bike and the tutorial flag of the last run stay in force. It needs
    /// LevelMusicId, so it must come before ClearLevelCache empties that.
    /// </summary>
    public static void RetryLevel() => OpenLoading(HandOver.LevelMusicId, () => BackMain());

    public static void CancelEnterLevel()
    {
        // Clearing the cache leaves CurPlayingBgm alone, so the preview can still be resumed
        // below.
        HandOver.ClearLevelCache();
        if (HandOver.CurPlayingBgm is { } song)
        {
            Preview.PlayBgmInMain(song);
            HandOver.CurPlayingBgm = null;
        }
    }

    public static void BackMain(Action? success = null)
    {
        EventCenter.Instance.Notice(EventID.OnBackMain);
        HandOver.ClearLevelCache();
        Preview.Stop();
        UIUtlis.ShowLoadingTips(TEXT_RETURNING);
        // The load is not awaited: BackMain returns at once, and the tips are hidden and success
        // is run only after the main scene is activated.
        HandOver.LoadMainSceneAsync(() =>
        {
            UIUtlis.HideLoadingTips();
            success?.Invoke();
        }).Forget();
    }

    public static async Task<ResultState> LoadLevelClip(MusicClipInfo info)
    {
        // The id and the clip are set only after a successful load, so a failure leaves the
        // earlier hand-over untouched.
        if (await SongClips.Instance.LoadClipAsync(info) != ResultState.Success)
        {
            return ResultState.Fail;
        }

        HandOver.LevelMusicId = info.MusicId;
        HandOver.LevelClip = SongClips.Instance.GetClip(info.MusicId);
        return ResultState.Success;
    }

    /// <summary>A level that cannot be ridden fails and is forgotten, so that a retry fetches it again.</summary>
    public static async Task<ResultState> LoadJson(MusicInfo info)
    {
        var library = MusicJsonLibrary.Instance;
        await library.LoadJsonAsync(info);
        // LoadJsonAsync reports no result here, so a missing text is what marks a failed load.
        if (!library.HasJson(info.musicId))
        {
            return ResultState.Fail;
        }

        var text = library.GetJson(info.musicId);
        try
        {
            // The level is parsed in the background before SetLevelJson is called, so a text that
            // cannot be read never reaches the hand-over. Exceptions other than
            // InvalidDataException go on to the caller.
            HandOver.SetLevelJson(text, await Background.Run(() => LevelFile.Read(text)));
            return ResultState.Success;
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"Song {info.musicId}: {fault.Message}");
            library.Forget(info.musicId);
            return ResultState.Fail;
        }
    }

    /// <summary>Tells the player that the run could not be set up. Either answer leads to the menus.</summary>
    internal static void ReportBrokenRun(Exception error)
    {
        Log.Error(error);
        // Panels are closed before the error panel opens, since the other order would close that
        // one too.
        UIManager.Instance.CloseAll();
        UIUtlis.ShowNetErrorPanel(TEXT_BROKEN_RUN, () => BackMain(), canClose: true, () => BackMain());
    }

    private static void Enter(string musicId, int? motoId, Action cancel)
    {
        HandOver.LevelMotoId = motoId is null or 0 ? SaveData.DriveMotoId : motoId.Value;
        HandOver.IsTutorialLevel = false;
        // Taken before OpenLoading stops the preview, so that CancelEnterLevel knows which song to
        // resume.
        HandOver.CurPlayingBgm = Preview.GetCurPlayingBgm();
        OpenLoading(musicId, cancel);
    }

    private static void OpenLoading(string musicId, Action cancel)
    {
        Preview.Stop();
        UIManager.Instance.OpenPanel(PanelType.Loading, new LoadingPanelMediator.OpenData(musicId, cancel));
    }
}
