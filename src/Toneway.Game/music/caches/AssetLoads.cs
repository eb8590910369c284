namespace Toneway.Game.Music;

/// <summary>Shared loads from the asset store, whose handles are held until their song is released.</summary>
internal sealed class AssetLoads<T>(Dictionary<string, T> cache)
    where T : class
{
    private readonly SharedLoads<T> _loads = new(cache);
    private readonly Dictionary<string, AssetHandle> _handles = [];
    private readonly Dictionary<string, WebResult> _failures = [];

    public Task Request(SongFile file, ActionHandler<T>? success, ActionHandler? fail) =>
        _loads.Request(file.MusicId, () => Load(file), success, fail);

    public bool Holds(string musicId) => _handles.ContainsKey(musicId);

    /// <summary>
    /// How the song's last load failed: <see cref="WebResult.ProtocolError"/> when the game has no such asset,
    /// <see cref="WebResult.DataProcessingError"/> when it has one that cannot be read.
    /// </summary>
    public WebResult FailureOf(string musicId) => _failures.GetValueOrDefault(musicId);

    public void Release(string musicId)
    {
        _loads.Forget(musicId);
        if (_handles.Remove(musicId, out var handle))
        {
            handle.Release();
        }
    }

    public void Clear() => _handles.Keys.ToList().ForEach(Release);

    private async Task<T?> Load(SongFile file)
    {
        var handle = AssetStore.Load<T>(file.AddressablePath);
        _handles[file.MusicId] = handle;
        var asset = await handle.OrNull();
        if (!handle.IsValid)
        {
            return null;
        }

        _failures[file.MusicId] = handle.Error switch
        {
            null => WebResult.Success,
            FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException or KeyNotFoundException
                => WebResult.ProtocolError,
            _ => WebResult.DataProcessingError,
        };
        if (asset is null)
        {
            Log.Warning($"Could not load {file.AddressablePath}: {handle.Error?.Message}");
            _handles.Remove(file.MusicId);
            handle.Release();
        }

        return asset;
    }
}
