namespace Corvane;

/// <summary>
/// The base of a manager that is a component on an object of its own, created on first use. It ends with its
/// scene, and is created anew by the next use, unless its <see cref="Init"/> keeps the object across scenes.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance => _instance is { IsDestroyed: false } live ? live : Create(null);

    /// <summary>Whether the manager exists. Unlike <see cref="Instance"/>, asking never creates it.</summary>
    public static bool HasInstance => _instance is { IsDestroyed: false };

    /// <summary>Creates the manager on the given object, unless it exists already.</summary>
    public static void CreateInstance(SceneObject target) => Create(target);

    public static void SetInstanceNull() => _instance = null;

    /// <summary>Does nothing: <c>Instance.Build()</c> creates the manager at a chosen moment.</summary>
    public void Build()
    {
    }

    /// <summary>One-time set-up. The manager is already the <see cref="Instance"/> when this runs.</summary>
    protected virtual void Init()
    {
    }

    private static T Create(SceneObject? target)
    {
        lock (_lock)
        {
            if (_instance is not { IsDestroyed: false })
            {
                _instance = (target ?? new SceneObject(typeof(T).Name)).Add<T>();
                _instance.Owner.Add(new Farewell(_instance));
                _instance.Init();
            }

            return _instance;
        }
    }

    /// <summary>Lets go of a destroyed manager, through which its whole scene would stay in memory.</summary>
    private sealed class Farewell(T manager) : Component
    {
        protected override void OnDestroyed() => Interlocked.CompareExchange(ref _instance, null, manager);
    }
}
