namespace Corvane.UI;

/// <summary>Binds the view of a freshly built item.</summary>
public delegate UIComponent BuildComponentDelegate(SceneObject instance);

/// <summary>A registered class of pooled items.</summary>
public sealed record ComponentInfo(
    Type Type, string Path, BuildComponentDelegate BuildHandle, bool PreLoad, int PreLoadCount)
{
    public string PoolName => Type.Name;

    /// <summary>The key of its pool.</summary>
    public string ComponentType => Type.FullName!;
}
