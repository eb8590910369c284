/*
 * Gives subclasses empty lifecycle hooks to override, and recycles through a delegate set from
 * outside, so an object needs no reference to its pool.
 */
namespace Corvane;

/// <summary>The base of the plain objects that a <see cref="Pool"/> keeps.</summary>
public class PoolObject : IPoolObject
{
    public uint InstanceId { get; private set; }

    public Action? RecycleFunction { get; set; }

    public bool IsUsing { get; set; }

    /// <summary>
    /// Clears RecycleFunction, so assign it afterwards; until then RecycleToPool does nothing.
    /// </summary>
    public virtual void OnCreate(uint instanceId) => (InstanceId, RecycleFunction, IsUsing) = (instanceId, null, false);

    public virtual void OnPoolObjectInit()
    {
    }

    public virtual void OnPoolObjectReset()
    {
    }

    public virtual void OnBeforeRecycle()
    {
    }

    public virtual void OnAfterRecycle()
    {
    }

    public virtual void OnDispose() => RecycleFunction = null;

    public virtual void RecycleToPool() => RecycleFunction?.Invoke();
}
