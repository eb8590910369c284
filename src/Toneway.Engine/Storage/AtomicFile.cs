using System.Text;

namespace Toneway.Engine.Storage;

/// <summary>Replaces files so that a kill or a full disk leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    private const string UNFINISHED = ".unfinished";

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

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Deletes the drafts that a killed process left in a folder or below it.</summary>
    public static void SweepDrafts(string folder)
    {
        foreach (var draft in Directory.GetFiles(folder, "*" + UNFINISHED, SearchOption.AllDirectories))
        {
            File.Delete(draft);
        }
    }
}
