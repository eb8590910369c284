namespace Toneway.Game.Ride;

/// <summary>The buildings that stand, in the order in which the rider will pass them.</summary>
public sealed class BuildingDisappear : IDispose
{
    // Room for more buildings than a ride has standing at once, so that the queue never grows during a ride.
    private const int BUILDINGS_EXPECTED = 256;

    public Queue<BuildingPoolObject> BuildingQueue { get; } = new(BUILDINGS_EXPECTED);

    public void Add(BuildingPoolObject building) => BuildingQueue.Enqueue(building);

    public void Disappear(float zValue) => BuildingQueue.RecyclePassed(zValue);

    public void Dispose() => BuildingQueue.Clear();
}
