namespace Toneway.Game.Ride;

/// <summary>A pooled effect that can be cut short.</summary>
public interface IInterruptible
{
    /// <summary>The number of the play that last used it.</summary>
    int PlayId { get; }

    void Interrupt();
}

/// <summary>Lets only the latest few plays of an effect live.</summary>
public sealed class LatestPlays(int limit)
{
    // It holds one more than the limit for a moment, and is given that room from the start.
    private readonly Queue<IInterruptible> _started = new(limit + 1);

    public int PlayId { get; private set; }

    public int NextPlayId() => ++PlayId;

    public void Add(IInterruptible play)
    {
        _started.Enqueue(play);

        // An object that went back by itself and was taken again carries a newer number, and is left alone.
        if (_started.Count > limit && _started.Dequeue() is var oldest && oldest.PlayId <= PlayId - limit)
        {
            oldest.Interrupt();
        }
    }
}
