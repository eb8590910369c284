/*
 * Wraps loads from the asset store so that they can be released either by handle or by the asset
 * itself. Every load goes through Tracked, which records the store's handle under the loaded asset
 * once it arrives; Release with an asset looks there for a handle that is still valid. The forms
 * for labels and key sets all narrow down to LoadAssetsAsync with a MergeMode. The AutoRelease
 * forms pass the same loads to ReleaseAfter, which frees them when the callback is done.
 */
using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>
/// Loads from the asset store by address, label or several keys. The forms named AutoRelease release as soon as
/// their callback returns, and call nothing when the load fails.
/// </summary>
public static class AddressableHelper
{
    /// <summary>The handles behind loaded assets, so that an asset can be released by whoever holds only it.</summary>
    private static readonly ConditionalWeakTable<object, List<AssetHandle>> _handles = [];

    public static AssetHandle<T> LoadAssetAsync<T>(string path)
        where T : class => Tracked(AssetStore.Load<T>(path), null);

    public static void LoadAssetAsyncAutoRelease<T>(string path, Action<T>? success)
        where T : class => ReleaseAfter(LoadAssetAsync<T>(path), success).Forget();

    public static AssetHandle<IReadOnlyList<T>> LoadAssetsAsync<T>(string label, Action<T>? eachCallBack = null)
        where T : class => LoadAssetsAsyncUnion([label], eachCallBack);

    /// <summary>
    /// The per-asset callback runs once the whole set has loaded, not as each asset arrives. What
    /// gets tracked is the list, so Release needs that list and not one of its elements.
    /// </summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAssetsAsync<T>(
        IEnumerable<string> keys, MergeMode mode, Action<T>? eachSuccess = null)
        where T : class =>
        Tracked(AssetStore.LoadAll<T>([.. keys], mode), assets => assets.ToList().ForEach(eachSuccess ?? (_ => { })));

    /// <summary>Loads the assets that carry every key.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAssetsAsyncIntersection<T>(
        IEnumerable<string> keys, Action<T>? eachCallBack = null)
        where T : class => LoadAssetsAsync(keys, MergeMode.Intersection, eachCallBack);

    /// <summary>Loads the assets that carry any of the keys.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAssetsAsyncUnion<T>(
        IEnumerable<string> keys, Action<T>? eachCallBack = null)
        where T : class => LoadAssetsAsync(keys, MergeMode.Union, eachCallBack);

    public static void LoadAssetsAsyncAutoRelease<T>(
        string label, Action<IReadOnlyList<T>>? success, Action<T>? eachCallBack = null)
        where T : class => LoadAssetsAsyncUnionAutoRelease([label], success, eachCallBack);

    public static void LoadAssetsAsyncAutoRelease<T>(
        IEnumerable<string> keys, MergeMode mode, Action<IReadOnlyList<T>>? success, Action<T>? eachCallBack = null)
        where T : class => ReleaseAfter(LoadAssetsAsync(keys, mode, eachCallBack), success).Forget();

    public static void LoadAssetsAsyncIntersectionAutoRelease<T>(
        IEnumerable<string> keys, Action<IReadOnlyList<T>>? success, Action<T>? eachCallBack = null)
        where T : class => LoadAssetsAsyncAutoRelease(keys, MergeMode.Intersection, success, eachCallBack);

    public static void LoadAssetsAsyncUnionAutoRelease<T>(
        IEnumerable<string> keys, Action<IReadOnlyList<T>>? success, Action<T>? eachCallBack = null)
        where T : class => LoadAssetsAsyncAutoRelease(keys, MergeMode.Union, success, eachCallBack);

    public static void Release(AssetHandle handle) => handle.Release();

    public static void Release<T>(AssetHandle<T> handle)
        where T : class => handle.Release();

    /// <summary>Releases one of the loads, made here, that gave this asset.</summary>
    public static void Release<T>(T obj)
        where T : class => _handles.GetOrCreateValue(obj).Find(handle => handle.IsValid)?.Release();

    private static AssetHandle<T> Tracked<T>(AssetHandle<T> load, Action<T>? loaded)
        where T : class
    {
        // Complete starts running here, so the asset is tracked and the callback called even if
        // nobody awaits the returned handle.
        return new AssetHandle<T>(Complete(), load.Release);

        async Task<T> Complete()
        {
            var asset = await load;
            var handles = _handles.GetOrCreateValue(asset);
            // Drops handles that were released meanwhile, so the list does not grow when the same
            // asset is loaded and released repeatedly.
            handles.RemoveAll(handle => !handle.IsValid);
            // One entry for each load: if two loads give the same object, it takes two calls of
            // Release with that object to free both.
            handles.Add(load);
            // Called after the handle is recorded, so the callback may already release the asset
            // by itself.
            loaded?.Invoke(asset);
            return asset;
        }
    }

    /// <summary>
    /// An async lambda passed as the callback counts as returned at its first unfinished await, and
    /// the asset is released at that point.
    /// </summary>
    private static async Task ReleaseAfter<T>(AssetHandle<T> handle, Action<T>? success)
        where T : class
    {
        try
        {
            if (await handle.OrNull() is { } asset)
            {
                success?.Invoke(asset);
            }
        }
        finally
        {
            // In a finally block, so the load is released even when the callback throws.
            handle.Release();
        }
    }
}
