namespace Toneway.Game.Ride;

/// <summary>The burst of a tone, which a newer burst may cut short.</summary>
public sealed class ToneFxPoolObject : FxPoolObject, IInterruptible
{
    public int PlayId { get; private set; }

    public void Play(Vector3 position, Quaternion rotation, bool autoRecycle, int playId)
    {
        PlayId = playId;
        Play(position, rotation, autoRecycle);
    }

    public void Interrupt() => RecycleToPool();
}
