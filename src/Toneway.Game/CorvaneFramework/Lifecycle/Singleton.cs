namespace Corvane;

/// <summary>The base of a manager that is a plain object, created on first use and kept for the process.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance => _instance ?? Create();

    public static bool HasInstance => _instance is not null;

    /// <summary>Forgets the manager, so that the next use creates another.</summary>
    public static void ClearToNull() => _instance = null;

    /// <summary>Does nothing: <c>Instance.Build()</c> creates the manager at a chosen moment.</summary>
    public void Build()
    {
    }

    /// <summary>One-time set-up. The manager is already the <see cref="Instance"/> when this runs.</summary>
    protected virtual void Init()
    {
    }

    private static T Create()
    {
        lock (_lock)
        {
            if (_instance is null)
            {
                _instance = new T();
                _instance.Init();
            }

            return _instance;
        }
    }
}
