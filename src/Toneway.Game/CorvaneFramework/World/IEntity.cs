namespace Corvane;

/// <summary>The kinds by which entities are looked up.</summary>
public enum EntityType
{
    Plate,
    Chunk,
    Building,
}

/// <summary>A numbered thing that lives no longer than its world.</summary>
public interface IEntity : IDispose
{
    EntityType EntityType { get; }

    int EId { get; }
}
