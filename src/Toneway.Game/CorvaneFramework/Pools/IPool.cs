namespace Corvane;

/// <summary>Keeps objects of one kind for reuse. It has no limit and never shrinks by itself.</summary>
public interface IPool
{
    /// <summary>The object given back last, or a new one when none is free.</summary>
    IPoolObject GetObjectFromPool();

    void RecycleUsingObjects();

    void ReleaseFreeObjects();

    /// <summary>Ends the pool. Objects in use that are not recycled first live on, owned by nobody.</summary>
    void Dispose(bool recycleUsingObject);

    /// <summary>Makes sure that at least so many objects are free.</summary>
    void PreLoad(int num);

    /// <summary>Forgets the objects in use; giving them back then does nothing.</summary>
    void RemoveUnlinkUsingObjects();
}
