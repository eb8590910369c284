namespace Corvane;

/// <summary>An entity that numbers itself and is in the current world's table until it is disposed.</summary>
public abstract class Entity : IEntity
{
    protected Entity()
    {
        EId = EntityIdNum++;
        ESModule.AddEntity(this);
    }

    public static int EntityIdNum { get; internal set; }

    public abstract EntityType EntityType { get; }

    public int EId { get; }

    public void Dispose()
    {
        BeforeDispose();
        ESModule.RemoveEntity(this);
        AfterDispose();
    }

    protected virtual void BeforeDispose()
    {
    }

    protected virtual void AfterDispose()
    {
    }
}
