using Toneway.Tests.Fixtures;

namespace Toneway.Tests.Menus;

public sealed class FreeCoinsTests
{
    [Fact]
    public void Without_a_video_the_reward_comes_after_the_countdown_and_not_before() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        var phone = AskForVideo(game);
        // At 2.9 s the search for a video is still on and neither panel can be left; by 3.5 s it
        // has ended and the panel can be closed.
        game.Run(2.9);
        Assert.True(game.IsShown("LoadingState"));
        Assert.False(game.CanTap("NoAdPanel/BtnClose") || game.CanTap("GetCoinPanel/BtnAd"));

        game.Run(0.6);
        game.Tap("NoAdPanel/BtnClose");
        game.Tap("BtnAd");
        game.Run(3.5);
        // The search is over by now, so a video that turns up must not replace the countdown.
        // Stopping game time shows that the countdown runs on real time.
        phone.IsVideoReady = true;
        Time.Scale = 0;
        // This is 10.5 s after the request, with one second left, so the tap on BtnGet pays
        // nothing. One second later the same tap pays 100.
        game.Run(7);
        game.Tap("NoAdPanel/BtnGet");
        Assert.Equal((0, "1 s"), (SaveData.Coin, game.TextOf("NoAdPanel/TxtCountDown")));
        Assert.False(game.IsShown("NoAdPanel/Video"));

        game.Run(1);
        game.Tap("NoAdPanel/BtnGet");
        Assert.Equal(100, SaveData.Coin);
        Assert.False(TestHost.IsOpen(PanelType.NoAd) || TestHost.IsOpen(PanelType.GetCoin));
    });

    [Fact]
    public void A_video_that_is_ready_by_the_last_poll_is_played_in_place_of_the_countdown() => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        var phone = AskForVideo(game);
        // The video becomes ready at 2.5 s and is playing at 3.1 s, so a poll between the two has
        // found it.
        game.Run(2.5);
        phone.IsVideoReady = true;

        game.Run(0.6);
        Assert.True(phone.IsCovering);
        game.Run(3);

        Assert.Equal(100, SaveData.Coin);
        Assert.Contains(game.LogLines, line => line.Contains("""{"ADvedio_loading_result":"Y"}"""));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("game_recommend_show"));
    });

    [Fact]
    public void Offline_there_is_only_a_message() => Sandbox.Run(() =>
    {
        using var game = new TestHost { IsNetworkReachable = false };
        AskForVideo(game);

        Assert.False(TestHost.IsOpen(PanelType.NoAd));
        Assert.Equal("No network connection", game.TextOf("MessagePanel/TxtInfo"));
    });

    [Theory]
    [InlineData("https://games.test/racer", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_tap_on_a_recommended_trailer_opens_only_a_web_page(string page, bool opens) => Sandbox.Run(() =>
    {
        using var game = new TestHost();
        using var server = new LoopbackServer { Folder = game.AssetFolder };
        game.Server = server.Address;
        var trailer = server.Serve("trailer.gif", Fixture.Read(Fixture.FILM));
        var list = $$"""[{"game_name":"Racer","vedio_URL":"{{trailer}}","game_URL":"{{page}}"}]""";
        server.Serve("recommended-games.json", list);
        AskForVideo(game);
        // Asking for a video does not fetch the list by itself, so the panel is told to below.
        Assert.Equal(0, server.RequestsFor("recommended-games.json"));

        // As when the recommendations are switched on.
        var panel = (NoAdPanelMediator)UIManager.Instance.Panels[PanelType.NoAd];
        // Cleared first, so that the wait below ends only when a list has been read.
        panel.RecommendGames = null;
        Time.Scale = 0;
        panel.ShowTips(null);
        game.WaitUntil(() => panel.RecommendGames is not null);
        Time.Scale = 1;
        game.WaitUntil(() => game.IsShown("NoAdPanel/StoreTips"));
        game.Tap("NoAdPanel/Video");

        // A file address opens nothing, yet the click is logged in both cases.
        Assert.Equal(opens ? [new Uri(page)] : [], game.OpenedLinks);
        Assert.Contains(game.LogLines, line => line.Contains("""{"vedio_click":"Racer"}"""));
    });

    /// <summary>On a phone with no video ready, asks for the free coins.</summary>
    private static StandInActivity AskForVideo(TestHost game)
    {
        var phone = new StandInActivity { IsVideoReady = false };
        PhoneBridge.Activity = phone;
        game.BootToMenus();
        game.Tap("BtnAddCoin");
        game.Run(0.5);
        game.Tap("BtnAd");
        return phone;
    }
}
