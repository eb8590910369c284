/*
 * Tests the song carousel on the menu's first tab: moving through the songs by flick, arrow and
 * drag, and buying or unlocking the one in front. A test usually brings a known song forward with
 * FlickTo, acts on it, then compares Featured, the card's position or the save. Where a song is
 * started, the test waits for the run and checks which song was loaded. Time has to be stepped
 * after a move, as cards slide and previews and covers load later.
 */
namespace Toneway.Tests.Screens;

public sealed class RecommendTests
{
    [Fact]
    public void A_flick_moves_by_one_song_either_way_round_and_plays_it() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        host.FlickTo(Hub.Songs[0]);

        // The list is a ring: going back from the first song gives the last. Two flicks forward
        // then pass the first and reach the second. A flick of 500 counts for one song, just as
        // one of 60 does.
        host.Flick(-500);
        Assert.Same(Hub.Songs[^1], host.Featured());
        host.Flick(60);
        host.Flick(60);
        Assert.Same(Hub.Songs[1], host.Featured());

        host.WaitUntil(() => Hub.Previewed == Hub.Songs[1] && !host.IsShown("ClipLoadingTips"));
        host.WaitUntil(() => !host.IsShown("CoverCur/StateLoading"));
        var cover = host.Find("CoverCur/ImgSong").Require<RawImage>().Texture;
        Assert.Same(CoverIcons.Instance.GetTexture(Hub.Songs[1].musicId), cover);
        host.Run(1);
        // A bar stretched beyond 5 shows that the preview is really sounding, not merely assigned.
        Assert.Contains(host.FindAll("MusicBarItem"), bar => bar.Transform.LocalScale.Y > 5);
    });

    [Fact]
    public void A_click_on_an_arrow_moves_one_song_that_way_as_a_flick_does_and_a_drag_from_it_flicks() =>
        Sandbox.Run(() =>
        {
            using var host = Hub.Open();
            host.FlickTo(Hub.Songs[0]);
            var card = host.Find("CoverCur").RectTransform;
            var next = host.Find("BtnNext").Require<MultiImageButton>();
            Assert.True(host.Find("BtnNext").RectTransform.ScreenBounds().Size.Y >= 96);
            Assert.True(host.Find("BtnLast").RectTransform.ScreenBounds().Size.X >= 96);

            host.MoveTo(host.PointOn("BtnNext"));
            Assert.Equal(ControlState.Highlighted, next.State);
            host.Tap("BtnNext");
            // After 0.15 s the card must be part of the way, neither at rest nor already there,
            // and the start button is hidden while it moves.
            host.Run(0.15);
            Assert.InRange(card.AnchoredPosition.X, 1, 699);
            Assert.False(host.IsShown("RecommendSubPanel/BtnStart"));
            host.Run(0.6);
            Assert.Same(Hub.Songs[1], host.Featured());
            host.WaitUntil(() => Hub.Previewed == Hub.Songs[1] && host.CanTap("RecommendSubPanel/BtnStart"));

            // Two taps with no wait between them must both count: from the second song to the
            // first, then round to the last.
            host.Tap("BtnLast");
            host.Tap("BtnLast");
            host.Run(0.7);
            Assert.Same(Hub.Songs[^1], host.Featured());

            // The direction tells the two gestures apart. Dragging right from the last song flicks
            // forward to the first, while a click on this arrow would step back to the one before
            // the last.
            var onLast = host.PointOn("BtnLast");
            host.Drag(onLast, onLast + new Vector2(400, 0), seconds: 0.1);
            host.Run(0.7);
            Assert.Same(Hub.Songs[0], host.Featured());
        });

    [Fact]
    public void The_cards_follow_a_drag_and_go_back_when_it_is_taken_back() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        host.FlickTo(Hub.Songs[0]);
        var card = host.Find("CoverCur").RectTransform;

        host.Press(new Vector2(400, 1400));
        // A drag of 300 pixels moves the card 450 units and shrinks it to 0.8. The next song
        // already counts as featured although the finger is still down.
        host.MoveTo(new Vector2(700, 1400));
        Assert.Equal((450, 0.8f), (card.AnchoredPosition.X, card.LocalScale.X));
        Assert.Same(Hub.Songs[1], host.Featured());
        Assert.False(host.IsShown("RecommendSubPanel/BtnStart"));

        // The finger returns to 2 pixels from the press, then creeps 120 times 0.1, ending 14
        // pixels away. So slow a release must not count as a flick, and the cards spring back.
        host.MoveTo(new Vector2(400 + 2, 1400));
        for (var frame = 0; frame < 120; frame++)
        {
            host.MoveTo(host.Pointer + new Vector2(0.1f, 0));
        }

        host.Release();
        host.Run(0.5);
        Assert.Same(Hub.Songs[0], host.Featured());
        Assert.Equal((0, 1), (card.AnchoredPosition.X, card.LocalScale.X));
        Assert.True(host.CanTap("RecommendSubPanel/BtnStart"));
    });

    [Fact]
    public void A_song_is_bought_with_exactly_its_price_but_not_with_less() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        var song = Hub.FirstLocked(MusicUnlockType.Coin);
        host.FlickTo(song);
        Assert.Equal(song.unlockCost, host.TextOf("TxtCost"));

        // One coin short opens the coin panel and leaves the song locked. With the exact price the
        // purchase goes through and leaves 0 coins.
        Hub.SetCoins(song.UnlockCost - 1);
        host.Tap("RecommendSubPanel/BtnBuy");
        Assert.True(TestHost.IsOpen(PanelType.GetCoin) && !song.Record().IsUnlock);
        UIManager.Instance.ClosePanel(PanelType.GetCoin);
        host.Run(1);

        Hub.SetCoins(song.UnlockCost);
        host.Tap("RecommendSubPanel/BtnBuy");
        host.WaitForRun();
        Assert.Equal((0, true), (SaveData.Coin, song.Record().IsUnlock));
        Assert.Equal(song.musicId, GameManager.Instance.LevelMusicId);
    });

    [Fact]
    public void A_video_unlocks_a_song_and_starts_it() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        var song = Hub.FirstLocked(MusicUnlockType.Ad);
        host.FlickTo(song);
        Assert.False(host.IsShown("RecommendSubPanel/BtnStart"));

        host.Tap("BtnStartAd");
        host.WaitForRun();

        Assert.Equal((true, song.musicId), (song.Record().IsUnlock, GameManager.Instance.LevelMusicId));
        // The bike stage belongs to the menus and must be gone once the run has loaded.
        Assert.False(UIModelCenter.HasInstance);
    });

    [Fact]
    public void A_song_won_by_a_video_asks_for_no_second_one_after_a_failed_load() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        host.ExpectedErrors.Add("broken scene");
        // The scene is broken only after the menus are open, so the video is paid out before the
        // load fails. The unlock has to outlive that failure.
        AssetStore.Register<SceneTemplate>(
            SceneNames.AddressableGameScene, () => throw new InvalidDataException("broken scene"));
        host.FlickTo(Hub.FirstLocked(MusicUnlockType.Ad));

        host.Tap("BtnStartAd");
        host.WaitFor(PanelType.NetError);
        host.Run(0.4);
        host.Tap("NetErrorPanel/BtnClose");

        Assert.True(host.CanTap("RecommendSubPanel/BtnStart") && !host.IsShown("BtnStartAd"));
    });

    [Fact]
    public void Coming_back_to_the_tab_shows_the_same_song_with_its_new_result() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        host.Flick(200);
        var song = host.Featured();
        Assert.False(host.IsShown("GradeInfo/Grade"));

        host.Tap("BtnMusic");
        // The result is written while another tab is open, so the carousel must read the record
        // again on return, without losing its place.
        SaveData.SettleWinMusicData(song.musicId, 4321, tpRatio: 1, save: false);
        host.Tap("BtnRecommond");

        Assert.Equal((song, "4321"), (host.Featured(), host.TextOf("NameInfo/TxtScore")));
        Assert.True(host.IsShown("GradeInfo/Grade"));
        Assert.Equal("grades/s", host.Find("GradeInfo/Grade").Require<Image>().Sprite!.Name);
    });
}
