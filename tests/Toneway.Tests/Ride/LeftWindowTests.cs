/*
 * Checks what happens to a ride when its window loses focus: it must pause if it is under way,
 * stay paused after the window is back, and resume with song and run clock together. The tests
 * bring a run to some moment, take the focus away, let time pass and then look at the open panels,
 * Time.Scale and FollowTime. One test lets a simulated sound device drive the frames, so that time
 * can pass without any frame at all.
 */
using static Toneway.Tests.Ride.ShortRun;

namespace Toneway.Tests.Ride;

public sealed class LeftWindowTests
{
    [Fact]
    public void A_ride_left_for_another_window_waits_on_the_pause_screen_until_the_player_continues() =>
        Sandbox.Run(() =>
        {
            using var host = Start();
            host.CoastTo(1f);
            host.LoseFocus();
            var leftAt = Run.Character.FollowTime;

            Assert.True(TestHost.IsOpen(PanelType.PausePanel));
            Assert.Equal(0, Time.Scale);
            Assert.False(Run.MusicRoad.AudioSource.IsPlaying);
            // Five seconds is longer than the whole four-second song, so a clock or song that ran
            // on in the background could not go unnoticed.
            host.Run(5);
            host.RegainFocus();
            host.Run(1);
            Assert.True(TestHost.IsOpen(PanelType.PausePanel));
            Assert.Equal(leftAt, Run.Character.FollowTime);

            host.Tap("BtnContinue");
            host.RunUntil(() => !TestHost.IsOpen(PanelType.PausePanel));
            host.Run(0.5);
            Assert.True(Run.Character.FollowTime > leftAt);
            AssertInStep();
        });

    [Fact]
    public void A_ride_in_a_minimised_window_goes_on_in_step_only_when_the_player_continues() => Sandbox.Run(() =>
    {
        // A shipped song, which is streamed as every song is, and so keeps to the clock from the moment it resumes.
        using var host = new TestHost();
        host.BootToMenus();
        host.EnterSong(MusicCenter.Instance.ValidMusic[0].musicId);
        host.StartRide();
        var device = new SimulatedSoundDevice();
        device.Run(seconds: 1);

        // As the desktop host does: the frame that hears of it, then no frame at all until the window is back.
        Input.Post(new InputEvent(InputKind.FocusLost));
        // This one frame handles the lost focus. The pause must be complete within it, since no
        // other frame comes before the 120 seconds below.
        device.Step();
        var leftAt = Run.Character.FollowTime;
        device.Pass(seconds: 120);
        Input.Post(new InputEvent(InputKind.FocusGained));
        device.Run(seconds: 2);
        Assert.True(TestHost.IsOpen(PanelType.PausePanel));
        Assert.Equal(leftAt, Run.Character.FollowTime);

        // The tap is posted as raw input because the device, not the host, steps the frames here.
        Input.Post(new InputEvent(InputKind.PointerDown, host.PointOn("BtnContinue")));
        Input.Post(new InputEvent(InputKind.PointerUp, host.PointOn("BtnContinue")));
        for (var frames = 0; TestHost.IsOpen(PanelType.PausePanel); frames++)
        {
            // Bounds the wait, so that a pause screen that never closes fails the test instead of
            // hanging it.
            Assert.InRange(frames, 0, 120);
            device.Step();
        }

        device.Run(seconds: 1);
        // One second of riding must move the clock by about one second; any part of the 120
        // seconds away that leaked in would overshoot the range.
        Assert.InRange(Run.Character.FollowTime - leftAt, 0.9f, 1.1f);
        AssertInStep();
    });

    [Fact]
    public void A_window_left_while_the_pause_screen_clears_keeps_the_screen_and_the_ride_waiting() => Sandbox.Run(() =>
    {
        using var host = Start();
        host.Tap("BtnPause");
        host.Run(1);
        var pausedAt = Run.Character.FollowTime;
        host.Tap("BtnContinue");
        // Continue does not close the screen at once. After 0.2 s it is still clearing and time
        // still stands, which is the gap that the lost focus has to hit.
        host.Run(0.2);
        host.LoseFocus();
        host.Run(2);

        Assert.True(TestHost.IsOpen(PanelType.PausePanel));
        Assert.Equal((0, pausedAt), (Time.Scale, Run.Character.FollowTime));
        host.Tap("BtnContinue");
        host.RunUntil(() => !TestHost.IsOpen(PanelType.PausePanel));
        host.Run(0.5);
        AssertInStep();
    });

