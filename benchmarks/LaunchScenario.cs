using System.Diagnostics;

namespace Toneway.Benchmarks;

/// <summary>Starts the real program and waits for its first frame.</summary>
internal static class LaunchScenario
{
    public static void Run() => Figures.Print("launch_ms", Enumerable.Range(0, 5).Select(_ => Launch()).Median());

    private static double Launch()
    {
        using var folder = new TemporaryFolder();
        var waited = Stopwatch.StartNew();
        using var game = new GameProcess(["--data-dir", folder.Path, "--size", "540x960"]);
        game.WaitForLine("The first frame is up");
        return waited.Elapsed.TotalMilliseconds;
    }
}
