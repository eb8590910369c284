namespace Toneway.Game.Music;

/// <summary>
/// Fills a cache with at most one load for each song at a time. Every request that waited gets the result; only the
/// one that started the load hears of a failure, which is then forgotten so that the next request tries again.
/// </summary>
internal sealed class SharedLoads<T>(Dictionary<string, T> cache)
    where T : class
{
    private readonly Dictionary<string, Task<T?>> _running = [];

    /// <param name="load">Gives null for a failure.</param>
    public async Task Request(string musicId, Func<Task<T?>> load, ActionHandler<T>? success, ActionHandler? fail)
    {
        if (cache.TryGetValue(musicId, out var item))
        {
            success?.Invoke(item);
            return;
        }

        var isFirst = !_running.TryGetValue(musicId, out var task);
        _running[musicId] = task ??= load();
        try
        {
            item = await task;
        }
        finally
        {
            if (_running.GetValueOrDefault(musicId) == task)
            {
                _running.Remove(musicId);
            }
        }

        if (item is not null)
        {
            cache[musicId] = item;
            success?.Invoke(item);
        }
        else if (isFirst)
        {
            fail?.Invoke();
        }
    }

    /// <summary>Lets a running load end by itself; a new request no longer joins it.</summary>
    public void Forget(string musicId) => _running.Remove(musicId);

    public void Clear() => _running.Clear();
}
