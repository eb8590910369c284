using System.Diagnostics;

namespace Toneway.Testing;

/// <summary>
/// A small file system of its own in memory, which can be filled to the last byte. Mounting one takes root, as CI
/// has; elsewhere <see cref="TryMount"/> answers null.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private const int CHUNK_BYTES = 64 * 1024;

    private readonly TemporaryFolder _mountPoint = new();

    private FullDisk()
    {
    }

    public string Path => _mountPoint.Path;

    public string this[string name] => _mountPoint[name];

    /// <param name="megabytes">Room enough for what is to be on the disk before it is filled.</param>
    public static FullDisk? TryMount(int megabytes)
    {
        var disk = new FullDisk();
        if (Run("mount", "-t", "tmpfs", "-o", $"size={megabytes}m", "tmpfs", disk.Path) == 0)
        {
            return disk;
        }

        disk._mountPoint.Dispose();
        return null;
    }

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        var chunk = new byte[CHUNK_BYTES];
        using var filler = new FileStream(this["filler"], FileMode.Create, FileAccess.Write, FileShare.None, 1);
        try
        {
            while (true)
            {
                filler.Write(chunk);
            }
        }
        catch (IOException)
        {
        }

        // What is left is less than a chunk.
        try
        {
            while (true)
            {
                filler.Write(chunk, 0, 1);
            }
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        Run("umount", "--lazy", Path);
        _mountPoint.Dispose();
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
