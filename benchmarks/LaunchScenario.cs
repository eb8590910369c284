using System.Diagnostics;

namespace Toneway.Benchmarks;

/// <summary>
/// Starts the program as a player would, compiled as <c>./play.sh</c> publishes it, and waits for its first frame that
/// shows the logo.
/// </summary>
internal static class LaunchScenario
{
    public static void Run()
    {
        var program = Environment.GetEnvironmentVariable("PUBLISHED_GAME")
            ?? throw new InvalidOperationException("No published game to start: run ./bench.sh launch.");
        Figures.Print("launch_ms", Enumerable.Range(0, 5).Select(_ => Launch(program)).Median());
    }

    private static double Launch(string program)
    {
        using var folder = new TemporaryFolder();
        var waited = Stopwatch.StartNew();
        using var game = new GameProcess(program, ["--data-dir", folder.Path, "--size", "540x960"], []);
        game.WaitForLine("The first frame is up");
        return waited.Elapsed.TotalMilliseconds;
    }
}
