using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Toneway.Engine.Scenes;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>An object in the world, at its parent's origin or at the root of the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    private SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        transform.Owner = this;
        Stage.Enter(this);
        transform.SetParent(parent, keepWorldPose: false);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform of an object made by <see cref="CreateRect"/>.</summary>
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Name} is not a rectangle.");

    /// <summary>0 to 31; cameras choose what they see by layer.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInTree { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    internal bool IsKept { get; private set; }

    internal bool IsUnderConstruction { get; set; }

    /// <summary>An object for a canvas: 100 units square, anchored to the middle of its parent.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null) =>
        new(name, new RectTransform(), parent);

    /// <summary>A destroyed object counts as missing.</summary>
    public static bool Exists([NotNullWhen(true)] SceneObject? target) => target is { IsDestroyed: false };

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are already made: <c>Add(new Camera { Far = 900 })</c>.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.Owner = this;
        _components.Add(component);
        component.Settle();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first on this object or a descendant, inactive ones included.</summary>
    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    /// <summary>All on this object and its descendants, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = true)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren"/>, into a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = true)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActive)
            {
                child.Owner.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The descendant at a path such as "Content/BtnClose", active or not.</summary>
    public SceneObject? Find(string path) => Transform.Find(path)?.Owner;

    /// <summary>As <see cref="Find"/>, for a descendant that must be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Name} has no child \"{path}\".");

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive && !IsDestroyed)
        {
            IsActive = isActive;
            RefreshActivity();
            Transform.Parent?.Owner.Notify(Hook.ChildrenChanged);
        }
    }

    /// <summary>Lets this root object, with all below it, outlive the scene.</summary>
    public void KeepAcrossScenes() => IsKept = true;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    /// <summary>A new tree with the same names, poses and components, each with the same public settings.</summary>
    public SceneObject Copy(Transform? parent = null) =>
        new Template(Name, () => TreeCopier.Copy(this)).Instantiate(parent);

    /// <summary>Calls the method of that name, taking one argument, on every component that has one.</summary>
    /// <returns>Whether any had.</returns>
    public bool SendMessage(string method, object argument)
    {
        const BindingFlags ANY = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var isReceived = false;
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].GetType().GetMethod(method, ANY, [argument.GetType()]) is { } receiver)
            {
                receiver.Invoke(_components[i], BindingFlags.DoNotWrapExceptions, null, [argument], null);
                isReceived = true;
            }
        }

        return isReceived;
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    /// <summary>
    /// Every flag below is set before any hook runs, so that a hook sees the whole tree as it now is.
    /// </summary>
    internal void RefreshActivity()
    {
        if (UpdateActivity())
        {
            SettleTree();
        }
    }

    internal void SettleTree()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Settle();
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.Children[i].Owner.SettleTree();
        }
    }

    internal void Notify(Hook hook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
            {
                _components[i].Call(hook);
            }
        }
    }

    internal void Remove(Component component)
    {
        component.TakeDown();
        _components.Remove(component);
    }

    internal void TakeDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].StopRunning();
        }

        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].TakeDown();
        }

        IsDestroyed = true;
        IsActiveInTree = false;
        while (Transform.ChildCount > 0)
        {
            Transform.Children[^1].Owner.TakeDown();
        }

        Transform.Detach();
    }

    private bool UpdateActivity()
    {
        var isActive = IsActive && (Transform.Parent?.Owner.IsActiveInTree ?? true);
        if (isActive == IsActiveInTree)
        {
            return false;
        }

        IsActiveInTree = isActive;
        foreach (var child in Transform.Children)
        {
            child.Owner.UpdateActivity();
        }

        return true;
    }
}
