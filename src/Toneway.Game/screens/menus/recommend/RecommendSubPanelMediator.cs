/*
 * Shows the driven bike, previews one song with its cover and music, and offers the button that
 * fits how the song can be played. BeforeShow takes the current song list, picks a first song and
 * passes it to PreviewSong, which the carousel also calls whenever a move settles. _musicInfos,
 * _previewIndex and _scrollValue are shared with the carousel half of the class. AfterHide takes
 * down what BeforeShow set up but keeps _previewIndex, so the tab comes back to the same song.
 */
namespace Toneway.Game.Screens;

/// <summary>The hub's first tab: one song at a time, heard and seen, above the player's bike.</summary>
public sealed partial class RecommendSubPanelMediator : UISubPanel
{
    private const int MUSIC_BAR_COUNT = 50;
    private const float MUSIC_BAR_SPACING = 5;

    private RecommendSubPanel _ui = null!;
    private StagePicture _stage = null!;
    private RecommendCoverAnimation _coverAnimation = null!;
    private List<MusicInfo> _musicInfos = [];
    /// <summary>
    /// Stays -1 until a first song is previewed, and PreviewInfo and PreviewMusicId cannot be read
    /// before then.
    /// </summary>
    private int _previewIndex = -1;

    public string PreviewMusicId => PreviewInfo.musicId;

    /// <summary>Where the hub's background is centred while this tab is shown.</summary>
    public Vector3 BgPoint => _ui.m_ModelStage.Position;

    private MusicInfo PreviewInfo => _musicInfos[_previewIndex];

    public override void Init()
    {
        base.Init();
        _ui = (RecommendSubPanel)View;
        _stage = new StagePicture(_ui.m_ModelStage, _ui.m_RawImgRole);
        _coverAnimation = _ui.m_SongInfo.Owner.BuildBind<RecommendCoverAnimation, RecommendSubPanel>(_ui);
        _ui.m_SongInfo.DoMatch();
        // Measured after the fit and before any drag has narrowed the board, since this is the
        // width it later returns to.
        _boardOriginalWidth = _ui.m_Mask.Size.X;
        _boardDragWidth = _boardOriginalWidth * BOARD_WIDTH_FACTOR;
        CreateMusicBars();
        StopGlow();
        WireButtons(
            _ui.m_BtnSetting,
            _ui.m_BtnBuy_MultiImageButton,
            _ui.m_BtnStart_MultiImageButton,
            _ui.m_BtnStartAd_MultiImageButton,
            _ui.m_BtnLast,
            _ui.m_BtnNext);
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtStart.Value = _ui.m_TxtAd.Value = TextOf(1002004);
    }

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        if (IsVisible)
        {
            LoadStaticTxt();
        }
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        Report(ShuShuFieldName.view_show);
        _stage.Show(SaveData.DriveMotoId);
        _ui.m_par_fengmian.Owner.SetActive(true);
        _ui.m_par_fengmian.Play();
        _musicInfos = MusicCenter.Instance.ValidMusic;
        // With no songs, the drags stay unconnected and nothing is previewed, because wrapping an
        // index over an empty list would divide by zero.
        if (_musicInfos.Count > 0)
        {
            ListenToDrags();
            _ui.m_TxtSongName_MaskMovingText.SetOn();
            PreviewSong(ChooseFirstSong());
        }

        // The bars draw from the music player's own audio source; AfterHide closes the view before
        // taking the source away.
        _ui.m_MusicView.AudioSource = MusicCenter.Instance.MusicPlayer.AudioSource;
        _ui.m_MusicView.Open();
        OperationCacheData.Instance.ShowInter(IntersAdType.Home);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _stage.Hide();
        // Ends any glide under way and disconnects the drags. With an empty list none were
        // connected, and removing a handler that is not there does nothing.
        StopCarousel();
        HideStartBtn();
        _ui.m_TxtSongName_MaskMovingText.SetOff();
        _ui.m_MusicView.Close();
        _ui.m_MusicView.AudioSource = null;
        StopGlow();
        // The music may still be loading when the tab hides, so the mark is not left to the
        // player's callback.
        _ui.m_ClipLoadingTips.Owner.SetActive(false);
        _coverAnimation.ClearCache();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        // The arrows return before the click sound and work like a flick of one song.
        if (button == _ui.m_BtnLast || button == _ui.m_BtnNext)
        {
            MoveBy(button == _ui.m_BtnNext ? 1 : -1);
            return;
        }

