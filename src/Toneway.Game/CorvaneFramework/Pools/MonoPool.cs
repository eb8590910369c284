/*
 * Pools scene objects by joining a component, which has a scene object to park things under, with
 * a Pool that does the bookkeeping. BuildPool creates the owner object, adds the component and
 * gives it a ParkingPool; the IPool methods then simply forward to that. ParkingPool fills in the
 * hooks of Pool: it moves an object under the owner when it is stored and out again when it is
 * taken.
 */
namespace Corvane;

/// <summary>A pool of scene objects. It lives on an object of its own, under which the free ones are parked.</summary>
public sealed class MonoPool : Component, IPool
{
    private const string DEFAULT_NAME = "MonoPool";

    private Pool? _pool;

    public IReadOnlyCollection<IPoolObject> FreeObjectStack => Objects.FreeObjectStack;

    public IReadOnlyDictionary<uint, IPoolObject> AllObjects => Objects.AllObjects;

    /// <summary>
    /// The component can be added without BuildPool, as it has a parameterless constructor; its
    /// first use then fails here with a clear message.
    /// </summary>
    private Pool Objects => _pool ?? throw new InvalidOperationException($"A pool is made with {nameof(BuildPool)}.");

    public static MonoPool BuildPool(
        Func<IMonoPoolObject> createFunction, bool dontDestroy = false, string poolName = DEFAULT_NAME)
    {
        var owner = new SceneObject(poolName);
        if (dontDestroy)
        {
            owner.KeepAcrossScenes();
        }

        var pool = owner.Add<MonoPool>();
        pool._pool = new ParkingPool(createFunction, owner.Transform);
        return pool;
    }

    /// <summary>A pool of copies of a template, each of which is given a <typeparamref name="T"/>.</summary>
    public static MonoPool BuildPool<T>(Template res, bool dontDestroy = false, string poolName = DEFAULT_NAME)
        where T : Component, IMonoPoolObject, new() =>
            BuildPool(() => res.Instantiate().Add<T>(), dontDestroy, poolName);

    /// <summary>
    /// For templates that need no component of their own: each copy gets a plain MonoPoolObject.
    /// </summary>
    public static MonoPool BuildPool(Template res, bool dontDestroy = false, string poolName = DEFAULT_NAME) =>
        BuildPool<MonoPoolObject>(res, dontDestroy, poolName);

    public IPoolObject GetObjectFromPool() => Objects.GetObjectFromPool();

    public void PreLoad(int num) => Objects.PreLoad(num);

    public void RecycleUsingObjects() => Objects.RecycleUsingObjects();

    public void ReleaseFreeObjects() => Objects.ReleaseFreeObjects();

    public void RemoveUnlinkUsingObjects() => Objects.RemoveUnlinkUsingObjects();

    public void Dispose(bool recycleUsingObject)
    {
        // The objects go before the owner, so that free ones, parked beneath it, still get their
        // BeforeDispose and OnDispose calls.
        Objects.Dispose(recycleUsingObject);
        Owner.Destroy();
    }

    /// <summary>
    /// The casts in the hooks hold because the items come only from createFunction, which returns
    /// IMonoPoolObject.
    /// </summary>
    private sealed class ParkingPool(Func<IMonoPoolObject> createFunction, Transform parking) : Pool(createFunction)
    {
        protected override void OnTaken(IPoolObject item) => ((IMonoPoolObject)item).OwnerTransform.SetParent(null);

        protected override void OnStored(IPoolObject item) => ((IMonoPoolObject)item).OwnerTransform.SetParent(parking);

        protected override void OnPreloaded(IPoolObject item) => ((IMonoPoolObject)item).OnPreload();

        protected override void OnReleasing(IPoolObject item) => ((IMonoPoolObject)item).BeforeDispose();
    }
}
