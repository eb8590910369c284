/*
 * Checks that a touch begun too early still ends up steering the bike, and that it triggers
 * nothing else on the way. Each test presses at an awkward moment (loading, a fading pause screen,
 * a crash) and keeps the finger down while the game moves on. It then moves the finger and lets
 * AssertSteers confirm that the bike follows. The order of press, wait and move is the point of
 * each test.
 */
using static Toneway.Tests.Ride.ShortRun;

namespace Toneway.Tests.Screens;

/// <summary>A finger that went down before the HUD was ready for it.</summary>
public sealed class HeldFingerTests
{
    private static readonly Vector2 _road = new(540, 400);

    [Fact]
    public void Put_down_on_the_loading_screen_it_starts_the_ride_once_it_moves_and_then_steers() => Sandbox.Run(() =>
    {
        using var host = Hub.Open();
        CustomUtlis.EnterLevel(Hub.Songs[0].musicId);
        host.WaitFor(PanelType.Game);
        host.Press(_road);
        host.WaitForRun();
        host.Run(0.5);
        // Holding still must not start the ride; the move of a single unit below does.
        Assert.True(host.IsShown("StartTips"));

        host.MoveTo(_road + Vector2.UnitX);
        host.RunUntil(() => Run.Character.IsFollow);
        AssertSteers(host);
    });

    [Theory]
    [InlineData("BtnContinue")]
    [InlineData("PausePanel/BtnHome")]
    [InlineData("PausePanel/background")]
    public void Put_down_on_the_fading_pause_screen_it_steers_and_presses_nothing(string touched) => Sandbox.Run(() =>
    {
        using var host = Start();
        host.Tap("BtnPause");
        host.Run(0.4);
        // The point is read while the pause screen is still fully up, because the next tap makes
        // it fade.
        var point = host.PointOn(touched);
        host.Tap("BtnContinue");
        host.Press(point);
        host.RunUntil(() => !TestHost.IsOpen(PanelType.PausePanel));

        host.MoveTo(point + Vector2.UnitX);
        AssertSteers(host);
        host.Release();
        // Letting go over the old button must not count as a press, which could have ended the
        // run.
        Assert.False(Run.IsOver);
    });

    [Fact]
    public void Held_through_a_crash_it_rides_on_with_a_drag_but_not_with_a_tremble() => Sandbox.Run(() =>
    {
        using var host = Start(Obstacle(1000, 0));
        GameManager.Instance.IsTutorialLevel = true;
        host.Press(_road);
        host.RunUntil(() => host.IsShown("StartTips"));
        // The finger travels 30 + 60 + 60 + 60 = 210 in all but never strays more than 30 from
        // where it went down. Distance from that point has to decide, not the length of the path.
        foreach (var tremble in new[] { 30, -30, 30, -30 })
        {
            host.MoveTo(_road + new Vector2(tremble, 0));
        }

        Assert.False(Run.Character.IsFollow);
        host.MoveTo(_road + new Vector2(120, 0));
        Assert.True(Run.Character.IsFollow);
        AssertSteers(host);
    });

    private static void AssertSteers(TestHost host)
    {
        var before = Run.Moto.Transform.LocalPosition.X;
        host.MoveTo(host.Pointer + new Vector2(60, 0));
        host.Run(0.1);
        // Checks direction as well as size: 60 to the right must move the bike by 0.5 to 2 within
        // a tenth of a second.
        Assert.InRange(Run.Moto.Transform.LocalPosition.X - before, 0.5f, 2);
    }
}
