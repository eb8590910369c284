/*
 * Keeps entities by EId in the order they were added, as ESModule passes them on, and disposes
 * those left when the component is destroyed.
 */
namespace Corvane;

/// <summary>The entities of a world, disposed with it from the newest to the oldest.</summary>
public sealed class EntityCollection : Component, IBuildBind, IDispose
{
    public OrderedDictionary<int, IEntity> EntitiesDictionary { get; } = [];

    public void OnBuildBindSuccess()
    {
    }

    public void AddEntity(IEntity entity) => EntitiesDictionary.Add(entity.EId, entity);

    public void RemoveEntity(IEntity entity) => EntitiesDictionary.Remove(entity.EId);

    public List<IEntity> GetEntities(EntityType type) => GetEntities<IEntity>(type);

    public List<T> GetEntities<T>(EntityType type) =>
        [.. EntitiesDictionary.Values.Where(entity => entity.EntityType == type).Cast<T>()];

    public void Dispose()
    {
        // Iterates over a copy, since an entity's Dispose can remove it from this dictionary
        // through ESModule.
        foreach (var entity in EntitiesDictionary.Values.Reverse().ToList())
        {
            entity.Dispose();
        }

        // Needed when ESModule has already dropped this collection, as removals then no longer
        // reach it.
        EntitiesDictionary.Clear();
    }

    protected override void OnDestroyed() => Dispose();
}
