/*
 * Shows one offered song and moves its disc and name while the preview plays. Offer fills the bar
 * and listens to the shared player; it must come before SlideIn, which starts the preview of the
 * offered song on arrival. The player's notice then starts the loops in OnPreviewChanged, and
 * Withdraw stops them and the listening.
 */
namespace Toneway.Game.Screens;

/// <summary>The bar of the result screen that offers the next song and plays its preview.</summary>
internal sealed class NextSongBar(WinFailPanel ui)
{
    private const float SECONDS_A_TURN = 5;
    private const float NAME_SPEED = 100;
    private const float LIKE_POP_TIME = 0.1f;

    private readonly CoverPicture _cover = new(ui.m_ImgCDCover, ui.m_LoadingCoverTips.Owner);
    private MusicInfo _nextMusicInfo = null!;
    private MusicData _nextMusicData = null!;
    private Tween? _slide;
    private Tween? _musicRollSeq;
    private Tween? _cdRotate;

    private static BgmMusicPlayer Player => MusicCenter.Instance.MusicPlayer;

    public static string Credit(string song, string singer) => $"{song}({singer})";

    public void Offer(string musicId)
    {
        _nextMusicInfo = MusicCenter.Instance.GetMusicInfo(musicId);
        _nextMusicData = SaveData.FindMusicData(musicId);
        ui.m_TxtNexSongName_Text.Value = Credit(_nextMusicInfo.musicName, _nextMusicInfo.singerName);
        ui.m_TxtNextScoreNum.SetNumber(_nextMusicData.Score);
        // A song with no finish time has no grade to show.
        ui.m_MusicGrade_RectTransform.Owner.SetActive(_nextMusicData.FinishTime > 0);
        ui.m_MusicGrade_ImageSelector.ShowGrade(_nextMusicData.TpRatio);
        ui.m_ImgLike.Owner.SetActive(_nextMusicData.IsLike);
        StandStill();
        _cover.Show(musicId);
        // Removing first keeps a single subscription when songs are offered one after another
        // without Withdraw.
        Player.OnMusicPlayingStateChanged -= OnPreviewChanged;
        Player.OnMusicPlayingStateChanged += OnPreviewChanged;
    }

    public void SlideIn()
    {
        var bar = ui.m_MusicBar_RectTransform;
        // Starts one panel width to the right of its resting place at 0.
        bar.SetAnchoredPositionX(ui.m_main.Size.X);
        _slide = bar.TweenAnchoredPosition(bar.AnchoredPosition with { X = 0 }, ResultTally.SLIDE_TIME)
            .Eased(Ease.OutCirc)
            .OnComplete(() => Player.PlayBgmInMain(_nextMusicInfo));
    }

    public void StandStill()
    {
        // The loops are killed before the reset, or their next step would overwrite it.
        _musicRollSeq?.Kill();
        _cdRotate?.Kill();
        TurnDisc(0);
        ScrollName(0);
    }

    public void Withdraw()
    {
        _slide?.Kill();
        StandStill();
        _cover.Clear();
        Player.OnMusicPlayingStateChanged -= OnPreviewChanged;
    }

    public void CollectMusic()
    {
        if (SongOffers.ToggleLike(_nextMusicInfo.musicId))
        {
            ui.m_ImgLike.Pop(LIKE_POP_TIME);
        }
        else
        {
            ui.m_ImgLike.Owner.SetActive(false);
        }
    }

    private void OnPreviewChanged(BgmMusicPlayer player)
    {
        if (player.GetPlayingState(_nextMusicInfo.musicId) != MusicPlayingState.Playing)
        {
            return;
        }

        // Ends loops from an earlier notice, so two never turn the same disc.
        StandStill();
        _cdRotate = Tween.To(0, -360, SECONDS_A_TURN, TurnDisc).Eased(Ease.Linear).Looping();
        var name = ui.m_TxtNexSongName_RectTransform.Size.X;
        var mask = ui.m_MaskNextSongName.Size.X;
        // A name narrower than its mask stays put. With a name of 300 and a mask of 200, a round
        // covers 500 in 5 seconds: the offset falls from 0 towards -300, jumps to 200 and comes
        // back to 0, where the next round starts without a jump.
        if (name >= mask)
        {
            // Out to the left, then in from the right to where it began.
            _musicRollSeq = Tween.To(0, name + mask, (name + mask) / NAME_SPEED, (float gone) =>
                ScrollName(gone < name ? -gone : name + mask - gone)).Eased(Ease.Linear).Looping();
        }
    }

    private void TurnDisc(float degrees) => ui.m_CD.LocalEuler = new Vector3(0, 0, degrees);

    /// <summary>
    /// An offset of 0 lies half a mask left of the anchor: -100 for a mask of 200.
    /// </summary>
    private void ScrollName(float offset) =>
        ui.m_TxtNexSongName_RectTransform.SetAnchoredPositionX(offset - ui.m_MaskNextSongName.Size.X / 2);
}
