using Toneway.Tests.Fixtures;

namespace Toneway.Tests.Screens;

public sealed class FreeCoinsTests
{
    [Fact]
    public void Without_a_video_the_reward_comes_after_the_countdown_and_not_before() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var phone = AskForVideo(host);
        host.Run(2.9);
        Assert.True(host.IsShown("LoadingState"));
        // While the search for a video lasts, neither the panel nor the one beneath it can be
        // tapped.
        Assert.False(host.CanTap("NoAdPanel/BtnClose") || host.CanTap("GetCoinPanel/BtnAd"));

        host.Run(0.6);
        host.Tap("NoAdPanel/BtnClose");
        host.Tap("BtnAd");
        host.Run(3.5);
        // By 3.5 seconds the search has ended, so a video that is ready now comes too late and the
        // countdown still decides.
        phone.IsVideoReady = true;
        // The countdown must go on although game time stands still: 7 seconds later it is down to
        // its last second.
        Time.Scale = 0;
        host.Run(7);
        host.Tap("NoAdPanel/BtnGet");
        // The tap with 1 s left must neither pay nor close the panel.
        Assert.Equal((0, "1 s"), (SaveData.Coin, host.TextOf("NoAdPanel/TxtCountDown")));
        Assert.False(host.IsShown("NoAdPanel/Video"));

        host.Run(1);
        host.Tap("NoAdPanel/BtnGet");
        Assert.Equal(100, SaveData.Coin);
        Assert.False(TestHost.IsOpen(PanelType.NoAd) || TestHost.IsOpen(PanelType.GetCoin));
    });

    [Fact]
    public void A_video_that_is_ready_by_the_last_poll_is_played_in_place_of_the_countdown() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var phone = AskForVideo(host);
        host.Run(2.5);
        // Ready at 2.5 seconds, the video is found before the search ends, and it covers the game
        // by 3.1.
        phone.IsVideoReady = true;

        host.Run(0.6);
        Assert.True(phone.IsCovering);
        host.Run(3);

        Assert.Equal(100, SaveData.Coin);
        Assert.Contains(host.LogLines, line => line.Contains("""{"ADvedio_loading_result":"Y"}"""));
        Assert.DoesNotContain(host.LogLines, line => line.Contains("game_recommend_show"));
    });

    [Fact]
    public void Offline_there_is_only_a_message() => Sandbox.Run(() =>
    {
        using var host = new TestHost { IsNetworkReachable = false };
        AskForVideo(host);

        Assert.False(TestHost.IsOpen(PanelType.NoAd));
        Assert.Equal("No network connection", host.TextOf("MessagePanel/TxtInfo"));
    });

    [Theory]
    [InlineData("https://games.test/racer", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_tap_on_a_recommended_trailer_opens_only_a_web_page(string page, bool opens) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        using var server = new LoopbackServer { Folder = host.AssetFolder };
        host.Server = server.Address;
        // Serve returns the address of the film, which goes into the list below as the trailer's
        // link.
        var trailer = server.Serve("trailer.gif", Fixture.Read(Fixture.FILM));
        var list = $$"""[{"game_name":"Racer","vedio_URL":"{{trailer}}","game_URL":"{{page}}"}]""";
        server.Serve("recommended-games.json", list);
        AskForVideo(host);
        // Opening the panel must not fetch the recommendations by itself; the test asks for them
        // below.
        Assert.Equal(0, server.RequestsFor("recommended-games.json"));

        // As when the recommendations are switched on.
        var panel = (NoAdPanelMediator)UIManager.Instance.Panels[PanelType.NoAd];
        // Cleared first, so that the wait below ends only when a list has been fetched.
        panel.RecommendGames = null;
        Time.Scale = 0;
        panel.ShowTips(null);
        host.WaitUntil(() => panel.RecommendGames is not null);
        Time.Scale = 1;
        host.WaitUntil(() => host.IsShown("NoAdPanel/StoreTips"));
        host.Tap("NoAdPanel/Video");

        // The file link opens nothing, yet the click is logged in both cases.
        Assert.Equal(opens ? [new Uri(page)] : [], host.OpenedLinks);
        Assert.Contains(host.LogLines, line => line.Contains("""{"vedio_click":"Racer"}"""));
    });

    /// <summary>On a phone with no video ready, asks for the free coins.</summary>
    private static StandInActivity AskForVideo(TestHost host)
    {
        var phone = new StandInActivity { IsVideoReady = false };
        // The phone is put in place before the boot, so that the game never meets another one.
        PhoneBridge.Activity = phone;
        host.BootToMenus();
        host.Tap("BtnAddCoin");
        host.Run(0.5);
        host.Tap("BtnAd");
        return phone;
    }
}
