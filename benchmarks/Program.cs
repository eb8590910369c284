/*
 * Main either does one job in this process or acts as a parent that starts this program again. A
 * switch as the first argument picks the job: a scenario by name, a held ride, a cold ride or a
 * background load. Otherwise the arguments are scenario names, run one after another in child
 * processes, and the exit code counts those that failed.
 */
using System.Diagnostics;
using System.Globalization;

namespace Toneway.Benchmarks;

/// <summary>Runs each scenario in a process of its own, so that none inherits another's memory or warmth.</summary>
internal static class Program
{
    private const string IN_THIS_PROCESS = "--here";

    /// <summary>
    /// With no arguments, the scenarios run in the order listed here.
    /// </summary>
    private static readonly OrderedDictionary<string, Action> _scenarios = new()
    {
        ["rides"] = RideScenarios.Rides,
        ["long-song"] = RideScenarios.LongSong,
        ["long-list"] = ListScenario.Run,
        ["window"] = WindowScenario.Run,
        ["loaded-window"] = WindowScenario.RunLoaded,
        ["render"] = RenderScenario.Run,
        ["launch"] = LaunchScenario.Run,
        ["cold-ride"] = ColdRideScenario.Run,
        ["many-runs"] = RideScenarios.ManyRuns,
        ["menu-silence"] = MenuSilenceScenario.Run,
    };

    // Findings rather than figures, run only when named.
    private static readonly OrderedDictionary<string, Action> _findings = new()
    {
        ["fragments"] = RenderScenario.CountFragments,
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [IN_THIS_PROCESS, var name])
        {
            (_scenarios.GetValueOrDefault(name) ?? _findings[name])();
            return 0;
        }

        if (arguments is [HeldRide.ARGUMENT, var seconds])
        {
            HeldRide.Run(double.Parse(seconds, CultureInfo.InvariantCulture));
            return 0;
        }

        if (arguments is [ColdRideScenario.ARGUMENT])
        {
            ColdRideScenario.Ride();
            return 0;
        }

        // Spin joins threads that loop forever, so this process lasts until BackgroundLoad kills
        // it.
        if (arguments is [BackgroundLoad.ARGUMENT, var threads])
        {
            BackgroundLoad.Spin(int.Parse(threads, CultureInfo.InvariantCulture));
            return 0;
        }

        // Checked before any child starts, so one misspelt name stops the whole run.
        if (arguments.Except(_scenarios.Keys).Except(_findings.Keys).Any())
        {
            var (all, asked) = (string.Join(", ", _scenarios.Keys), string.Join(", ", _findings.Keys));
            Console.Error.WriteLine($"The scenarios are: {all}; and on request only, {asked}.");
            return 2;
        }

        // Count starts the children as it goes, and a failure does not stop the rest: three names
        // with one failure give 1.
        return (arguments.Length > 0 ? arguments : [.. _scenarios.Keys]).Count(scenario => !Succeeds(scenario));
    }

    private static bool Succeeds(string scenario)
    {
        using var process = Process.Start("dotnet", [typeof(Program).Assembly.Location, IN_THIS_PROCESS, scenario]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
