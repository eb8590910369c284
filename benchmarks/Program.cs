using System.Diagnostics;

namespace Toneway.Benchmarks;

/// <summary>Runs each scenario in a process of its own, so that none inherits another's memory or warmth.</summary>
internal static class Program
{
    private const string IN_THIS_PROCESS = "--here";

    private static readonly OrderedDictionary<string, Action> _scenarios = new()
    {
        ["rides"] = RideScenarios.Rides,
        ["long-song"] = RideScenarios.LongSong,
        ["long-list"] = ListScenario.Run,
        ["window"] = WindowScenario.Run,
        ["render"] = RenderScenario.Run,
        ["launch"] = LaunchScenario.Run,
        ["many-runs"] = RideScenarios.ManyRuns,
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [IN_THIS_PROCESS, var name])
        {
            _scenarios[name]();
            return 0;
        }

        if (arguments.Except(_scenarios.Keys).Any())
        {
            Console.Error.WriteLine($"The scenarios are: {string.Join(", ", _scenarios.Keys)}.");
            return 2;
        }

        return (arguments.Length > 0 ? arguments : [.. _scenarios.Keys]).Count(scenario => !Succeeds(scenario));
    }

    private static bool Succeeds(string scenario)
    {
        using var process = Process.Start("dotnet", [typeof(Program).Assembly.Location, IN_THIS_PROCESS, scenario]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
