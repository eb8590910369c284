using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Toneway.Game.Music;

/// <summary>
/// Names the files of one download cache from their addresses alone, so that a file's name never changes with the
/// rest of the song list and no two addresses share a file. A name is a short hash of the whole address, then as
/// much of the address's ending as is safe on every file system, which keeps the folder readable.
/// </summary>
public sealed partial class CacheFolder(string name)
{
    private const int HASH_BYTES = 8;
    private const int LONGEST_ENDING = 64;

    public string Folder { get; } = Path.GetFullPath(Path.Combine(App.Host.DataFolder, name));

    public string PathOf(string address) => Path.Combine(Folder, NameOf(address));

    /// <summary>
    /// Deletes the files that an earlier version named otherwise, which no address leads to any more. Files being
    /// written are left to the writer. A failure is only logged.
    /// </summary>
    public void ClearFormerFiles()
    {
        try
        {
            var folder = new DirectoryInfo(Folder);
            if (!folder.Exists)
            {
                return;
            }

            foreach (var file in folder.EnumerateFiles().Where(file => !Current().IsMatch(file.Name)))
            {
                file.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Old cache files could not be cleared away: {error.Message}");
        }
    }

    private static string NameOf(string address)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(address)).AsSpan(0, HASH_BYTES);
        var ending = Unsafe().Replace(address[(address.LastIndexOf('/') + 1)..].Split('?', '#')[0], "_");
        ending = ending[..Math.Min(ending.Length, LONGEST_ENDING)].TrimEnd('.', ' ');
        return $"{Convert.ToHexStringLower(hash)}_{ending}";
    }

    // Whatever some file system forbids, drops or reads otherwise, and whatever is not plain text.
    [GeneratedRegex(@"[^A-Za-z0-9._\- ]")]
    private static partial Regex Unsafe();

    // What this class names, and the drafts of files on their way in.
    [GeneratedRegex(@"^[0-9a-f]{16}_[A-Za-z0-9._\- ]*$|\.unfinished$")]
    private static partial Regex Current();
}
