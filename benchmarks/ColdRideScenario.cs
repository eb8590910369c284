using System.Diagnostics;
using System.Globalization;
using Toneway.Desktop;

namespace Toneway.Benchmarks;

/// <summary>
/// The first ride on a machine that has compiled nothing yet: each run is a fresh process with a fresh data folder
/// and the driver's shader cache switched off, which goes from the logo to the menus as a player would, waits there
/// as long as the warm figure does, and enters the hardest song.
/// </summary>
internal static class ColdRideScenario
{
    public const string ARGUMENT = "--cold-ride";

    private const int RUNS = 5;

    public static void Run()
    {
        var runs = Enumerable.Range(0, RUNS).Select(_ => RideInFreshProcess()).ToList();
        Console.Error.WriteLine($"cold rides: {string.Join(", ", runs.Select(ms => $"{ms:0}"))} ms");
        Figures.Print("cold_ride_ready_ms", runs.Median());
    }

    /// <summary>One cold ride in this process, which prints the milliseconds from the tap to the HUD.</summary>
    public static void Ride()
    {
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(new DesktopOptions(folder.Path) { Size = new(540, 960) });
        void RunUntil(Func<bool> isDone)
        {
            while (!isDone() && host.RunFrame())
            {
            }
        }

        GameContent.Register();
        PlayerPrefData.SetTutorialProcess((int)TutorialProcess.CompleteTutorialLevel1, false);
        Stage.Show(AssetStore.Load<SceneTemplate>(SceneNames.FirstIn).Result!).Forget();
        RunUntil(() => TestHost.IsOpen(PanelType.Main));
        var until = Time.Real + WindowScenario.MENU_SECONDS;
        RunUntil(() => Time.Real >= until);
        var readyMs = WindowScenario.EnterHardestSong(RunUntil);
        Console.WriteLine(readyMs.ToString(CultureInfo.InvariantCulture));
    }

    private static double RideInFreshProcess()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ColdRideScenario).Assembly.Location, ARGUMENT])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["MESA_SHADER_CACHE_DISABLE"] = "true";
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 && lines.Length > 0
            ? double.Parse(lines[^1], CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"A cold ride ended with exit code {process.ExitCode}.");
    }
}
