/*
 * Tests the screens around a ride: the marks and score during it, the guide's tips, pause, revival
 * and the result. Start, Enter and the obstacles come from ShortRun, which supplies short made-up
 * tracks, and CrashHalfWay builds on it for the revival tests. Tests then step time to a chosen
 * moment and read the panels. Several set PhoneBridge.Activity before the host is created, to
 * decide which videos are on offer.
 */
using static Toneway.Tests.Ride.ShortRun;

namespace Toneway.Tests.Screens;

public sealed class RunScreenTests
{
    [Fact]
    public void The_hud_shows_the_score_and_one_kind_of_mark_at_a_time() => Sandbox.Run(() =>
    {
        // Times are in milliseconds. An offset of 0 gives a perfect, 0.5 a great and 2 a miss, so
        // the three kinds follow one another.
        using var host = Start(
            Light(400, 0), Light(600, 0), Light(800, 0), Light(1000, 0.5f), Light(1200, 0.5f), Light(1400, 2));
        Assert.False(host.IsShown("StartTips") || host.IsShown("GamePanel/BtnPrivacy"));

        host.CoastTo(0.9f);
        Assert.Equal("x3", host.TextOf("ItemRoot/PerfectItem/TxtCombo"));
        // By 1.3 s three perfects and two greats have passed, which makes 42, and the great mark
        // has replaced the perfect one.
        host.CoastTo(1.3f);
        Assert.Equal((false, true, false), Marks());
        Assert.Equal("42", host.TextOf("ProcessBar/TxtScore"));
        host.CoastTo(1.5f);
        Assert.Equal((false, false, true), Marks());
        Assert.Equal(1.5f / SECONDS, host.Find("ProcessBar/Bar").Require<Image>().FillAmount, 0.02f);

        (bool, bool, bool) Marks() =>
            (host.IsShown("ItemRoot/Perfect"), host.IsShown("GreatItem/Word"), host.IsShown("MissItem/Word"));
    });

    [Fact]
    public void The_guide_s_tips_after_the_start_and_after_a_crash_stay_until_the_touch_they_ask_for() =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost();
            host.BootToTutorial();
            AssertTipStaysUntilTouch(1015001);

            host.RideTo(6);
            host.Crash();
            host.Run(2.5);
            AssertTipStaysUntilTouch(1015002);
            Assert.True(TempData.Instance.Character.IsFollow);

