using Toneway.Engine.Storage;

namespace Toneway;

/// <summary>
/// Writes every line of the log to a file in the data folder, begun afresh at each start with the last start's kept
/// beside it, and the warnings and errors to standard output as well. The log never stops the game: what the disk
/// refuses is lost from the file, and said so, and nothing else.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string NAME = "toneway.log";
    public const string PREVIOUS_NAME = "toneway.previous.log";

    private readonly Lock _gate = new();
    private readonly bool _showsEverything;
    private FileStream? _file;
    private int _lostLines;

    /// <param name="folder">A folder that this process holds, so that the last start's log is its own to move.</param>
    /// <param name="showsEverything">Whether standard output shows every line, not only warnings and errors.</param>
    public LogFile(string folder, bool showsEverything)
    {
        _showsEverything = showsEverything;
        var path = Path.Combine(folder, NAME);
        var trouble = KeepPrevious(path, Path.Combine(folder, PREVIOUS_NAME));
        try
        {
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            trouble = $"{NAME} cannot be written, so the log goes nowhere else: {error.Message}";
        }

        Log.Written += Write;
        if (trouble is not null)
        {
            Log.Warning(trouble);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <returns>What went wrong, if anything.</returns>
    private static string? KeepPrevious(string path, string previous)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(previous);
                AtomicFile.Rename(path, previous);
            }

            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"The last start's log could not be kept as {PREVIOUS_NAME}: {error.Message}";
        }
    }

    private static void Show(string line)
    {
        try
        {
            Console.Out.Write(line);
        }
        catch (IOException)
        {
            // Standard output may lead to a full disk or a closed pipe: the line is in the file, if anywhere.
        }
    }

    private void Write(LogLevel level, string message)
    {
        // The log begins before the host and hears from every thread: it stamps lines by the wall clock.
#pragma warning disable RS0030
        var line = $"{DateTime.Now:HH:mm:ss.fff} {(level == LogLevel.Info ? "" : $"{level}: ")}{message}\n";
#pragma warning restore RS0030
        lock (_gate)
        {
            if (level != LogLevel.Info || _showsEverything)
            {
                Show(line);
            }

            if (_file is null)
            {
                return;
            }

            try
            {
                if (_lostLines > 0)
                {
                    _file.Write(System.Text.Encoding.UTF8.GetBytes($"… {_lostLines} lines could not be written here.\n"));
                    _lostLines = 0;
                }

                _file.Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (IOException error)
            {
                // The disk may have room again for the lines that follow.
                if (_lostLines++ == 0)
                {
                    Show($"{NAME} lacks the lines from here on while its disk refuses them: {error.Message}\n");
                }
            }
        }
    }
}
