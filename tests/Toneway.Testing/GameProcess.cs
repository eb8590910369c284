using System.Collections.Concurrent;
using System.Diagnostics;

namespace Toneway.Testing;

/// <summary>The real program, started as a player would start it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <param name="environment">
    /// Variables to set, each as NAME=VALUE. Standard output shows every line of the log, unless TONEWAY_LOG is set.
    /// </param>
    public GameProcess(IEnumerable<string> arguments, params IEnumerable<string> environment)
        : this("Toneway.dll", arguments, environment)
    {
    }

    /// <param name="program">An assembly beside this one, or the full path of one elsewhere.</param>
    /// <param name="environment">Variables to set, each as NAME=VALUE.</param>
    public GameProcess(string program, IEnumerable<string> arguments, IEnumerable<string> environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["TONEWAY_LOG"] = "all";
        foreach (var setting in environment.Select(setting => setting.Split('=', 2)))
        {
            start.Environment[setting[0]] = setting[1];
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => _output;

    public IReadOnlyCollection<string> Errors => _errors;

    public void WaitForLine(string text)
    {
        SpinWait.SpinUntil(() => HasSaid(text) || _process.HasExited, _patience);
        if (!HasSaid(text))
        {
            throw new TimeoutException($"Never said \"{text}\":\n{string.Join('\n', [.. _output, .. _errors])}");
        }
    }

    public void WaitForError(string text)
    {
        SpinWait.SpinUntil(() => _errors.Any(line => line.Contains(text)) || _process.HasExited, _patience);
        if (!_errors.Any(line => line.Contains(text)))
        {
            throw new TimeoutException($"Never said \"{text}\" on standard error:\n{string.Join('\n', _errors)}");
        }
    }

    /// <summary>Whether the program ends within so long.</summary>
    public bool HasExited(TimeSpan within) => _process.WaitForExit(within);

    /// <summary>Clicks in the program's window, at a point in its own pixels; false when it has none yet.</summary>
    public bool Click(int x, int y)
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--pid", $"{_process.Id}"]) { RedirectStandardOutput = true };
        using var search = Process.Start(start)!;
        var windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        foreach (var window in windows)
        {
            using var robot = Process.Start("xdotool", ["mousemove", "--window", window, $"{x}", $"{y}", "click", "1"]);
            robot.WaitForExit();
        }

        return windows.Length > 0;
    }

    /// <summary>Sends the signal that the program takes as it takes the closing of its window.</summary>
    public void AskToClose() => Process.Start("sh", ["-c", $"kill {_process.Id}"]).WaitForExit();

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        _process.WaitForExitAsync().WaitAsync(_patience).GetAwaiter().GetResult();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
        {
            lines.Enqueue(line);
        }
    }

    private bool HasSaid(string text) => _output.Any(line => line.Contains(text));
}
