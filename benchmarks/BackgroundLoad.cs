using System.Diagnostics;

namespace Toneway.Benchmarks;

/// <summary>
/// Keeps all cores but two busy, as other programs on a player's machine would: a process of this benchmark's own,
/// at the ordinary priority, with a spinning thread for each of those cores. It ends with this object.
/// </summary>
internal sealed class BackgroundLoad : IDisposable
{
    public const string ARGUMENT = "--spin";

    private const int FREE_CORES = 2;

    private readonly Process _spinner;

    public BackgroundLoad()
    {
        Threads = Math.Max(1, Environment.ProcessorCount - FREE_CORES);
        _spinner = Process.Start("dotnet", [typeof(Program).Assembly.Location, ARGUMENT, $"{Threads}"]);
    }

    public int Threads { get; }

    /// <summary>Spins on so many threads until the process is ended.</summary>
    public static void Spin(int threads)
    {
        var spinners = Enumerable.Range(0, threads).Select(_ => new Thread(SpinForever)).ToList();
        spinners.ForEach(thread => thread.Start());
        spinners.ForEach(thread => thread.Join());
    }

    public void Dispose()
    {
        _spinner.Kill();
        _spinner.WaitForExit();
        _spinner.Dispose();
    }

    private static void SpinForever()
    {
        var sum = 0UL;
        while (true)
        {
            for (var i = 0UL; i < 1_000_000; i++)
            {
                sum += i * i;
            }

            GC.KeepAlive(sum);
        }
    }
}
