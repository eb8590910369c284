/*
 * Follows a run through its turning points: loading, run-up, pause, stall, crash, revival, result
 * and retry. The tests press the real buttons and step the real run scene, often at the worst
 * possible moment, such as a pause in the very frame in which the song would start. Two rules run
 * through them: the song plays only while the run clock moves, and in step with it, and a run pays
 * out once. Outcomes are read from TempData, SaveData and the open panels.
 */
using static Toneway.Tests.Ride.ShortRun;

namespace Toneway.Tests.Ride;

public sealed class RunFlowTests
{
    [Fact]
    public void The_song_keeps_to_the_run_clock_through_a_pause_and_a_revival() => Sandbox.Run(() =>
    {
        using var host = Start(Obstacle(2000f, 0f));
        AssertInStep();
        PauseAndContinue(host);
        AssertInStep();

        host.WaitFor(PanelType.Revival);
        host.Run(1);
        host.Tap("RevivalPanel/BtnVideo");
        host.Run(1);
        // The obstacle at 2000 ms is hit in the step that ends at 2020, and the revival must keep
        // that time, so that the song resumes where the bike stands.
        Assert.Equal(2020, Run.Character.FollowTimeMs);
        host.StartRide();
        host.Run(0.5);
        AssertInStep();
    });

    [Fact]
    public void A_stall_of_the_main_thread_halts_the_song_with_the_run_clock() => Sandbox.Run(() =>
    {
        using var host = Start();
        var device = new SimulatedSoundDevice();
        device.Run(seconds: 0.5);
        var (clock, song) = (Run.Character.FollowTime, Run.MusicRoad.AudioSource.Position);

        // Two seconds go by without a frame, as when the main thread hangs.
        device.Pass(2);
        device.Step();
        device.Run(seconds: 0.5);

        // The stall may add no more than one longest frame to the half second ridden, with 0.04 s
        // of slack for fixed steps. Had it counted in full, the clock would have moved by about
        // 2.5 s.
        Assert.InRange(Run.Character.FollowTime - clock, 0.5f, 0.5f + (float)AudioClock.LONGEST_FRAME_SECONDS + 0.04f);
        Assert.InRange(Run.MusicRoad.AudioSource.Position - song, 0.5f, 0.8f);
        AssertInStep();
    });

    [Fact]
    public void A_pause_just_after_a_crash_does_not_start_the_song_without_the_bike() => Sandbox.Run(() =>
    {
        using var host = Start(Obstacle(300f, 0f));
        host.RunUntil(() => !Run.Character.IsFollow);
        // The crash has already stopped the song, so continuing from the pause must not take it
        // for one that the pause itself had halted.
        PauseAndContinue(host);

        Assert.False(Run.MusicRoad.AudioSource.IsPlaying);
    });

    [Fact]
    public void A_pause_in_the_last_frame_of_the_run_up_does_not_start_the_song() => Sandbox.Run(() =>
    {
        using var host = Enter();
        host.Tap("InputView");
        // The button is held down early and released later, so that the click lands in a chosen
        // frame.
        host.Press(host.PointOn("BtnPause"));
        var runUp = Run.Character.Transform;
        host.RunUntil(() => runUp.Position.Z > -10f);
        // The run-up comes from negative Z and ends at 0. Placed a hundredth of a unit short, the
        // bike gets there in the next step, together with the click on pause.
        runUp.Position = new Vector3(0f, 0f, -0.01f);
        host.Release();
        host.Run(1);

        Assert.True(TestHost.IsOpen(PanelType.PausePanel));
        Assert.False(Run.MusicRoad.AudioSource.IsPlaying);
    });

    [Fact]
    public void A_disk_that_refuses_the_save_does_not_keep_the_player_from_the_result() => Sandbox.Run(() =>
    {
        using var host = Start(Light(200f, 0f), Obstacle(400f, 0f));
        host.WaitFor(PanelType.Revival);
        host.Run(1);
        File.Delete(SaveDataConfig.SaveDataFilePath);
        // A directory in the place of the save file makes writing that file fail on any system,
        // whatever rights the test runs with.
        Directory.CreateDirectory(SaveDataConfig.SaveDataFilePath);
        host.Tap("RevivalPanel/BtnGiveUp");

        Assert.Equal((true, false), (TestHost.IsOpen(PanelType.WinFaill), TestHost.IsOpen(PanelType.Revival)));
        Assert.Equal(GameConfig.MAX_COIN_LEVEL, SaveData.Coin);
    });

    [Fact]
    public void A_crash_in_the_last_step_is_settled_once_whatever_comes_after() => Sandbox.Run(() =>
    {
        // With fixed steps of 20 ms, an obstacle at 3990 is judged in the step that reaches 4000,
        // the same one in which the song ends. Crash and finish thus compete for the run.
        using var host = Start(Light(500f, 0f), Obstacle(SECONDS * 1000f - 10f, 0f));
        host.WaitFor(PanelType.Revival);
        host.Run(1);
        // Nothing is paid while the player can still choose to revive.
        Assert.Equal(0, SaveData.Coin);
        host.Tap("RevivalPanel/BtnGiveUp");

        // These events arrive after the run was settled. A second payment would push coins or
        // experience past one level's maximum, and a late win would raise FinishTime above 0.
        foreach (var late in new[] { EventID.GameRevivel, EventID.GameFail, EventID.GameWin })
        {
            EventCenter.Instance.Notice(late);
        }

        host.Run(5);
        Assert.Equal((GameConfig.MAX_COIN_LEVEL, GameConfig.MAX_EXP_LEVEL), (SaveData.Coin, SaveData.Exp));
        Assert.Equal(0, SaveData.FindMusicData(GameManager.Instance.LevelMusicId).FinishTime);
    });

