/*
 * Supplies the default behaviour of a pooled scene object, which Pool drives through these
 * callbacks: shown on reset, hidden before recycling or after preloading, destroyed on disposal.
 * Subclasses override the callbacks they need.
 */
namespace Corvane;

/// <summary>A component that a <see cref="MonoPool"/> keeps: active in use, inactive when free.</summary>
public class MonoPoolObject : Component, IMonoPoolObject
{
    public virtual SceneObject OwnerObject => Owner;

    public virtual Transform OwnerTransform => Transform;

    public uint InstanceId { get; private set; }

    public Action? RecycleFunction { get; set; }

    public bool IsUsing { get; set; }

    /// <summary>
    /// Pool sets the recycle function only after OnCreate and OnPoolObjectInit, so RecycleToPool
    /// does nothing during either.
    /// </summary>
    public virtual void OnCreate(uint instanceId) => (InstanceId, RecycleFunction, IsUsing) = (instanceId, null, false);

    public virtual void RecycleToPool() => RecycleFunction?.Invoke();

    public virtual void OnPoolObjectInit()
    {
    }

    /// <summary>
    /// Not called for an object that a take has just created, which keeps the active state it was
    /// created with.
    /// </summary>
    public virtual void OnPoolObjectReset() => OwnerObject.SetActive(true);

    public virtual void OnBeforeRecycle() => OwnerObject.SetActive(false);

    public virtual void OnAfterRecycle()
    {
    }

    public virtual void OnPreload() => OwnerObject.SetActive(false);

    public virtual void BeforeDispose()
    {
    }

    public virtual void OnDispose()
    {
        RecycleFunction = null;
        OwnerObject.Destroy();
    }
}
