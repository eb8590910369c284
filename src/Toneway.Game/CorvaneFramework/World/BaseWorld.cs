namespace Corvane;

/// <summary>Owns a list of systems: builds them, lets them load, gives them the frame and disposes them.</summary>
public abstract class BaseWorld : Component, IDispose
{
    /// <summary>In the order in which they were built.</summary>
    public List<BaseSystem> Systems { get; } = [];

    /// <summary>The place to call <see cref="BuildSystem{T}"/>.</summary>
    public virtual void Initialize()
    {
    }

    public virtual async Task InitializeAsync()
    {
        await Task.Yield();
        await InitializeSystemAsync();
    }

    public T BuildSystem<T>()
        where T : BaseSystem, new()
    {
        var system = new T();
        Systems.Add(system);
        return system;
    }

    public Task InitializeSystemAsync() => Task.WhenAll(Systems.ConvertAll(system => system.InitializeAsync()));

    public virtual void Dispose()
    {
        Systems.ForEach(system => system.Dispose());
        Systems.Clear();
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Systems.Count; i++)
        {
            Systems[i].OnUpdate();
        }
    }

    protected override void OnDestroyed() => Dispose();
}