            // Waiting 25 s shows that no timer closes the tip, and an alpha of 1 that it has not
            // begun to fade. The touch that starts the ride then closes it within 0.1 s.
            void AssertTipStaysUntilTouch(int key)
            {
                host.Run(25);
                Assert.True(host.IsShown("StartTips") && host.IsShown("NpcTipsPanel/TxtDesc"));
                Assert.Equal(LanguageManager.Instance.GetValue(key), host.TextOf("NpcTipsPanel/TxtDesc"));
                Assert.Equal(1, host.Find("NpcTipsPanel/Content").Require<CanvasGroup>().Alpha);

                host.StartRide();
                host.Run(0.1);
                Assert.False(TestHost.IsOpen(PanelType.NPCTips));
            }
        });

    [Fact]
    public void The_hud_comes_in_once_the_loading_screen_has_faded() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToMenus();
        CustomUtlis.EnterLevel(MusicCenter.Instance.ValidMusic[0].musicId, null);
        // The game panel opens beneath the loading screen, so being open is not enough: its start
        // text must stay hidden until that screen has gone.
        host.WaitUntil(() => TestHost.IsOpen(PanelType.Game));
        Assert.True(TestHost.IsOpen(PanelType.Loading));
        Assert.False(host.IsShown("GamePanel/TxtStart"));

        host.WaitForRun();
        host.Run(0.3);
        Assert.True(host.IsShown("GamePanel/TxtStart"));
    });

    [Fact]
    public void A_flurry_of_perfects_allocates_next_to_nothing_and_all_go_back_to_their_pool() => Sandbox.Run(() =>
    {
        using var host = Enter();
        var board = new ScoreBlackboard();
        var pool = (MonoPool)UIManager.Instance.ComponentPools.GetPool(typeof(PerfectItemMediator).FullName!);
        var bytes = new List<long>();
        // Just the notice itself is measured, not the frames after it. The first ten hits warm up
        // the pool and are left out; of the other thirty the middle value counts, so a rare late
        // allocation does not fail the test.
        for (var hit = 0; hit < 40; hit++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            EventCenter.Instance.Notice(EventID.TriggerPerfect, board);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            host.Run(0.1);
        }

        // The last marks need this second to finish and return; without it the free stack would be
        // shorter than the pool.
        host.Run(1);

        // The typical hit once warm: beside the whole suite, the pool now and then takes on one more mark late.
        Assert.InRange(bytes[10..].Order().ElementAt(15), 0, 128);
        // Forty hits share five to nine marks, which shows that they are reused.
        Assert.InRange(pool.AllObjects.Count, 5, 9);
        Assert.Equal(pool.AllObjects.Count, pool.FreeObjectStack.Count);
    });

    [Fact]
    public void The_pause_screen_holds_the_ride_until_it_has_cleared() => Sandbox.Run(() =>
    {
        using var host = Start();
        host.Tap("BtnPause");
        var pausedAt = Run.Character.FollowTime;
        host.Run(1);
        host.Tap("BtnContinue");
        // At 0.3 s after the tap the pause screen is still clearing and the ride must not have
        // moved; by 0.8 s it runs again.
        host.Run(0.3);
        Assert.Equal(pausedAt, Run.Character.FollowTime);

        host.Run(0.5);
        Assert.True(Run.Character.FollowTime > pausedAt);
        Assert.False(TestHost.IsOpen(PanelType.PausePanel));
    });

    [Theory]
    [InlineData("BtnReplay", PanelType.Game)]
    [InlineData("BtnHome", PanelType.Main)]
    public void The_pause_screen_leads_out_of_the_run_with_time_running(string button, PanelType next) =>
        Sandbox.Run(() =>
        {
            using var host = Start();
            // The old run is kept in a variable, because after a replay Run would no longer mean
            // the one that has to be destroyed.
            var left = Run;
            host.Tap("BtnPause");
            host.Run(0.4);
            host.Tap($"PausePanel/{button}");

            // Checked straight after the tap: leaving with time still stopped would freeze what
            // comes next.
            Assert.Equal(1, Time.Scale);
            host.WaitUntil(() => left.IsDestroyed && TestHost.IsOpen(next));
        });

    [Fact]
    public void Left_alone_the_revival_counts_ten_seconds_and_the_run_is_lost() => Sandbox.Run(() =>
    {
        using var host = CrashHalfWay();
        var start = Time.Now;
        var shown = new List<string>();
        host.RunUntil(() =>
        {
            shown.Add(host.TextOf("CuntDownBg/TxtNum"));
            return TestHost.IsOpen(PanelType.WinFaill);
        });
        Assert.Equal(10.3f, Time.Now - start, 0.06f);
        // The text is sampled until the result opens; with repeats removed it must read 10 down to
        // 0, eleven values with none skipped.
        Assert.Equal(Enumerable.Range(0, 11).Reverse().Select(second => $"{second}"), shown.Distinct());

        host.Run(3);
        // The obstacle stands half way along, hence 50% and a half-filled circle.
        Assert.Equal("50%", host.TextOf("TxtPercentNum1"));
        Assert.Equal(0.5f, host.Find("circle4").Require<Image>().FillAmount);
        Assert.True(host.IsShown("ImgUnFinish"));
        Assert.False(host.IsShown("NumBg/ImgGrade") || host.IsShown("ImgNewRecord"));
    });

    [Fact]
    public void The_countdown_waits_for_a_video_and_goes_on_when_it_is_skipped() => Sandbox.Run(() =>
    {
        var phone = new StandInActivity { IsInterstitialReady = false };
        PhoneBridge.Activity = phone;
        using var host = CrashHalfWay();
        // At 9.8 s hardly any time is left. The 1.5 s under the video would use it up if the
        // countdown did not stop; after the skip the remainder runs out within 1 s.
        host.Run(9.8);
        host.Tap("RevivalPanel/BtnVideo");
        host.Run(1.5);
        Assert.True(phone.IsCovering && TestHost.IsOpen(PanelType.Revival));

        host.Tap("BtnSkip");
        host.RunUntil(() => TestHost.IsOpen(PanelType.WinFaill), seconds: 1);
    });

    [Fact]
    public void The_countdown_outlasts_the_fallback_for_a_video() => Sandbox.Run(() =>
    {
        // With neither kind of video ready, the button falls back to NoAdPanel. The 12 s spent
        // there are longer than the whole countdown, yet the player must still be revived.
        PhoneBridge.Activity = new StandInActivity { IsVideoReady = false, IsInterstitialReady = false };
        using var host = CrashHalfWay();
        host.Run(1);
        host.Tap("RevivalPanel/BtnVideo");
        host.Run(12);
        host.Tap("NoAdPanel/BtnGet");
        host.RunUntil(() => host.IsShown("StartTips"), seconds: 3);

        Assert.False(TestHost.IsOpen(PanelType.WinFaill));
    });

    [Fact]
    public void A_win_is_counted_up_before_its_buttons_answer() => Sandbox.Run(() =>
    {
        using var host = Start(Light(500, 0), Light(1000, 0), Light(1500, 0), Light(2000, 0.5f));
        host.WaitFor(PanelType.WinFaill);
        // At 2.5 s the numbers are still counting and the button is dead; at 3.1 s they are final.
        // Three perfects and one great give 36, while coins and experience show the player's
        // totals.
        host.Run(2.5);
        Assert.False(host.CanTap("BtnReturn"));

        host.Run(0.6);
        string[] counters =
            ["TxtPerfectScore", "TxtGreatScore", "TxtMIssScore", "TxtScoreNum", "TxtCoinNum", "TxtExpNum"];
        Assert.Equal(["3", "1", "0", "36", $"{SaveData.Coin}", $"{SaveData.Exp}"], counters.Select(host.TextOf));
        Assert.Equal("grades/a", host.Find("NumBg/ImgGrade").Require<Image>().Sprite!.Name);
        Assert.True(host.IsShown("ImgNewRecord"));

        host.Tap("BtnReturn");
        host.WaitUntil(() => TestHost.IsOpen(PanelType.Main) && !TestHost.IsOpen(PanelType.WinFaill));
    });

    [Fact]
    public void The_next_song_shows_its_cover_and_can_be_liked_unlocked_and_ridden() => Sandbox.Run(() =>
    {
        using var host = Enter();
        var song = MusicCenter.Instance.ValidMusic.Select(info => info.musicId)
            .First(id => !SaveData.FindMusicData(id).IsUnlock);
        Texture? cover = null;
        // The cover is loaded beforehand so that the panel can be checked for showing this very
        // texture.
        CoverIcons.Instance.LoadTextureAsync(
            MusicCenter.Instance.GetCoverInfo(song), new ActionHandler<Texture>(texture => cover = texture));
        host.WaitUntil(() => cover is not null);
        // The result panel is opened directly with hand-made data, which puts a locked song next
        // without riding to a win.
        var result = new WinFailData { CurentMusicID = song, NextSong = song, MotoUnlockQueue = [] };
        UIManager.Instance.OpenPanel(PanelType.WinFaill, result);
        host.Run(1.5);
        Assert.Same(cover, host.Find("ImgCDCover").Require<RawImage>().Texture);
        Assert.True(host.IsShown("Layout/ImgAD") && !host.IsShown("MusicGrade"));

        host.Tap("MusicBar/BtnLike");
        host.Tap("BtnVideoNext");
        host.WaitForRun();
        Assert.True(SaveData.FindMusicData(song) is { IsLike: true, IsUnlock: true });
        Assert.Equal(song, GameManager.Instance.LevelMusicId);
    });

    private static TestHost CrashHalfWay()
    {
        // SECONDS * 500 is half the run's length in milliseconds. The caller gets the host with
        // the revival panel just opened and must dispose it.
        var host = Start(Obstacle(SECONDS * 500, 0));
        host.WaitFor(PanelType.Revival);
        return host;
    }
}