    /// <summary>
    /// The first three moments have a moving ride to protect. In the others the ride is waiting,
    /// stopped or over, so panels and time scale must stay just as they were.
    /// </summary>
    [Theory]
    [InlineData("the start pose", true)]
    [InlineData("the run-up", true)]
    [InlineData("the ride", true)]
    [InlineData("the menus", false)]
    [InlineData("the wait for the first touch", false)]
    [InlineData("a pause", false)]
    [InlineData("a crash", false)]
    [InlineData("the revival screen", false)]
    [InlineData("the wait for a touch after a revival", false)]
    [InlineData("the finish", false)]
    public void Leaving_the_window_pauses_a_ride_only_while_it_is_under_way(string moment, bool pauses) =>
        Sandbox.Run(() =>
        {
            using var host = ComeTo(moment);
            var (panels, scale) = (OpenPanels(), Time.Scale);
            host.LoseFocus();
            host.Run(0.5);

            Assert.Equal(pauses ? 0 : scale, Time.Scale);
            // OpenPanels sorts its result, so appending PausePanel at the end matches only because
            // it sorts after the panels open in the pausing cases.
            Assert.Equal(pauses ? [.. panels, PanelType.PausePanel] : panels, OpenPanels());
        });

    /// <summary>
    /// Brings a fresh host to the named moment. Moments before or at the end of the ride build
    /// their own run and return from the first switch; the rest start from a ride with an obstacle
    /// at 300 ms. "The ride" matches no case and is that started run as it stands.
    /// </summary>
    private static TestHost ComeTo(string moment)
    {
        switch (moment)
        {
            case "the menus":
                var menus = new TestHost();
                menus.BootToMenus();
                return menus;
            case "the wait for the first touch":
                return Enter(Obstacle(300f, 0f));
            case "the start pose":
                var posing = Enter(Obstacle(300f, 0f));
                posing.Rider.Touch();
                posing.Step();
                return posing;
            case "the run-up":
                var runningUp = Enter(Obstacle(300f, 0f));
                runningUp.Rider.Touch();
                // The bike can already be steered here, but the run clock does not follow yet, so
                // this is the run-up and not the ride.
                runningUp.RunUntil(() => Run.Moto.MotoMovingX.IsOn);
                Assert.False(Run.Character.IsFollow);
                return runningUp;
            case "the finish":
                var finishing = Start();
                finishing.CoastTo(SECONDS);
                finishing.Step();
                return finishing;
        }

        var host = Start(Obstacle(300f, 0f));
        switch (moment)
        {
            case "a pause":
                host.Tap("BtnPause");
                host.Run(1);
                break;
            case "a crash":
                host.RunUntil(() => !Run.Character.IsFollow);
                break;
            case "the revival screen":
                host.WaitFor(PanelType.Revival);
                break;
            case "the wait for a touch after a revival":
                host.WaitFor(PanelType.Revival);
                host.Run(1);
                host.Tap("RevivalPanel/BtnVideo");
                host.Run(1);
                break;
        }

        return host;
    }

    private static PanelType[] OpenPanels() =>
        [.. UIManager.Instance.Panels.Keys.Where(TestHost.IsOpen).Order()];

    /// <summary>
    /// FollowTime moves in fixed steps while the song plays on between them, so the time since the
    /// last step is added first. With the clock at 1.00 and 0.008 s since its step, the song must
    /// stand at 1.008, give or take 2 ms.
    /// </summary>
    private static void AssertInStep() =>
        Assert.Equal(Run.Character.FollowTime + Time.SinceFixedStep, Run.MusicRoad.AudioSource.Position, 0.002f);
}
