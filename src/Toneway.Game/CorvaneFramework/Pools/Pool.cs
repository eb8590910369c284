/*
 * Hands out objects from a stack of free ones and creates more when it is empty. The dictionary
 * holds free and used objects alike, by id, and IsUsing tells them apart. An object returns
 * through the RecycleFunction that Create gives it, which leads to Recycle. Unlinking removes that
 * function and the entry, so the pool no longer knows the object. Subclasses add their own steps
 * through the On hooks.
 */
namespace Corvane;

/// <summary>A pool of plain objects, and the bookkeeping behind a <see cref="MonoPool"/>.</summary>
public class Pool(Func<IPoolObject> createFunction) : IPool
{
    private readonly Stack<IPoolObject> _freeObjectStack = [];
    private readonly Dictionary<uint, IPoolObject> _allObjects = [];
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private uint itemInstanceId;
#pragma warning restore IDE1006

    public IReadOnlyCollection<IPoolObject> FreeObjectStack => _freeObjectStack;

    public IReadOnlyDictionary<uint, IPoolObject> AllObjects => _allObjects;

    public IPoolObject GetObjectFromPool()
    {
        if (!_freeObjectStack.TryPop(out var item))
        {
            // A new object is already marked as in use, and gets neither OnTaken nor
            // OnPoolObjectReset.
            return Create();
        }

        item.IsUsing = true;
        OnTaken(item);
        item.OnPoolObjectReset();
        return item;
    }

    public void PreLoad(int num)
    {
        var created = new List<IPoolObject>();
        // With 2 free objects, PreLoad(5) creates 3; with 5 or more free it creates none. The new
        // ones count as in use until Recycle stacks them below.
        while (_freeObjectStack.Count + created.Count < num)
        {
            created.Add(Create());
            OnPreloaded(created[^1]);
        }

        created.ForEach(Recycle);
    }

    public void RecycleUsingObjects() => UsingObjects().ForEach(item => item.RecycleToPool());

    public void ReleaseFreeObjects()
    {
        while (_freeObjectStack.TryPop(out var item))
        {
            // Unlinked first, so an object that calls its RecycleFunction while being disposed
            // finds none and is not stacked again.
            Unlink(item);
            OnReleasing(item);
            item.OnDispose();
        }
    }

    public void RemoveUnlinkUsingObjects() => UsingObjects().ForEach(Unlink);

    public void Dispose(bool recycleUsingObject)
    {
        if (recycleUsingObject)
        {
            RecycleUsingObjects();
        }

        ReleaseFreeObjects();
        // Only objects in use are left by now; they lose their way back to the pool but are not
        // disposed.
        RemoveUnlinkUsingObjects();
    }

    protected virtual void OnTaken(IPoolObject item)
    {
    }

    protected virtual void OnPreloaded(IPoolObject item)
    {
    }

    protected virtual void OnStored(IPoolObject item)
    {
    }

    protected virtual void OnReleasing(IPoolObject item)
    {
    }

    private IPoolObject Create()
    {
        var item = createFunction();
        item.OnCreate(itemInstanceId++);
        item.OnPoolObjectInit();
        // Must follow OnCreate, which in MonoPoolObject clears the function and IsUsing.
        item.RecycleFunction = () => Recycle(item);
        item.IsUsing = true;
        _allObjects.Add(item.InstanceId, item);
        return item;
    }

    private void Recycle(IPoolObject item)
    {
        // Stacking a free object a second time would hand it to two users.
        if (!item.IsUsing)
        {
            return;
        }

        item.OnBeforeRecycle();
        _freeObjectStack.Push(item);
        OnStored(item);
        item.OnAfterRecycle();
        item.IsUsing = false;
    }

    private void Unlink(IPoolObject item)
    {
        item.RecycleFunction = null;
        _allObjects.Remove(item.InstanceId);
    }

    /// <summary>
    /// A copy, so that callers can unlink objects while going through it.
    /// </summary>
    private List<IPoolObject> UsingObjects() => [.. _allObjects.Values.Where(item => item.IsUsing)];
}
