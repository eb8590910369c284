namespace Corvane;

/// <summary>
/// A web load to poll or to listen to. It is a class because a copy of it would never learn that the load had ended.
/// </summary>
public sealed class LoaderAsyncHandler<T>
    where T : Download
{
    private readonly string _url;
    private readonly T _download;
    private bool _isReleased;

    internal LoaderAsyncHandler(string url, T download)
    {
        _url = url;
        _download = download;
    }

    public event Action<T>? OnSuccess;

    public event Action<WebResult>? OnFail;

    public Task? Task { get; private set; }

    public WebResult RequestResultState { get; private set; }

    public T? Result { get; private set; }

    public bool IsValid => Task is not null;

    public bool IsDone => Task is { IsCompleted: true };

    public ResultState ResultState =>
        !IsDone ? ResultState.None : RequestResultState == WebResult.Success ? ResultState.Success : ResultState.Fail;

    /// <summary>Drops the download. A load that is still running then ends unheard.</summary>
    public void Release()
    {
        _isReleased = true;
        _download.Dispose();
        Task = null;
        Result = null;
        RequestResultState = WebResult.InProgress;
    }

    internal LoaderAsyncHandler<T> Start()
    {
        Task = Load();
        return this;
    }

    private async Task Load()
    {
        var request = await new WebRequest(_url, _download).Send();
        if (!_isReleased)
        {
            RequestResultState = request.Result;
            Result = _download;
            WebLoader.Report(request.Result, _download, OnSuccess, OnFail);
        }
    }
}
