using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Toneway.Desktop.Windowing;

/// <summary>
/// Puts the threads that make a frame ahead of other programs' work: the main thread, and the threads that the
/// graphics driver starts with the window (software OpenGL draws on one for each core). On a busy machine they would
/// otherwise wait for a core for longer than they draw. The sound device's thread stands higher still: SDL gives it
/// the highest priority of all.
/// </summary>
internal sealed class FrameThreads
{
    private const string TASKS = "/proc/self/task";
    private const int SCHED_OTHER = 0;

    // .NET names its own threads so; those it starts meanwhile, such as the pool's, draw nothing.
    private const string RUNTIME_PREFIX = ".NET";

    private readonly HashSet<string> _before = Threads().ToHashSet();

    /// <summary>Raises the calling thread and those begun since this object was made.</summary>
    public void Raise()
    {
        var raised = SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);
        if (OperatingSystem.IsLinux())
        {
            foreach (var thread in Threads().Where(thread => !_before.Contains(thread)))
            {
                if (!NameOf(thread).StartsWith(RUNTIME_PREFIX, StringComparison.Ordinal))
                {
                    var id = long.Parse(thread, CultureInfo.InvariantCulture);
                    var high = (int)SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH;
                    raised &= SDL_SetLinuxThreadPriorityAndPolicy(id, high, SCHED_OTHER);
                }
            }
        }

        if (!raised)
        {
            Log.Info($"The game's threads keep the ordinary priority, which may cost frames when the machine is busy "
                + $"({SDL_GetError()}).");
        }
    }

    private static IEnumerable<string> Threads() =>
        Directory.Exists(TASKS)
            ? Directory.EnumerateDirectories(TASKS).Select(Path.GetFileName).OfType<string>()
            : [];

    private static string NameOf(string thread)
    {
        try
        {
            return File.ReadAllText(Path.Combine(TASKS, thread, "comm")).TrimEnd();
        }
        catch (IOException)
        {
            // It has ended.
            return RUNTIME_PREFIX;
        }
    }
}
