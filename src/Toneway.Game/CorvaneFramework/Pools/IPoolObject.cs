namespace Corvane;

/// <summary>An object that is taken from a pool and given back in place of being created and destroyed.</summary>
public interface IPoolObject
{
    uint InstanceId { get; }

    /// <summary>Gives the object back to its pool; none once no pool owns it.</summary>
    Action? RecycleFunction { get; set; }

    bool IsUsing { get; set; }

    void OnCreate(uint instanceId);

    /// <summary>Runs once, right after creation.</summary>
    void OnPoolObjectInit();

    /// <summary>Runs when the object is taken from the free stack, but not when a take has to create it.</summary>
    void OnPoolObjectReset();

    void OnBeforeRecycle();

    void OnAfterRecycle();

    void OnDispose();

    void RecycleToPool();
}

/// <summary>A pooled object that stands in a scene.</summary>
public interface IMonoPoolObject : IPoolObject
{
    SceneObject OwnerObject { get; }

    Transform OwnerTransform { get; }

    void OnPreload();

    void BeforeDispose();
}
