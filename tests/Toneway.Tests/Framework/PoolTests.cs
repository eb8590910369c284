/*
 * Follows pooled objects through preloading, taking, giving back and disposal. A pool keeps its
 * free objects as inactive children, and a taken one is active and has no parent. Tests create
 * their pools through NewPool, and Take casts to MonoPoolObject to reach the scene object behind
 * the item.
 */
namespace Toneway.Tests.Framework;

public sealed class PoolTests
{
    [Fact]
    public void Free_objects_are_parked_and_the_last_given_back_is_taken_first() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var pool = NewPool();
        pool.PreLoad(2);
        // The argument is a total and not an addition: 2 and then 5 make five objects.
        pool.PreLoad(5);
        Assert.Equal(5, pool.Transform.ChildCount);
        Assert.All(pool.Transform.Children.ToArray(), child => Assert.False(child.Owner.IsActive));

        var taken = Take(pool);

        // Ids count from 0, so id 4 is the object parked last.
        Assert.Equal((4u, true, null), (taken.InstanceId, taken.Owner.IsActive, taken.Transform.Parent));
        // Given back first, so that the measured loop finds a free object and creates none.
        taken.RecycleToPool();
        Assert.Equal(0, Allocations.Of(() => pool.GetObjectFromPool().RecycleToPool()));
    });

    [Fact]
    public void An_object_given_back_twice_is_not_handed_to_two_users() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var pool = NewPool();
        var taken = Take(pool);
        taken.RecycleToPool();
        taken.RecycleToPool();

        // If the second return had parked the object again, both calls would receive it.
        Assert.NotSame(Take(pool), Take(pool));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disposing_destroys_objects_in_use_only_when_asked(bool recycleUsing) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var (group, pool) = (new PoolGroup<int>(), NewPool());
        group.AddPool(7, pool);
        var (used, free) = (Take(pool), Take(pool));
        free.RecycleToPool();

        group.DisposeAllPool(recycleUsing);
        // Returning an object after its pool is gone must not destroy it, so with false it has to
        // survive this call too.
        used.RecycleToPool();
        host.Step();

        Assert.True(free.IsDestroyed && pool.IsDestroyed);
        Assert.Equal(recycleUsing, used.IsDestroyed);
        Assert.False(group.HasPool(7));
    });

    private static MonoPool NewPool() => MonoPool.BuildPool(new Template("Item", () => new SceneObject("Item")));

    private static MonoPoolObject Take(MonoPool pool) => (MonoPoolObject)pool.GetObjectFromPool();
}
