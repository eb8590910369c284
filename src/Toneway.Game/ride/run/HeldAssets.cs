/*
 * Records the handle of each load and releases them all in Dispose, which then empties the list so
 * that a second call releases nothing twice.
 */
namespace Toneway.Game.Ride;

/// <summary>Loads that are released together.</summary>
public sealed class HeldAssets : IDispose
{
    private readonly List<AssetHandle> _handles = [];

    public AssetHandle<T> Load<T>(string address)
        where T : class
    {
        var handle = AssetStore.Load<T>(address);
        _handles.Add(handle);
        return handle;
    }

    public void Dispose()
    {
        _handles.ForEach(handle => handle.Release());
        _handles.Clear();
    }
}
