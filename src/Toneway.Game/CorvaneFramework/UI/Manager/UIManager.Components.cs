namespace Corvane.UI;

// Pooled list items, and greying out.
public sealed partial class UIManager
{
    /// <summary>Greys out, or restores, every active image of a button. It can still be pressed.</summary>
    public static void SetGray(Button button, bool isTrue) =>
        button.Owner.GetAllInChildren<Image>(includeInactive: false).ForEach(image => SetGray(image, isTrue));

    public static void SetGray(Image image, bool isTrue) => image.Material = isTrue ? UIShaderLibrary.GrayMat : null;

    /// <summary>Takes an item from its pool, to be given back through its own <c>RecycleToPool</c>.</summary>
    public T CreateInstance<T>()
        where T : UIComponent => (T)PoolOf<T>().GetObjectFromPool();

    public T[] CreateInstances<T>(int num)
        where T : UIComponent
    {
        var pool = PoolOf<T>();
        return [.. Enumerable.Range(0, num).Select(_ => (T)pool.GetObjectFromPool())];
    }

    public void ReleaseComponentPoolFreeObject<T>()
        where T : UIComponent => PoolOf<T>().ReleaseFreeObjects();

    public void ReleaseAllComponentPoolFreeObject() => ComponentPools.ReleaseAllPoolFreeObjects();

    private IPool PoolOf<T>()
    {
        RequireReady();
        var key = typeof(T).FullName!;
        return ComponentPools.HasPool(key)
            ? ComponentPools.GetPool(key)
            : throw new KeyNotFoundException($"未绑定{typeof(T).Name}组件");
    }
}
