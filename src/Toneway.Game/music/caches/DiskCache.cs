namespace Toneway.Game.Music;

/// <summary>Keeps songs' web files on disk. A file appears there only when it is complete and has decoded.</summary>
internal static class DiskCache
{
    /// <summary>Gets a file from the disk, or else from the web. Gives null when neither has a good one.</summary>
    /// <param name="get">Loads an address and calls back when that succeeds.</param>
    public static async Task<TDownload?> Load<TDownload>(SongFile file, Func<string, Action<TDownload>, Task> get)
        where TDownload : Download
    {
        TDownload? result = null;
        if (File.Exists(file.CachePath))
        {
            await get(file.CachePath, download => result = download);
            if (result is not null)
            {
                return result;
            }

            await Change(file, () => File.Delete(file.CachePath));
        }

        await get(file.HttpPath, download =>
        {
            result = download;
            var bytes = download.Bytes;
            Change(file, () => AtomicFile.Write(file.CachePath, bytes)).Forget();
        });
        return result;
    }

    private static async Task Change(SongFile file, Action change)
    {
        try
        {
            await Background.Run(change);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not update the cache file {file.CachePath}: {error.Message}");
        }
    }
}
