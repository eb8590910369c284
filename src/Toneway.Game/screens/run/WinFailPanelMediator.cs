/*
 * Drives the result panel from its opening data to the player's choice of where to go next.
 * BeforeShow stores the result, which the later steps read, and fills in texts, advertisements and
 * the next song. DoShowLogic then blocks touches and starts the tally, whose callback OnCounted
 * lets them through again. The three ways out begin with Leave, and AfterHide stops the animations
 * and hides the native advertisement.
 */
namespace Toneway.Game.Screens;

/// <summary>The result of a run: counts it up, then offers a replay, the menus or the next song.</summary>
public sealed class WinFailPanelMediator : UIPanel
{
    private WinFailPanel _ui = null!;
    private ResultTally _tally = null!;
    private NextSongBar _nextSong = null!;
    private RectTransformLayoutSelector[] _movedByAdvertisement = [];
    private WinFailData _result;

    /// <summary>
    /// Files the panel's analytics under win or lose. It reads the stored result, so it holds only
    /// after BeforeShow has set it.
    /// </summary>
    private ShuShuEventName Outcome => _result.GameWinFlag ? ShuShuEventName.win : ShuShuEventName.lose;

    public override void Init()
    {
        base.Init();
        _ui = (WinFailPanel)View;
        // The tally notes the rows' resting places as it is built, so it is created here, before a
        // showing has moved them.
        _tally = new ResultTally(_ui);
        _nextSong = new NextSongBar(_ui);
        _movedByAdvertisement = [.. _ui.Owner.GetAllInChildren<RectTransformLayoutSelector>()];
        _ui.m_BtnReplay_MultiImageButton.Clicked += GameReplay;
        _ui.m_BtnReturn.Clicked += ReturnHome;
        _ui.m_BtnVideoNext_MultiImageButton.Clicked += NextVideoButtonClick;
        _ui.m_BtnLike.Clicked += _nextSong.CollectMusic;
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtResultTitle.Value = TextOf(1011001);
        _ui.m_TxtScoreTitle.Value = TextOf(1011002);
        _ui.m_TxtBtnNextlevel.Value = TextOf(1011003);
        _ui.m_TxtUnFinish.Value = TextOf(1011004);
        _ui.m_TxtNewRecord.Value = TextOf(1011005);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // The panel must be opened with a WinFailData; the cast throws on another type. It comes
        // first because Outcome, RiddenSong and the choices below depend on it.
        _result = (WinFailData)_dataOpen!;
        Sounds.Instance.Play(SoundNames.SuccessAni);
        MakeRoomForAdvertisement();
        _ui.m_TxtCrnSongName.Value = RiddenSong();
        _ui.m_BtnReplay_MultiImageButton.Owner.SetActive(!_result.IsTutorial);
        LudraSdk.Instance.ShuShuDotEvent(Outcome, ShuShuFieldName.view_show);
        // A tutorial run asks for no interstitial and, when won, reports the first song instead. A
        // lost tutorial does neither.
        if (!_result.IsTutorial)
        {
            OperationCacheData.Instance.ShowInter(_result.GameWinFlag ? IntersAdType.Win : IntersAdType.Lose);
        }
        else if (_result.GameWinFlag)
        {
            LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.first_music, ShuShuFieldName.win);
        }

        _nextSong.Offer(_result.NextSong);
        // The advertisement mark follows the same unlock check as NextVideoButtonClick, so it
        // appears just when that button would offer a video.
        _ui.m_ImgAD.Owner.SetActive(!SaveData.FindMusicData(_result.NextSong).IsUnlock);
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        // Lifted in OnCounted, about 1.1 to 2.6 seconds later: 0.6 until the coin row lands, then
        // 0.5 to 2 of counting.
        _ui.m_TouchForbid.BlocksTouches = true;
        _nextSong.SlideIn();
        _tally.Play(_result, OnCounted);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _tally.Stop();
        _nextSong.Withdraw();
        LudraSdk.Instance.HideBigNative();
    }

    private void MakeRoomForAdvertisement()
    {
        // Asked once, so that the layout and the advertisement agree: layout 1 leaves with the
        // advertisement shown, layout 0 without it.
        var isShown = LudraSdk.Instance.HasBigNative();
        Array.ForEach(_movedByAdvertisement, selector => selector.SetLayout(isShown ? 1 : 0));
        if (isShown)
        {
            LudraSdk.Instance.ShowBigNative();
        }
    }

    private string RiddenSong()
    {
        // A tutorial level is looked up by its own id in the level table, other songs by music id
        // in the music centre.
        if (_result.IsTutorial)
        {
            var level = TableTool.Reader.FindTutorialLevelById(_result.TutorialLevelId);
            return NextSongBar.Credit(level.songName, level.singer);
        }

        var song = MusicCenter.Instance.GetMusicInfo(_result.CurentMusicID);
        return NextSongBar.Credit(song.musicName, song.singerName);
    }

    private void OnCounted()
    {
        _ui.m_TouchForbid.BlocksTouches = false;
        // The pattern turns away both a missing queue and an empty one, so the bike panel opens
        // only with something to show.
        if (_result.MotoUnlockQueue is { Count: > 0 } bikes)
        {
            UIUtlis.OpenGetMotoPanel(bikes);
        }
    }

    private void GameReplay()
    {
        Leave();
        // The field names are easily confused: return_click reports a replay, back_click the way
        // to the menus.
        LudraSdk.Instance.ShuShuDotEvent(Outcome, ShuShuFieldName.return_click);
        EventCenter.Instance.Notice(EventID.GameRetry);
    }

    private void ReturnHome()
    {
        Leave();
        LudraSdk.Instance.ShuShuDotEvent(Outcome, ShuShuFieldName.back_click);
        // Closing is handed over as a callback, so BackMain decides when the panel goes.
        CustomUtlis.BackMain(() => Close());
    }

    private void NextVideoButtonClick()
    {
        Leave();
        var musicId = _result.NextSong;
        if (SaveData.FindMusicData(musicId).IsUnlock)
        {
            LudraSdk.Instance.ShuShuDotEvent(Outcome, ShuShuFieldName.play_click);
            CustomUtlis.EnterNextLevel(musicId);
            return;
        }

        // A locked song is entered only through the callback given to UnlockByVideo. The field
        // passed along tells whether the offer followed a win or a loss.
        var watched = _result.GameWinFlag
            ? ShuShuFieldName.music_unlock_win_ADshow
            : ShuShuFieldName.music_unlock_lose_ADshow;
        LudraSdk.Instance.ShuShuDotEvent(Outcome, ShuShuFieldName.play_ADclick);
        SongOffers.UnlockByVideo(musicId, watched, () => CustomUtlis.EnterNextLevel(musicId));
    }

    private void Leave()
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        _nextSong.StandStill();
    }
}
