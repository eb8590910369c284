using System.Text;

namespace Toneway.Engine.Storage;

/// <summary>Replaces files so that a kill or a full disk leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    private const string UNFINISHED = ".unfinished";

    // A younger draft may be one that this process, or another with the same folder, is still writing.
    private static readonly TimeSpan _abandonedAfter = TimeSpan.FromMinutes(10);

    /// <summary>Writes beside the file and renames. Missing folders are created.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        path = Path.GetFullPath(path);
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        var draft = Path.Combine(folder, Guid.NewGuid().ToString("N") + UNFINISHED);
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

#pragma warning disable RS0030 // This is the one place where a file is renamed over another.
            File.Move(draft, path, overwrite: true);
#pragma warning restore RS0030
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Gives a file a name that no file has yet: a rename, which is whole or not at all by itself.</summary>
    /// <exception cref="IOException">A file has that name already.</exception>
#pragma warning disable RS0030 // The other place where a file is renamed.
    public static void Rename(string path, string newPath) => File.Move(path, newPath);
#pragma warning restore RS0030

    /// <summary>
    /// Moves a file out of the way, or copies it, to the first free name of the form PATH.REASON-N beside it, so that
    /// nothing already put aside is replaced.
    /// </summary>
    /// <returns>The path of the file put aside.</returns>
    public static string PutAside(string path, string reason, bool keepOriginal = false)
    {
        for (var number = 1; ; number++)
        {
            var aside = $"{path}.{reason}-{number}";
            if (Path.Exists(aside))
            {
                continue;
            }

            if (keepOriginal)
            {
#pragma warning disable RS0030 // A copy under a name that nothing has yet: cut short, it replaces nothing.
                File.Copy(path, aside, overwrite: false);
#pragma warning restore RS0030
            }
            else
            {
                Rename(path, aside);
            }

            return aside;
        }
    }

    /// <summary>
    /// Deletes the drafts that a killed process left in a folder or one level below it. The folder may hold other
    /// things of the user's, so nothing else is touched and no link is followed. A failure is only logged.
    /// </summary>
    public static void SweepDrafts(string folder)
    {
        var reach = new EnumerationOptions
        {
            RecurseSubdirectories = true,
            MaxRecursionDepth = 1,
            AttributesToSkip = FileAttributes.ReparsePoint,
        };
        try
        {
            foreach (var draft in new DirectoryInfo(folder).GetFiles("*" + UNFINISHED, reach).Where(IsAbandoned))
            {
                draft.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Unfinished files could not be cleared away: {error.Message}");
        }
    }

    // The file system stamps files by the real clock, whatever calendar the host keeps.
#pragma warning disable RS0030
    private static bool IsAbandoned(FileInfo draft) =>
        Guid.TryParseExact(Path.GetFileNameWithoutExtension(draft.Name), "N", out _)
        && DateTime.UtcNow - draft.LastWriteTimeUtc > _abandonedAfter;
#pragma warning restore RS0030
}
