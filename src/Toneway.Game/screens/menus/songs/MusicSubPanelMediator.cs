/*
 * Shows a list of songs chosen by one of three modes and keeps its rows in step with the music
 * player. A tap goes through OnBtnClick to ChangeListTo, which stores the mode and a fresh list of
 * songs and then binds the rows, and OnListRefresh gives each row its song by index. Playback
 * changes reach the rows only between BeforeShow and AfterHide, which add and remove the same
 * handler.
 */
namespace Toneway.Game.Screens;

/// <summary>The hub's song list: all songs, the newest, or the player's favourites.</summary>
public sealed class MusicSubPanelMediator : UISubPanel
{
    private const int NEW_SONG_COUNT = 10;

    private MusicSubPanel _ui = null!;
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    /// <summary>
    /// A snapshot taken when the mode was set. A song unliked in the Favourite list keeps its row
    /// until the list is built again.
    /// </summary>
    private List<MusicInfo> musicInfos = [];
#pragma warning restore IDE1006
    private ListMode _listMode;

    public enum ListMode
    {
        AllSong,
        NewSong,
        Favourite,
    }

    /// <summary>Where the hub's background is centred while this tab is shown.</summary>
    public Vector3 BgPoint => _ui.m_BgPoint.Position;

    public UIList SongList => _ui.m_Content;

    public static List<MusicInfo> GetMatchMusicInfos(ListMode mode)
    {
        var songs = MusicCenter.Instance.ValidMusic;
        // Each mode builds a new list. The newest songs are taken from the end and turned round:
        // of 25 songs NewSong gives the 25th down to the 16th, and of 4 it gives all four, last
        // first.
        return mode switch
        {
            ListMode.AllSong => [.. songs],
            ListMode.NewSong => [.. songs.TakeLast(NEW_SONG_COUNT).Reverse()],
            ListMode.Favourite => songs.FindAll(song => SaveData.FindMusicData(song.musicId).IsLike),
            _ => throw new ArgumentOutOfRangeException(nameof(mode)),
        };
    }

    public override void Init()
    {
        base.Init();
        _ui = (MusicSubPanel)View;
        WireButtons(_ui.m_BtnAllSong, _ui.m_BtnNewSong, _ui.m_BtnFavourite);
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtName.Value = TextOf(1002005);
        _ui.m_TxtName_2.Value = TextOf(1002006);
        _ui.m_TxtName_3.Value = TextOf(1002007);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        // Unchecked, because _listMode starts as AllSong and AfterHide empties the list: a checked
        // call could return with no rows bound.
        ChangeListTo(ListMode.AllSong, check: false);
        MusicCenter.Instance.MusicPlayer.OnMusicPlayingStateChanged += WhenMusicPlayingStateChanged;
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.music, ShuShuFieldName.view_show);
        OperationCacheData.Instance.ShowInter(IntersAdType.Music);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        SongList.ClearResetAll();
        MusicCenter.Instance.MusicPlayer.OnMusicPlayingStateChanged -= WhenMusicPlayingStateChanged;
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        var (mode, field) =
            button == _ui.m_BtnNewSong ? (ListMode.NewSong, ShuShuFieldName.new_music)
            : button == _ui.m_BtnFavourite ? (ListMode.Favourite, ShuShuFieldName.collect_music)
            : (ListMode.AllSong, ShuShuFieldName.all_music);
        Sounds.Instance.Play(SoundNames.NormalClick);
        ChangeListTo(mode, check: true);
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.music, field);
    }

    /// <param name="check">Leaves the list as it is when it already has this mode.</param>
    private void ChangeListTo(ListMode mode, bool check)
    {
        if (check && mode == _listMode)
        {
            return;
        }

        _listMode = mode;
        // Replaced before the binding, since the row count and OnListRefresh both read it.
        musicInfos = GetMatchMusicInfos(mode);
        SongList.BindItemsRenderHandle<SongItemInMusicMediator>(OnListRefresh, musicInfos.Count);
        WhenListModeChanged();
    }

    private void OnListRefresh(int index, UIComponent com) => ((SongItemInMusicMediator)com).SetCom(musicInfos[index]);

    private void WhenListModeChanged()
    {
        _ui.m_StateSelected.Alpha = _listMode == ListMode.AllSong ? 1 : 0;
        _ui.m_StateSelected_2.Alpha = _listMode == ListMode.NewSong ? 1 : 0;
        _ui.m_StateSelected_3.Alpha = _listMode == ListMode.Favourite ? 1 : 0;
    }

    private void WhenMusicPlayingStateChanged(BgmMusicPlayer player)
    {
        // Rows that are filled later read the player's state themselves in SetCom.
        foreach (var row in SongList.GetRendererElements())
        {
            ((SongItemInMusicMediator)row.Com).WhenSongPlayStateChanged(player);
        }
    }
}
