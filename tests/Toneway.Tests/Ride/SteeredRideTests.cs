namespace Toneway.Tests.Ride;

public sealed class SteeredRideTests
{
    [Fact]
    public void A_steered_ride_allocates_nothing_in_nearly_every_frame_once_warm() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.BootToMenus();
        host.EnterSong(MusicCenter.Instance.ValidMusic[^1].musicId);
        host.StartRide();
        host.RideTo(10);

        var frames = new List<long>();
        var hitsBefore = TempData.Instance.Blackboard.Perfect + TempData.Instance.Blackboard.Great;
        while (TempData.Instance.Character.FollowTime < 40)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Rider.Steer(1 / host.FramesPerSecond);
            host.Step();
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Half a minute of the hardest song: steering, hits, bursts, the high mode. What still allocates is rare, such
        // as the tweens of a jump: about 25 frames of 1800 alone, 45 beside the whole suite.
        Assert.True(TempData.Instance.Blackboard.Perfect + TempData.Instance.Blackboard.Great - hitsBefore > 100);
        Assert.InRange(frames.Count(bytes => bytes > 0), 0, frames.Count / 20);
        Assert.InRange(frames.Sum() / frames.Count, 0, 16);
    });
}
