namespace Toneway.Benchmarks;

/// <summary>How well the song kept to the ride: of so many probes, how many were recognised; the worst gap.</summary>
internal readonly record struct SyncFigures(int Probes, int Matched, double LargestGapSeconds)
{
    public void Print(string name)
    {
        Figures.Print($"{name}_probes", Probes);
        Figures.Print($"{name}_probes_matched", Matched);
        Figures.Print($"{name}_error_ms", LargestGapSeconds * 1000);
    }
}
