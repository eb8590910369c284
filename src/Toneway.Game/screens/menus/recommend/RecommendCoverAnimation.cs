/*
 * Keeps three cards in fixed roles and changes which songs they carry, so the cards themselves
 * never swap places. SyncScrollValue splits the scroll value into a song index and a progress,
 * loads the three covers, moves the cards and updates the details. PreviewSong puts the carousel
 * at rest on one song. OnBuildBindSuccess must run before either, as it creates the cards.
 */
namespace Toneway.Game.Screens;

/// <summary>Places the carousel's three cards, and names the song nearest the middle with its best result.</summary>
public sealed class RecommendCoverAnimation : Component, IBuildBind<RecommendSubPanel>
{
    private const int TEXT_SONG_AND_SINGER = 1000010;

    private RecommendSubPanel _ui = null!;
    private RecommendCover _coverCurrent = null!;
    private RecommendCover _coverNext = null!;
    private RecommendCover _coverLast = null!;
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    /// <summary>
    /// The song whose details are on screen. While it matches, LoadSongInfo returns at once; null
    /// forces a fresh read.
    /// </summary>
    private string? nameMusicId;
#pragma warning restore IDE1006

    /// <summary>The scroll value of one step from song to song.</summary>
    public static float CoverScrollSize => 700;

    /// <summary>
    /// Adding count before the second remainder handles negatives: with 5 songs, -1 gives 4 and 5
    /// gives 0. The count must not be zero.
    /// </summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;

    public void OnBuildBindSuccess(RecommendSubPanel ui)
    {
        _ui = ui;
        _coverNext = AddCover(ui.m_CoverNext, ui.m_ImgSong, ui.m_StateLoading);
        _coverCurrent = AddCover(ui.m_CoverCur, ui.m_ImgSong_2, ui.m_StateLoading_2);
        _coverLast = AddCover(ui.m_CoverLast, ui.m_ImgSong_3, ui.m_StateLoading_3);
    }

    /// <summary>Shows one song at rest in the middle.</summary>
    public void PreviewSong(string musicId)
    {
        _coverCurrent.LoadCover(musicId);
        _coverNext.Hide();
        _coverLast.Hide();
        _coverCurrent.SetAnchorXScaleAlpha(0, 1, 1);
        LoadSongInfo(musicId);
        // Needed here as well, because LoadSongInfo returns early when the song is unchanged, and
        // the scroll may have left the details faded.
        _ui.m_NameInfo.Valid();
        _ui.m_GradeInfo.Valid();
    }

    public void SyncScrollValue(int index, float scrollValue, List<MusicInfo> infos)
    {
        // The cast cuts towards zero and the remainder keeps its sign. From index 2, a scroll of
        // 350 gives song 2 at progress 0.5, -350 gives song 2 at -0.5, and 700 gives song 3 at
        // rest.
        var current = index + (int)(scrollValue / CoverScrollSize);
        var process = scrollValue % CoverScrollSize / CoverScrollSize;
        _coverNext.LoadCover(SongAt(current + 1));
        _coverCurrent.LoadCover(SongAt(current));
        _coverLast.LoadCover(SongAt(current - 1));
        _coverNext.NextMoving(process);
        _coverCurrent.CurrentMoving(process);
        _coverLast.LastMoving(process);
        // The details change once the step is past its half, just where SyncNameInfoAlpha has
        // faded them to 0, so the swap is not seen. At 0.6 the next song is named with alpha 0.2.
        LoadSongInfo(SongAt(current + (MathF.Abs(process) > 0.5f ? MathF.Sign(process) : 0)));
        SyncNameInfoAlpha(process);

        // Wrapping joins the ends of the list; with a single song all three cards carry it.
        string SongAt(int place) => infos[Wrap(place, infos.Count)].musicId;
    }

    public void LoadSongInfo(string musicId)
    {
        if (musicId == nameMusicId)
        {
            return;
        }

        var song = MusicCenter.Instance.GetMusicInfo(musicId);
        var record = SaveData.FindMusicData(musicId);
        _ui.m_NameInfo.Valid();
        _ui.m_TxtSongName_Text.Value =
            LanguageManager.Instance.GetValueToFormat(TEXT_SONG_AND_SINGER, song.musicName, song.singerName);
        _ui.m_TxtScore.SetNumber(record.Score);
        _ui.m_Grade_ImageSelector.ShowBestGrade(record, _ui.m_Grade_CanvasGroup);
        nameMusicId = musicId;
    }

    /// <summary>Fades the song's details out towards the middle of a step and in again after it.</summary>
    public void SyncNameInfoAlpha(float process) =>
        _ui.m_GradeInfo.Alpha = _ui.m_NameInfo.Alpha = MathF.Abs(1 - 2 * MathF.Abs(process));

    /// <summary>Has covers, score and grade read again: a ride may have changed any of them.</summary>
    public void ClearCache()
    {
        _coverCurrent.ClearCache();
        _coverNext.ClearCache();
        _coverLast.ClearCache();
        nameMusicId = null;
    }

    private static RecommendCover AddCover(CanvasGroup card, RawImage picture, RectTransform loadingMark)
    {
        var cover = card.Owner.Add<RecommendCover>();
        cover.Bind(card, picture, loadingMark.Owner);
        return cover;
    }
}
