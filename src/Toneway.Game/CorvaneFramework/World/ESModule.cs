namespace Corvane;

/// <summary>Creates the current world on an object of its own, and forgets it when that object goes.</summary>
public static class ESModule
{
    /// <summary>Raised once when the world is destroyed; its subscribers are then dropped.</summary>
    public static event Action? OnWorldDestroyEvent;

    public static BaseWorld? World { get; private set; }

    public static EntityCollection? EntityCollection { get; private set; }

    public static SceneObject? ESModuleObject { get; private set; }

    /// <summary>Creates a world. Its systems hear events at once, and are ready when the task ends.</summary>
    public static async Task NewWord<T>()
        where T : BaseWorld, new()
    {
        ESModuleObject = new SceneObject("ESModule");
        ESModuleObject.Add<ESModuleSupporter>();
        var world = ESModuleObject.Add<T>();
        World = world;
        EntityCollection = ESModuleObject.BuildBind<EntityCollection>();
        Entity.EntityIdNum = 0;
        world.Initialize();
        await world.InitializeAsync();
    }

    public static T? GetWorld<T>()
        where T : BaseWorld => World as T;

    public static void DestroyWorld()
    {
        if (ESModuleObject is null)
        {
            return;
        }

        ESModuleObject.Destroy();
        OnWorldDestroyEvent?.Invoke();
        OnWorldDestroyEvent = null;
        ESModuleObject = null;
        World = null;
        EntityCollection = null;
    }

    public static void AddEntity(IEntity entity) => EntityCollection?.AddEntity(entity);

    public static void RemoveEntity(IEntity entity) => EntityCollection?.RemoveEntity(entity);
}
