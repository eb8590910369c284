namespace Corvane;

/// <summary>
/// Gets data, pictures and sound from the web. A failure goes to the callback and the task still ends normally.
/// A download's bytes last only until the success callback returns.
/// </summary>
public static class WebLoader
{
    /// <param name="limit">What the data may take; by default <see cref="DownloadLimit.Generous"/>.</param>
    /// <param name="progress">Where the caller watches the download, if it does.</param>
    public static Task LoadAsync(
        string url,
        Action<Download>? success,
        Action<WebResult>? fail = null,
        DownloadLimit? limit = null,
        DownloadProgress? progress = null) =>
        Get(url, new Download(limit ?? DownloadLimit.Generous) { Progress = progress ?? new() }, success, fail);

    public static Task LoadAsyncTexture(string url, Action<PictureDownload>? success, Action<WebResult>? fail = null) =>
        Get(url, new PictureDownload(DownloadLimits.Picture), success, fail);

    /// <inheritdoc cref="LoadAsync"/>
    public static Task LoadAsyncAudioClip(
        string url,
        AudioEncoding audioType,
        Action<AudioDownload>? success,
        Action<WebResult>? fail = null,
        DownloadProgress? progress = null) =>
        Get(url, new AudioDownload(audioType, DownloadLimits.Audio) { Progress = progress ?? new() }, success, fail);

    /// <summary>Starts a load whose download is kept until the handle is released.</summary>
    public static LoaderAsyncHandler<T> CreateAsyncLoader<T>(
        string url, T? handler, Action<T>? success = null, Action<WebResult>? fail = null)
        where T : Download
    {
        var loader = new LoaderAsyncHandler<T>(url, handler ?? (T)new Download());
        loader.OnSuccess += success;
        loader.OnFail += fail;
        return loader.Start();
    }

    public static LoaderAsyncHandler<Download> CreateAsyncLoader(
        string url, Action<Download>? success = null, Action<WebResult>? fail = null) =>
        CreateAsyncLoader(url, new Download(), success, fail);

    internal static void Report<T>(WebResult result, T download, Action<T>? success, Action<WebResult>? fail)
    {
        if (result == WebResult.Success)
        {
            success?.Invoke(download);
        }
        else
        {
            fail?.Invoke(result);
        }
    }

    private static async Task Get<T>(string url, T download, Action<T>? success, Action<WebResult>? fail)
        where T : Download
    {
        using (download)
        {
            var request = await new WebRequest(url, download).Send();
            Report(request.Result, download, success, fail);
        }
    }
}
