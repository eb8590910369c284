/*
 * Draws one song as a list row and handles the taps on it. SetCom stores the song and redraws
 * every part from the save record, the current offer and the player's state, so a reused row keeps
 * nothing of its last song there. Taps go through OnBtnClick, which likes, starts, buys or
 * previews the stored song. Starting and buying both end in EnterLevel, the first by way of a
 * video when the offer calls for one.
 */
namespace Toneway.Game.Screens;

/// <summary>A row of the song list. It is filled with another song whenever the list needs it to be.</summary>
public sealed class SongItemInMusicMediator : SongItemInMusic
{
    private const int CAPTION_X_BESIDE_VIDEO_MARK = 132;

    /// <summary>
    /// Null until the first SetCom; taps and playback changes do nothing before that.
    /// </summary>
    private MusicInfo? _data;
    private CoverPicture _cover = null!;

    private static BgmMusicPlayer Player => MusicCenter.Instance.MusicPlayer;

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        _cover = new CoverPicture(m_ImgSongCover_RawImage);
        Button[] buttons =
        [
            m_SongItemInMusic_MultiImageButton, m_BtnLike, m_BtnBuy_MultiImageButton, m_BtnStart_MultiImageButton,
        ];
        // Wired once for each pooled row. The loop variable is new on each turn, so every handler
        // passes its own button, and the song is looked up at the tap, so a refilled row needs no
        // new wiring.
        foreach (var button in buttons)
        {
            button.Clicked += () => OnBtnClick(button);
        }
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        _cover.Clear();
    }

    public override void SetVisible(bool isVisible) => m_SongItemInMusic_CanvasGroup.SetValid(isVisible);

    public void SetCom(MusicInfo info)
    {
        var record = SaveData.FindMusicData(info.musicId);
        _data = info;
        m_TxtSongName.Value = info.musicName;
        m_TxtAuthor.Value = info.singerName;
        m_TxtStart.Value = LanguageManager.Instance.GetValue(1002004);
        SyncScore(record);
        SyncGrade(record);
        SyncLikeState(record.IsLike);
        SyncPlayBtn(info);
        SyncSelectState();
        _cover.Show(info.musicId);
    }

    public void WhenSongPlayStateChanged(BgmMusicPlayer player)
    {
        if (_data is null)
        {
            return;
        }

        var state = player.GetPlayingState(_data.musicId);
        // Loading hides the play mark, shows the loading mark and selects row sprite 1. Playing
        // selects sprite 1 for both mark and row and switches the cover's rotation on. Any other
        // state selects sprite 0 for both and switches the rotation off.
        var (isLoading, isPlaying) = (state == MusicPlayingState.Loading, state == MusicPlayingState.Playing);
        m_StatePlaying_CanvasGroup.Alpha = isLoading ? 0 : 1;
        m_StatePlaying_ImageSelector.SetSprite(isPlaying ? 1 : 0);
        m_StateLoading.SetValid(isLoading);
        m_ImgSongCover_RotaLocalZ.IsOn = isPlaying;
        m_SongItemInMusic_ImageSelector.SetSprite(isLoading || isPlaying ? 1 : 0);
    }

    private static void Report(ShuShuFieldName field) => LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.music, field);

    private static void TogglePreview(MusicInfo song)
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        // A song that is still loading matches no case, so a tap on it makes only the click sound.
        switch (Player.GetPlayingState(song.musicId))
        {
            case MusicPlayingState.Playing:
                Player.Pause();
                break;
            case MusicPlayingState.Pause or MusicPlayingState.Stop:
                Player.PlayBgmInMain(song);
                break;
        }
    }

    private void OnBtnClick(Button button)
    {
        if (_data is not { } song)
        {
            return;
        }

        if (button == m_BtnLike)
        {
            SyncLikeState(SongOffers.ToggleLike(song.musicId));
        }
        else if (button == m_BtnStart_MultiImageButton)
        {
            Start(song);
        }
        else if (button == m_BtnBuy_MultiImageButton)
        {
            Buy(song);
        }
        else
        {
            TogglePreview(song);
        }
    }

    private void Start(MusicInfo song)
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        // The offer is asked for again at the tap, not taken from how the button was drawn. The
        // callback holds on to the pressed song, so a refill of the row while the video runs does
        // not change which level is entered.
        if (SongOffers.For(song) == SongOffer.Start)
        {
            Report(ShuShuFieldName.play_click);
            EnterLevel(song);
        }
        else
        {
            Report(ShuShuFieldName.play_ADclick);
            SongOffers.UnlockByVideo(song.musicId, ShuShuFieldName.music_unlock_list_ADshow, () => EnterLevel(song));
        }
    }

    private void Buy(MusicInfo song)
    {
        Report(ShuShuFieldName.play_Coinsclick);
        Sounds.Instance.Play(SoundNames.NormalClick);
        // A purchase that fails leaves the row as it is and adds a second sound to the click.
        if (SongOffers.TryBuy(song))
        {
            EnterLevel(song);
        }
        else
        {
            Sounds.Instance.Play(SoundNames.AddCoinBtn);
        }
    }

    /// <summary>
    /// The button is redrawn for the row's present song, while the level is that of the song passed
    /// in. If the row was pressed for song A and then refilled with B, B's button is redrawn and
    /// A's level is entered.
    /// </summary>
    private void EnterLevel(MusicInfo song)
    {
        // A player who gives up on the loading comes back to this row, which may hold another song by now.
        SyncPlayBtn(_data!);
        CustomUtlis.EnterLevel(song.musicId);
    }

    private void SyncScore(MusicData record) => m_TxtScore.SetNumber(record.Score);

    private void SyncGrade(MusicData record) => m_LvInfo_ImageSelector.ShowBestGrade(record, m_LvInfo_CanvasGroup);

    private void SyncLikeState(bool isLiked) => m_StateLike.SetValid(isLiked);

    private void SyncSelectState() => WhenSongPlayStateChanged(Player);

    private void SyncPlayBtn(MusicInfo song)
    {
        var offer = SongOffers.For(song);
        if (offer == SongOffer.None)
        {
            return;
        }

        // Coins shows the buy button with the price, and the other offers show the start button.
        // Only Video adds the mark and moves the caption aside for it.
        m_BtnStart_CanvasGroup.SetValid(offer != SongOffer.Coins);
        m_BtnBuy_CanvasGroup.SetValid(offer == SongOffer.Coins);
        if (offer == SongOffer.Coins)
        {
            m_TxtStart_2.Value = song.unlockCost ?? "";
        }
        else
        {
            m_ImgAd.SetValid(offer == SongOffer.Video);
            ChangePlayBtnAnchor(useForAd: offer == SongOffer.Video);
        }
    }

    /// <summary>
    /// Both the anchor and the offset are set each time, because a reused row may still have the
    /// other layout: 132 from the left beside the mark, or 0 from the centre without it.
    /// </summary>
    private void ChangePlayBtnAnchor(bool useForAd) => m_TxtStart.RectTransform.SetAnchor(
        useForAd ? AnchorPresets.MiddleLeft : AnchorPresets.MiddleCenter, useForAd ? CAPTION_X_BESIDE_VIDEO_MARK : 0);
}
