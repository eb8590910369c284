using Toneway.Desktop;

namespace Toneway.Benchmarks;

/// <summary>
/// A ride in the window that takes all its input from the display, for a check from outside the process: it says
/// on its output when it waits for the first touch and when the bike can be steered, and rides on for a while.
/// </summary>
internal static class HeldRide
{
    public const string ARGUMENT = "--held-ride";

    public static void Run(double seconds)
    {
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(new DesktopOptions(folder.Path) { Size = new(540, 960) });
        GameContent.Register();
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, false);
        Stage.Show(AssetStore.Load<SceneTemplate>(SceneNames.FirstIn).Result!).Forget();
        RunUntil(host, () => TestHost.IsOpen(PanelType.Main));

        // The first song has the fewest obstacles early on, so the check can steer freely.
        CustomUtlis.EnterLevel(MusicCenter.Instance.ValidMusic[0].musicId);
        // A press is taken once the loading screen has gone and the ride's prompt is up.
        RunUntil(host, () => TestHost.IsOpen(PanelType.Game) && !TestHost.IsOpen(PanelType.Loading));
        var shown = Time.Real + 1;
        RunUntil(host, () => Time.Real >= shown);
        Say("waiting for a touch");
        RunUntil(host, () => TempData.HasInstance && TempData.Instance.Moto.MotoMovingX.IsOn);
        Say("steering");
        var until = Time.Real + seconds;
        RunUntil(host, () => Time.Real >= until);
        Say("done");
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    private static void RunUntil(DesktopHost host, Func<bool> isDone)
    {
        while (!isDone() && host.RunFrame())
        {
        }
    }
}
