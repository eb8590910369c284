using System.Diagnostics;

namespace Toneway.Benchmarks;

/// <summary>Measuring and reporting.</summary>
internal static class Figures
{
    public const double BYTES_PER_MB = 1024 * 1024;

    public static void Print(string name, double value) => Console.WriteLine($"{name}: {Math.Round(value, 3)}");

    /// <param name="share">0.5 for the median.</param>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    /// <summary>Runs one frame and gives the milliseconds that it took.</summary>
    public static double TimedStep(this TestHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
