namespace Toneway.Game.Music;

/// <summary>Keeps songs' web files on disk. A file appears there only when it is complete and has decoded.</summary>
internal static class DiskCache
{
    /// <summary>
    /// Gets a file from the disk, or else from the web. Gives no download when neither has a good one, and then how
    /// the web's failed.
    /// </summary>
    /// <param name="get">Loads an address and calls back with the download or with how it failed.</param>
    public static async Task<(TDownload? Download, WebResult Result)> Load<TDownload>(
        SongFile file, Func<string, Action<TDownload>, Action<WebResult>, Task> get)
        where TDownload : Download
    {
        TDownload? result = null;
        var outcome = WebResult.InProgress;
        if (File.Exists(file.CachePath))
        {
            await get(file.CachePath, download => result = download, _ => { });
            if (result is not null)
            {
                return (result, WebResult.Success);
            }

            await Change(file, () => File.Delete(file.CachePath));
        }

        await get(
            file.HttpPath,
            download =>
            {
                (result, outcome) = (download, WebResult.Success);
                var bytes = download.Bytes;
                Change(file, () => AtomicFile.Write(file.CachePath, bytes)).Forget();
            },
            failure => outcome = failure);
        return (result, outcome);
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
