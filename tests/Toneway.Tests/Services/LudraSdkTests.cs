/*
 * Checks how LudraSdk and the alternative GoogleSdkInstance deal with videos, interstitials,
 * analytics, banners and the back key. A StandInActivity placed in PhoneBridge.Activity plays the
 * phone, and what it is asked to do appears as "Phone:" lines in the host's log. UsePhone installs
 * it, and Listen requests a video and gathers the outcome as words, which arrive while the host
 * runs frames.
 */
namespace Toneway.Tests.Services;

public sealed class LudraSdkTests
{
    /// <summary>
    /// Either condition is enough to do without the back end: no phone with the SDK on, or a phone
    /// with it off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_back_end_a_video_is_granted_at_once(bool isPhone, bool isOn) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        PhoneBridge.Activity = isPhone ? new StandInActivity() : null;
        AppConfig.SDK_ON = isOn;
        var sdk = LudraSdk.Instance;
        var heard = Listen(sdk);

        // No frame has run since the request, so the grant happens inside ShowVideo itself, and
        // without the success event that would add "announced".
        Assert.Equal(["watched"], heard);
        Assert.True(sdk.HasVideo());
        Assert.False(sdk.HasInters() || sdk.HasBigNative() || sdk.HasExit() || sdk.HasContactUs());
    });

    [Fact]
    public void A_rewarded_video_pays_only_when_it_is_watched_to_the_end() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var phone = UsePhone();
        var heard = Listen(LudraSdk.Instance);

        host.Run(seconds: 1);
        host.Tap("BtnSkip");
        host.Run(seconds: 3);
        Assert.Equal(["abandoned"], heard);

        // Each Listen adds one more handler to the static event, but a handler writes to the list
        // of its own call, so the new list starts empty.
        heard = Listen(LudraSdk.Instance);
        host.Run(seconds: 3);
        Assert.Equal(["watched", "announced"], heard);

        phone.IsVideoReady = false;
        heard = Listen(LudraSdk.Instance);
        host.Run(seconds: 3);
        Assert.Empty(heard);
        Assert.False(LudraSdk.Instance.IsShowingVideo);
        // Three videos were requested and two reached the phone; the one that was not ready is
        // neither shown nor answered.
        Assert.Equal(2, host.LogLines.Count(line => line == "Phone: ShowRewardedVideo"));
    });

    /// <summary>
    /// An outcome of null means that the message raises an error, and an empty one that it is
    /// passed over without a callback. The type may be a number or the same number as text, and an
    /// empty msg turns a reward into an abandoned video.
    /// </summary>
    [Theory]
    [InlineData("""{"type":7,"msg":"1"}""", "watched announced")]
    [InlineData("""{"type":"7","msg":"1"}""", "watched announced")]
    [InlineData("""{"type":7,"msg":""}""", "abandoned")]
    [InlineData("""{"type":2,"msg":"1"}""", "")]
    [InlineData("""{"type":99,"msg":"1"}""", "")]
    [InlineData("""{"type":7}""", null)]
    [InlineData("""{"type":7.5,"msg":"1"}""", null)]
    [InlineData("seven", null)]
    public void A_message_is_obeyed_ignored_or_rejected(string text, string? outcome) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        UsePhone().IsVideoReady = false;
        var heard = Listen(LudraSdk.Instance);

        PhoneBridge.SendMessage("VekReceive", "recieveMessageFromAndroid", text);
        // The message is handled during the next step, so that is where a malformed one throws.
        var error = Record.Exception(host.Step);

        Assert.Equal(outcome is null, error is not null);
        Assert.Equal(outcome ?? "", string.Join(' ', heard));
    });

    [Fact]
    public void Interstitials_wait_a_minute_of_game_time_after_the_last_advertisement() => Sandbox.Run(() =>
    {
        // Ten frames a second keeps the long waits cheap: 100 seconds take 1000 steps.
        using var host = new TestHost { FramesPerSecond = 10 };
        var phone = UsePhone();
        // The first request shows nothing even after 100 seconds, and the minute then runs from
        // it. The waits add up to 59, then 0 while time stands still, then 2, which makes 61. The
        // phone is not ready at that point, and as the refusal does not restart the wait, the next
        // request succeeds at once.
        Assert.False(ShowsAfter(seconds: 100));
        Assert.False(ShowsAfter(seconds: 59));
        Time.Scale = 0;
        Assert.False(ShowsAfter(seconds: 10));
        Time.Scale = 1;
        phone.IsInterstitialReady = false;
        Assert.False(ShowsAfter(seconds: 2));
        phone.IsInterstitialReady = true;
        Assert.True(ShowsAfter(seconds: 0));

        host.Run(seconds: 30);
        // The minute counts from the end of the video and not from its start, so 61 seconds after
        // the request is too soon and 63 is enough.
        LudraSdk.Instance.ShowVideo(null);
        Assert.False(ShowsAfter(seconds: 61));
        Assert.True(ShowsAfter(seconds: 2));
        // Three requests came after the minute was up, the unready one among them, and two of
        // these were shown, which matches the counts of 3 and 2.
        Assert.Equal(3, host.LogLines.Count(line => line.Contains("""_get","data":{"win_ADfullscreen":"1"}""")));
        Assert.Equal(2, host.LogLines.Count(line => line.Contains("\"AD_fullscreen\"")));

        bool ShowsAfter(double seconds)
        {
            host.Run(seconds);
            OperationCacheData.Instance.ShowInter(IntersAdType.Win);
            return phone.IsCovering;
        }
    });

    [Fact]
    public void Analytics_banners_and_the_back_key_reach_the_phone_in_its_own_words() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var phone = UsePhone();
        var sdk = LudraSdk.Instance;

        sdk.ShuShuDotEvent(ShuShuEventName.home, ShuShuFieldName.view_show);
        sdk.ShuShuDotEvent(ShuShuEventName.game_recommend, ShuShuFieldName.wait_time, 1.5f);
        sdk.ShowBanner(BannerType.Top);
        // Escape is pressed once with the exit dialog and once without, and a single "Phone: Exit"
        // is expected, so HasExitDialog decides whether the key reaches the phone.
        foreach (var hasDialog in new[] { true, false })
        {
            phone.HasExitDialog = hasDialog;
            Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
            host.Step();
        }

        string[] expected =
        [
            """Phone: Analytics {"eventName":"home","data":{"view_show":"1"}}""",
            """Phone: Analytics {"eventName":"game_recommend","data":{"wait_time":"1.5"}}""",
            "Phone: ShowBanner 1",
            "Phone: Exit",
        ];
        // The whole sequence is compared, so an extra call to the phone or a change of order fails
        // too. An event sent without a value carries "1".
        Assert.Equal(expected, host.LogLines.Where(line => line.StartsWith("Phone:")));
        // A blank field name leaves the data object empty instead of adding a member without a
        // name.
        Assert.Equal("""{"eventName":"home","data":{}}""", new ReportDataCreator().CreateReportJson("home", " ", "1"));
    });

    /// <summary>
    /// Without a channel id contact is offered but more games are not, so a missing id is treated
    /// unlike either of the named channels.
    /// </summary>
    [Theory]
    [InlineData("1007", true, true)]
    [InlineData("1005", false, false)]
    [InlineData(null, false, true)]
    public void The_channel_decides_what_is_offered(string? id, bool moreGames, bool contact) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        UsePhone().ChannelId = id;

        Assert.Equal((moreGames, contact), (LudraSdk.Instance.HasMorGameButton(), LudraSdk.Instance.HasContactUs()));
    });

    [Fact]
    public void The_alternative_back_end_speaks_to_the_same_stand_in() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        UsePhone();
        var results = new List<bool>();
        var backEnd = new GoogleSdkInstance(isEnable: true);
        backEnd.Initilize(results.Add);

        Assert.True(backEnd.getVideoFlag());
        backEnd.ShowReward();
        backEnd.ShuShuDotEvent("home", "view_show", "1");
        host.Run(seconds: 3);

        Assert.Equal([true], results);
        Assert.Contains("Phone: Analytics home view_show=1", host.LogLines);
        // The phone is still in place here, so the false answer comes from isEnable alone.
        Assert.False(new GoogleSdkInstance(isEnable: false).getVideoFlag());
    });

    /// <summary>
    /// A bare TestHost has no screen booted, so the EventSystem that carries taps to BtnSkip is
    /// added here.
    /// </summary>
    private static StandInActivity UsePhone()
    {
        new SceneObject("Pointer").Add<EventSystem>();
        var phone = new StandInActivity();
        PhoneBridge.Activity = phone;
        return phone;
    }

    /// <summary>Asks for a video and collects what comes of it.</summary>
    private static List<string> Listen(LudraSdk sdk)
    {
        var heard = new List<string>();
        // The handler is attached before the request, because a video can be granted within
        // ShowVideo itself.
        LudraSdk.OnVideoRewardSuccessEvent += () => heard.Add("announced");
        sdk.ShowVideo(() => heard.Add("watched"), () => heard.Add("abandoned"));
        return heard;
    }
}