    [Theory]
    [InlineData("BtnReplay")]
    [InlineData("BtnHome")]
    public void A_run_left_just_after_a_crash_opens_nothing_more(string wayOut) => Sandbox.Run(() =>
    {
        using var host = Start(Obstacle(300f, 0f));
        host.RunUntil(() => !Run.Character.IsFollow);
        host.Run(1.9);
        host.Tap("BtnPause");
        host.Run(1);
        host.Tap($"PausePanel/{wayOut}");

        // Looks in each frame, because a screen that opened and closed again would slip past one
        // check at the end.
        for (var frame = 0; frame < 300; frame++)
        {
            host.Step();
            Assert.False(TestHost.IsOpen(PanelType.Revival));
        }

        Assert.Equal(0, SaveData.Exp);
    });

    [Fact]
    public void A_level_without_tones_is_won_with_ratio_zero() => Sandbox.Run(() =>
    {
        // With no tones the ratio would be 0 / 0; it has to come out as 0, and the win still
        // counts as a finish but earns no coins.
        using var host = Start();
        host.RideToResult();

        var record = SaveData.FindMusicData(GameManager.Instance.LevelMusicId);
        Assert.Equal((1, 0f, 0), (record.FinishTime, record.TpRatio, SaveData.Coin));
    });

    [Fact]
    public void A_run_that_cannot_be_set_up_says_so_and_leads_back_to_the_menus() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // Named before the run is handed over, since the host turns a logged error that it does
        // not expect into a failure.
        host.ExpectedErrors.Add("The level cannot be read");
        HandOver(host, "not a level");
        host.WaitFor(PanelType.NetError);
        host.Run(1);
        host.Tap("NetErrorPanel/BtnClose");

        host.WaitFor(PanelType.Main);
        Assert.False(TestHost.IsOpen(PanelType.Loading));
    });

    [Fact]
    public void The_level_read_while_loading_is_the_one_ridden_and_a_retry_reads_it_afresh() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToMenus();
        var song = MusicCenter.Instance.ValidMusic[0];
        var handOver = GameManager.Instance;
        Assert.Equal(ResultState.Success, host.Await(CustomUtlis.LoadJson(song)));
        // Taking the level empties the hand-over, so it is put back together with its text. That
        // leaves the test holding the very object that the run should pick up.
        var read = handOver.TakeLevelJson()!;
        handOver.SetLevelJson(handOver.MusicJsonTxt!, read);
        handOver.LevelMotoId = SaveData.DriveMotoId;
        host.Await(CustomUtlis.LoadLevelClip(MusicCenter.Instance.GetMusicClipInfo(song.musicId)));

        host.Await(host.Await(Stage.LoadScene(SceneNames.AddressableGameScene)).Activate());
        host.WaitForRun();
        Assert.Same(read, Run.MusicJson);
        // The run has taken the parsed level, so the retry below finds none and must parse the
        // text again. The result is a new object with as many nodes.
        Assert.Null(handOver.TakeLevelJson());

        CustomUtlis.RetryLevel();
        host.WaitForRun();
        Assert.NotSame(read, Run.MusicJson);
        Assert.Equal(read.Nodes.Count, Run.MusicJson.Nodes.Count);
    });

    [Fact]
    public void The_tutorial_s_earnings_are_on_disk_as_soon_as_it_is_settled() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToTutorial();
        host.StartRide();
        host.RideUntil(() => TestHost.IsOpen(PanelType.WinFaill));

        // Drops the data held in memory, so that the values below have to come from disk.
        SaveDataTool.DataSetNull();
        Assert.Equal((GameConfig.MAX_COIN_LEVEL, GameConfig.MAX_EXP_LEVEL), (SaveData.Coin, SaveData.Exp));
    });

    /// <summary>
    /// Pauses for longer than a short run's whole song, then rides on for a tenth of a second, so
    /// that a song resumed out of step or by mistake has time to show.
    /// </summary>
    private static void PauseAndContinue(TestHost host)
    {
        host.Tap("BtnPause");
        host.Run(5);
        host.Tap("BtnContinue");
        host.RunUntil(() => !TestHost.IsOpen(PanelType.PausePanel));
        host.Run(0.1);
    }

    /// <summary>
    /// The clock moves in fixed steps and the song does not, hence the added time since the last
    /// step.
    /// </summary>
    private static void AssertInStep() =>
        Assert.Equal(Run.Character.FollowTime + Time.SinceFixedStep, Run.MusicRoad.AudioSource.Position, 0.002f);
}
