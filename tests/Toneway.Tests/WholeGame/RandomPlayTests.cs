/*
 * Plays at random and checks that the home screen can still be reached. Each of 25 rounds makes a
 * burst of Fidget calls and then has GoHome tap its way out, failing if it cannot. The seed feeds
 * both the host and the choice of actions, so a failing row can be run again.
 */
using Toneway.Engine.Phone;

namespace Toneway.Tests.WholeGame;

public sealed class RandomPlayTests
{
    /// <summary>The buttons that lead towards the home screen, the most pressing first.</summary>
    private static readonly string[] _waysOut =
    [
        "BtnSkip", "NetErrorPanel/BtnReload", "BtnClose", "BtnGiveUp",
        "BtnReturn", "BtnHome", "BtnPause", "BtnRecommond",
    ];

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Random_play_always_leaves_a_way_home(int seed, bool? phoneHasVideo) => Sandbox.Run(() =>
    {
        using var host = new TestHost(seed: seed) { FramesPerSecond = 30 };
        // Null means there is no phone activity at all, which differs from one whose video is not
        // ready.
        PhoneBridge.Activity = phoneHasVideo is { } isReady ? new StandInActivity { IsVideoReady = isReady } : null;
        host.BootToMenus();
        var random = new Random(seed);
        for (var round = 0; round < 25; round++)
        {
            // The upper bound is exclusive, so a round has 5 to 79 actions.
            for (var actions = random.Next(5, 80); actions > 0; actions--)
            {
                Fidget(host, random);
            }

            GoHome(host);
        }
    });

    private static void Fidget(TestHost host, Random random)
    {
        switch (random.Next(10))
        {
            case < 5:
                var controls = Canvas.All
                    .SelectMany(canvas => canvas.Owner.GetAllInChildren<Control>(includeInactive: false))
                    .Where(control => TestHost.IsShown(control.Owner)).ToList();
                // With no controls on show, Next(0) gives 0 and the element is null, so the tap
                // lands anywhere.
                var chosen = controls.ElementAtOrDefault(random.Next(controls.Count));
                host.Tap(chosen?.Owner.RectTransform.ScreenBounds().Center ?? Anywhere());
                break;
            case 5:
                host.Tap(host.Pointer);
                break;
            case 6:
                host.Tap(Anywhere());
                break;
            default:
                host.Drag(Anywhere(), Anywhere(), random.NextDouble() * 0.4);
                break;
        }

        // Mostly at once, so that taps land in the middle of transitions.
        host.Run(Math.Pow(random.NextDouble(), 4) * 3);

        Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));
    }

    private static void GoHome(TestHost host)
    {
        for (var tries = 0; tries < 60; tries++)
        {
            host.Run(0.7);
            // A visible settings button is not enough: time must run at normal speed and loading
            // must be over.
            if (Time.Scale == 1f && host.CanTap("BtnSetting") && !TestHost.IsOpen(PanelType.Loading))
            {
                return;
            }

            // Taps the first way out that has a point on screen, in the array's order, or near the
            // corner if there is none.
            host.Tap(_waysOut.Select(TestHost.TryPointOn).FirstOrDefault(point => point is not null) ?? Vector2.One);
        }

        Assert.Fail($"No way home from {string.Join(", ", Enum.GetValues<PanelType>().Where(TestHost.IsOpen))}.");
    }
}
