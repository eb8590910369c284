namespace Toneway.Tests.Framework;

/// <summary>Measures what a piece of code allocates once it is warm.</summary>
internal static class Allocations
{
    public const int RUNS = 20;

    /// <summary>Runs the code <see cref="RUNS"/> times, and gives the bytes allocated by the later half.</summary>
    public static long Of(Action code)
    {
        var before = 0L;
        for (var run = 0; run < RUNS; run++)
        {
            before = run == RUNS / 2 ? GC.GetAllocatedBytesForCurrentThread() : before;
            code();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
