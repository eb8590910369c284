namespace Toneway.Game.Ride;

/// <summary>The buildings that stand, in the order in which the rider will pass them.</summary>
public sealed class BuildingDisappear : IDispose
{
    public Queue<BuildingPoolObject> BuildingQueue { get; } = [];

    public void Add(BuildingPoolObject building) => BuildingQueue.Enqueue(building);

    public void Disappear(float zValue) => BuildingQueue.RecyclePassed(zValue);

    public void Dispose() => BuildingQueue.Clear();
}
