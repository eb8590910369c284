using Toneway.Desktop;

namespace Toneway;

/// <summary>
/// Holds the data folder for the life of the process, so that a second game started on it cannot write over what the
/// first writes. The system lets go of the lock when the process ends, however it ends, so a crash leaves none behind.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private const string NAME = "toneway.lock";

    // How a lock that another process holds shows: as a sharing or lock violation on Windows, elsewhere as the
    // EWOULDBLOCK of the lock that .NET takes for a file shared with none.
    private const int SHARING_VIOLATION = 32;
    private const int LOCK_VIOLATION = 33;
    private const int WOULD_BLOCK_ON_LINUX = 11;
    private const int WOULD_BLOCK_ON_BSD = 35;

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock. A folder that another game holds is left as it is, file times and all.</summary>
    /// <returns>Null when another process holds the folder.</returns>
    /// <exception cref="HostException">The folder cannot be written.</exception>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // The file is never written: opening an existing one changes nothing, and it is left in place so that
            // every process locks the same one.
            var path = Path.Combine(folder, NAME);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"The data folder \"{folder}\" cannot be written: {error.Message}");
        }
    }

    public void Dispose() => _file.Dispose();

    private static bool IsHeldElsewhere(IOException error) =>
        error.GetType() == typeof(IOException)
        && (OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) is SHARING_VIOLATION or LOCK_VIOLATION
            : error.HResult == (OperatingSystem.IsLinux() ? WOULD_BLOCK_ON_LINUX : WOULD_BLOCK_ON_BSD));
}
