/*
 * Drives the song list of the menus as a player would, with taps, a drag and the wheel, and checks
 * the rows, the preview player and the saved data that result. The tests run inside Sandbox.Run
 * and begin with OpenList, which opens the hub and taps BtnMusic. Rows, Names and RowOf read the
 * list afresh at each call, in slot order, so a lookup made after a tap sees the rows of that
 * moment.
 */
namespace Toneway.Tests.Screens;

public sealed class SongListTabTests
{
    [Fact]
    public void The_filters_list_all_the_newest_and_the_liked() => Sandbox.Run(() =>
    {
        using var host = OpenList();
        // Song 3 is liked before song 1, yet the favourites are expected as 1 then 3: the list
        // keeps song order, not the order of liking.
        host.Tap(RowOf(host, Hub.Songs[3]).Child("Content/BtnLike"));
        host.Tap(RowOf(host, Hub.Songs[1]).Child("Content/BtnLike"));

        host.Tap("BtnNewSong");
        Assert.Equal((10, Hub.Songs[^1].musicName), (List(host).ItemNum, Names(host)[0]));

        host.Tap("BtnFavourite");
        Assert.Equal([Hub.Songs[1].musicName, Hub.Songs[3].musicName], Names(host));

        host.Tap(RowOf(host, Hub.Songs[1]).Child("Content/BtnLike"));
        host.Tap(RowOf(host, Hub.Songs[3]).Child("Content/BtnLike"));
        // Tapping the filter that is already chosen leaves the two unliked rows standing. Only the
        // detour through BtnAllSong below builds the favourites anew and shows the empty notice.
        host.Tap("BtnFavourite");
        Assert.Equal(2, Names(host).Count);

        host.Tap("BtnAllSong");
        host.Tap("BtnFavourite");
        Assert.Empty(Names(host));
        Assert.True(host.IsShown("MusicSubPanel/Empty"));
    });

    [Fact]
    public void A_row_plays_and_pauses_its_preview_and_a_drag_does_neither() => Sandbox.Run(() =>
    {
        using var host = OpenList();
        // The song must not be the one already previewed, or the first tap would not be the one
        // that starts it.
        var song = Hub.Songs.First(listed => listed != Hub.Previewed);
        var row = RowOf(host, song);
        var disc = row.Child("Content/Mask/ImgSongCover").Require<RotaLocalZ>();

        host.Tap(row);
        host.WaitUntil(() => disc.IsOn);
        Assert.Single(Rows(host), listed => listed.m_ImgSongCover_RotaLocalZ.IsOn);

        host.Tap(row);
        // The second tap has paused the preview. Were this drag of 40 units taken for a tap, it
        // would play again and the state would not be Pause.
        host.Drag(host.Pointer, host.Pointer - new Vector2(0, 40));
        host.Run(1);
        Assert.Equal(MusicPlayingState.Pause, MusicCenter.Instance.MusicPlayer.GetPlayingState(song.musicId));
        Assert.False(disc.IsOn);
    });

    [Fact]
    public void The_last_song_can_be_scrolled_to_and_bought() => Sandbox.Run(() =>
    {
        using var host = OpenList();
        var song = Hub.Songs.Last(listed => listed.UnlockType == MusicUnlockType.Coin);
        // The 5 coins beyond the price are what must remain, which shows that exactly UnlockCost
        // was taken.
        Hub.SetCoins(song.UnlockCost + 5);

        host.TurnWheel(new Vector2(540, 900), -30);
        host.Run(1);
        host.Tap(RowOf(host, song).Child("Content/BtnBuy"));
        host.WaitForRun();

        Assert.Equal((5, song.musicId), (SaveData.Coin, GameManager.Instance.LevelMusicId));
    });

    [Fact]
    public void A_video_rewards_the_song_that_was_tapped_though_its_row_was_reused() => Sandbox.Run(() =>
    {
        var phone = new StandInActivity { IsInterstitialReady = false };
        PhoneBridge.Activity = phone;
        using var host = OpenList();
        var song = Hub.FirstLocked(MusicUnlockType.Ad);
        var row = RowOf(host, song);

        host.Tap(row.Child("Content/BtnStart"));
        host.RunUntil(() => phone.IsCovering);
        // Gives the waiting row another song while the video covers the screen, so the reward must
        // follow the song held since the tap and not the one the row shows now.
        row.Require<SongItemInMusicMediator>().SetCom(Hub.FirstLocked(MusicUnlockType.Coin));
        host.WaitForRun();

        Assert.Equal((true, song.musicId), (song.Record().IsUnlock, GameManager.Instance.LevelMusicId));
        Assert.False(Hub.FirstLocked(MusicUnlockType.Coin).Record().IsUnlock);
    });

    private static TestHost OpenList()
    {
        var host = Hub.Open();
        host.Tap("BtnMusic");
        return host;
    }

    private static UIList List(TestHost host) => host.Find("SongList/Viewport/Content").Require<UIList>();

    private static List<SongItemInMusic> Rows(TestHost host) =>
        [.. List(host).GetRendererElements().OrderBy(slot => slot.Index).Select(slot => (SongItemInMusic)slot.Com)];

    private static List<string> Names(TestHost host) => Rows(host).ConvertAll(row => row.m_TxtSongName.Value);

    /// <summary>
    /// Single throws when the list has no row for the song, so a row far down must be scrolled to
    /// first.
    /// </summary>
    private static SceneObject RowOf(TestHost host, MusicInfo song) =>
        Rows(host).Single(row => row.m_TxtSongName.Value == song.musicName).Owner;
}
