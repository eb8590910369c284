/*
 * Keeps pools in a dictionary and passes each call to the pool under the given key, or to all of
 * them in turn. Disposing through the group also removes the pool from it.
 */
namespace Corvane;

/// <summary>Several pools under keys. Using a key that has no pool throws.</summary>
public sealed class PoolGroup<TKey>
    where TKey : notnull
{
    public Dictionary<TKey, IPool> Pools { get; } = [];

    /// <summary>
    /// Throws if the key already has a pool, so a pool is not silently replaced.
    /// </summary>
    public void AddPool(TKey key, IPool pool) => Pools.Add(key, pool);

    /// <summary>
    /// Only forgets the pool, without disposing it or its objects; an unknown key is ignored.
    /// </summary>
    public void RemovePool(TKey key) => Pools.Remove(key);

    public IPool GetPool(TKey key) => Pools[key];

    public bool HasPool(TKey key) => Pools.ContainsKey(key);

    public IPoolObject GetPoolObjectFromPool(TKey key) => Pools[key].GetObjectFromPool();

    public void PreLoad(TKey key, int num) => Pools[key].PreLoad(num);

    public void RecycleOnePoolUsingObjects(TKey key) => Pools[key].RecycleUsingObjects();

    public void ReleaseOnePoolFreeObjects(TKey key) => Pools[key].ReleaseFreeObjects();

    public void DisposeOnePool(TKey key, bool recycleUsingObject)
    {
        Pools[key].Dispose(recycleUsingObject);
        Pools.Remove(key);
    }

    public void RecycleAllUsingObjects() => ForEachPool(pool => pool.RecycleUsingObjects());

    public void ReleaseAllPoolFreeObjects() => ForEachPool(pool => pool.ReleaseFreeObjects());

    public void DisposeAllPool(bool recycleUsingObject)
    {
        ForEachPool(pool => pool.Dispose(recycleUsingObject));
        Pools.Clear();
    }

    private void ForEachPool(Action<IPool> action)
    {
        // The action must not add pools to this group, as that would break the enumeration.
        foreach (var pool in Pools.Values)
        {
            action(pool);
        }
    }
}
