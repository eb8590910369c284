namespace Toneway.Tests.Ride;

[Collection<Alone>]
public sealed class SteeredRideTests
{
    // By then the hardest song has brought every kind of tone, with its burst, and a jump from a platform.
    private const float WARM_SECONDS = 20;
    private const float UNTIL_SECONDS = 45;

    [Fact]
    public void A_steered_ride_allocates_nothing_in_any_frame_once_warm() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToMenus();
        host.EnterSong(MusicCenter.Instance.ValidMusic[^1].musicId);
        host.StartRide();
        host.RideTo(WARM_SECONDS);

        var allocating = new List<(float Second, long Bytes)>(capacity: 4096);
        var hitsBefore = TempData.Instance.Blackboard.Perfect + TempData.Instance.Blackboard.Great;
        while (TempData.Instance.Character.FollowTime < UNTIL_SECONDS)
        {
            var second = TempData.Instance.Character.FollowTime;
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Rider.Steer(1 / host.FramesPerSecond);
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                allocating.Add((second, bytes));
            }
        }

        // Twenty-five seconds of steering, hits and their bursts, every frame of them without a byte.
        Assert.True(TempData.Instance.Blackboard.Perfect + TempData.Instance.Blackboard.Great - hitsBefore > 100);
        Assert.Empty(allocating);
    });
}
