namespace Toneway.Game.Ride;

/// <summary>What the pools of a run have in common.</summary>
public static class RunPools
{
    /// <summary>Where idle objects wait, out of view but active, so that taking one costs no activation.</summary>
    public static readonly Vector3 FAR_POSITION = new(-10000f);

    public static MonoPool Preloaded(this MonoPool pool, int count)
    {
        pool.PreLoad(count);
        return pool;
    }

    /// <summary>Gives back, from the head of the queue, what lies far enough behind the rider.</summary>
    public static void RecyclePassed<T>(this Queue<T> queue, float riderZ, int keep = 0)
        where T : MonoPoolObject
    {
        var limit = riderZ + GameConfig.ELEMENT_DISAPPEAR_RANGE;
        while (queue.Count > keep && queue.Peek().Transform.Position.Z < limit)
        {
            queue.Dequeue().RecycleToPool();
        }
    }
}
