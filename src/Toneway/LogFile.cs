using Toneway.Desktop;

namespace Toneway;

/// <summary>Writes the log to standard output and to a file in the data folder, begun afresh at each start.</summary>
internal sealed class LogFile : IDisposable
{
    private const string NAME = "toneway.log";

    private readonly Lock _gate = new();
    private FileStream? _file;

    /// <exception cref="HostException">The folder cannot be written.</exception>
    public LogFile(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, NAME);
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder \"{folder}\" cannot be written: {error.Message}");
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_gate)
        {
            CloseFile();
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
            Console.Out.Write(line);
            try
            {
                _file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (IOException error)
            {
                Console.Out.WriteLine($"{NAME} ends here: {error.Message}");
                CloseFile();
            }
        }
    }

    private void CloseFile()
    {
        _file?.Dispose();
        _file = null;
    }
}