        Sounds.Instance.Play(SoundNames.NormalClick);
        if (button == _ui.m_BtnSetting)
        {
            UIManager.Instance.OpenPanel(PanelType.SettingPanel);
        }
        else if (button == _ui.m_BtnBuy_MultiImageButton)
        {
            EnterLevelBuySong(PreviewInfo);
        }
        else if (button == _ui.m_BtnStartAd_MultiImageButton)
        {
            EnterLevelByAd(PreviewMusicId);
        }
        else
        {
            Report(ShuShuFieldName.play_click);
            EnterLevel(PreviewMusicId);
        }
    }

    private static void Report(ShuShuFieldName field) => LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.home, field);

    private void EnterLevelByAd(string musicId)
    {
        Report(ShuShuFieldName.play_ADclick);
        // The song's id is captured at the click, so the callback enters that song even if another
        // has been centred meanwhile.
        SongOffers.UnlockByVideo(musicId, ShuShuFieldName.music_unlock_home_ADshow, () => EnterLevel(musicId));
    }

    private void EnterLevelBuySong(MusicInfo song)
    {
        Report(ShuShuFieldName.play_Coinsclick);
        // Without a successful purchase the player simply stays on this tab.
        if (SongOffers.TryBuy(song))
        {
            EnterLevel(song.musicId);
        }
    }

    /// <summary>
    /// Asks for the song's offer again before leaving, so the button reflects a purchase or unlock
    /// that has just happened.
    /// </summary>
    private void EnterLevel(string musicId)
    {
        // A player who gives up on the loading comes back to this button.
        ShowStartBtn(PreviewInfo);
        CustomUtlis.EnterLevel(musicId);
    }

    private void CreateMusicBars()
    {
        var (view, bar) = (_ui.m_MusicView, _ui.m_MusicBarItem);
        var room = view.Owner.RectTransform.Size;
        // In a room 1000 wide, 50 bars get 20 each: 15 of bar and 5 of gap. The spacing below is
        // measured from bar to bar, hence 20, and the padding is half a bar, 7.5.
        var width = room.X / MUSIC_BAR_COUNT - MUSIC_BAR_SPACING;
        bar.Size = bar.Size with { X = width };
        view.BarCount = MUSIC_BAR_COUNT;
        view.BarSpacing = width + MUSIC_BAR_SPACING;
        view.PaddingLeft = width / 2;
        view.isLimitHeight = true;
        // A multiple of the bar's own height: a room 200 high with a bar 10 high allows 20.
        view.MaxHeight = room.Y / bar.Size.Y;
        view.Initialize();
    }

    private void StopGlow()
    {
        _ui.m_par_fengmian.Stop();
        _ui.m_par_fengmian.Owner.SetActive(false);
    }

    /// <summary>The song recommended when the hub opened, once; after that, whichever was centred last.</summary>
    private int ChooseFirstSong()
    {
        // A random song the first time, and afterwards the one that was centred when the tab was
        // hidden.
        var index = _previewIndex < 0 ? Dice.Index(_musicInfos.Count) : _previewIndex;
        var game = GameManager.Instance;
        if (!game.HasRecommendSong || game.HasShowRecommendSong)
        {
            return index;
        }

        var recommended = _musicInfos.FindIndex(song => song.musicId == game.RecommendSongId);
        // Marked as shown even when the song is not in the list, so the search is made once and
        // the ordinary choice then stands.
        game.ShowRecommendSongDone();
        return recommended < 0 ? index : recommended;
    }

    private void PreviewSong(int index)
    {
        // Set first, because PreviewMusicId and PreviewInfo below read through it.
        _previewIndex = index;
        _coverAnimation.PreviewSong(PreviewMusicId);
        PlayMusic(PreviewInfo);
        ShowStartBtn(PreviewInfo);
        // The new song is now the centre. A leftover value of 700 would make the next drag begin a
        // whole song further on.
        _scrollValue = 0;
    }

    private void PlayMusic(MusicInfo song)
    {
        var mark = _ui.m_ClipLoadingTips.Owner;
        mark.SetActive(true);
        MusicCenter.Instance.MusicPlayer.PlayBgmInMain(song, () => mark.SetActive(false));
    }

    private void ShowStartBtn(MusicInfo song)
    {
        var offer = SongOffers.For(song);
        // A song without an offer leaves the buttons as they were, which after a move means
        // hidden.
        if (offer != SongOffer.None)
        {
            ShowButtonOf(offer);
        }

        if (offer == SongOffer.Coins)
        {
            _ui.m_TxtCost.Value = song.unlockCost ?? "";
        }
    }

    private void HideStartBtn() => ShowButtonOf(SongOffer.None);

    /// <summary>
    /// At most one button is valid at a time. None matches none of them, and that is how
    /// HideStartBtn clears all three.
    /// </summary>
    private void ShowButtonOf(SongOffer offer)
    {
        _ui.m_BtnStart_CanvasGroup.SetValid(offer == SongOffer.Start);
        _ui.m_BtnStartAd_CanvasGroup.SetValid(offer == SongOffer.Video);
        _ui.m_BtnBuy_CanvasGroup.SetValid(offer == SongOffer.Coins);
    }
}
