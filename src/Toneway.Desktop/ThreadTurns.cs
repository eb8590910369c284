using System.Runtime.InteropServices;

namespace Toneway.Desktop;

/// <summary>
/// How Linux runs the threads that a frame waits on: the main thread, the sound device's and, where the processor
/// draws, the renderer's. Each frame the renderer's threads sleep and wake several times, once for every pass that
/// reads what the pass before drew, and the frame waits for the last of them. On a busy machine a woken thread
/// goes where a core is idle and queues there behind the others, or waits for another program's turn to end. So
/// each renderer thread keeps to a core of its own, and these threads ask for short turns, which let them in as
/// soon as they wake. A short turn gives no larger share of the processor, so nothing else starves. Elsewhere, and
/// where the system refuses, this does nothing.
/// </summary>
internal static unsafe class ThreadTurns
{
    private const string RENDERER_THREAD = "llvmpipe-";
    private const string SOUND_THREAD = "SDLAudio";
    private const int ATTRIBUTES_SIZE = 56;
    private const int ORDINARY_POLICY = 0;
    private const int MOST_CORES = 1024;
    private const int BITS = 64;

    private static readonly TimeSpan _turn = TimeSpan.FromMicroseconds(300);

    /// <summary>Arranges the threads that are there by now: call it on the main thread once sound has begun.</summary>
    public static void Arrange()
    {
        if (!OperatingSystem.IsLinux() || !Directory.Exists("/proc/thread-self"))
        {
            return;
        }

        var main = Path.GetFileName(Directory.ResolveLinkTarget("/proc/thread-self", false)?.Name);
        var cores = AllowedCores();
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            var name = NameOf(task);
            if (!int.TryParse(Path.GetFileName(task), out var thread))
            {
                continue;
            }

            if (name.StartsWith(RENDERER_THREAD, StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(RENDERER_THREAD.Length), out var index) && cores.Count > 0)
            {
                KeepTo(thread, cores[index % cores.Count]);
                AskForShortTurns(thread);
            }
            else if (Path.GetFileName(task) == main || name.StartsWith(SOUND_THREAD, StringComparison.Ordinal))
            {
                AskForShortTurns(thread);
            }
        }
    }

    private static List<int> AllowedCores()
    {
        var cores = new List<int>();
        var mask = stackalloc ulong[MOST_CORES / BITS];
        if (GetCores(0, MOST_CORES / 8, mask) == 0)
        {
            for (var core = 0; core < MOST_CORES; core++)
            {
                if ((mask[core / BITS] & (1UL << (core % BITS))) != 0)
                {
                    cores.Add(core);
                }
            }
        }

        return cores;
    }

    private static void KeepTo(int thread, int core)
    {
        var mask = stackalloc ulong[MOST_CORES / BITS];
        new Span<ulong>(mask, MOST_CORES / BITS).Clear();
        mask[core / BITS] = 1UL << (core % BITS);
        SetCores(thread, MOST_CORES / 8, mask);
    }

    /// <summary>Kernels before 6.12 take the length and ignore it.</summary>
    private static void AskForShortTurns(int thread)
    {
        var number = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 314,
            Architecture.Arm64 => 274,
            _ => 0,
        };
        var attributes = new SchedulingAttributes
        {
            Size = ATTRIBUTES_SIZE,
            Policy = ORDINARY_POLICY,
            Runtime = (ulong)(_turn.Ticks * TimeSpan.NanosecondsPerTick),
        };
        if (number != 0)
        {
            SystemCall(number, thread, &attributes, 0);
        }
    }

    private static string NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
        }
        catch (IOException)
        {
            return "";
        }
    }

    [DllImport("libc", EntryPoint = "syscall")]
    private static extern nint SystemCall(nint number, int thread, SchedulingAttributes* attributes, uint flags);

    [DllImport("libc", EntryPoint = "sched_getaffinity")]
    private static extern int GetCores(int thread, nuint size, ulong* mask);

    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetCores(int thread, nuint size, ulong* mask);

    /// <summary>What the system call to set a thread's scheduling takes, in its first published layout.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SchedulingAttributes
    {
        public uint Size;
        public uint Policy;
        public ulong Flags;
        public int Nice;
        public uint Priority;
        public ulong Runtime;
        public ulong Deadline;
        public ulong Period;
        public uint SmallestUse;
        public uint LargestUse;
    }
}
