namespace Toneway.Tests.Ride;

/// <summary>
/// The ride camera's picture: where the bike stands in it, measured from its meshes and the camera, and how far its
/// glow spreads.
/// </summary>
public sealed class FramingTests
{
    private static TempData Run => TempData.Instance;

    [Theory]
    [InlineData(540, 960, 0.2f, 0.3f)]
    [InlineData(450, 1080, 0.15f, 0.25f)]
    public void The_ride_starts_framed_as_it_rides_with_the_bike_low_and_in_the_middle(
        int width, int height, float leastHeight, float mostHeight) => Sandbox.Run(() =>
    {
        using var host = AtFirstSong(width, height);
        var waiting = BikeOnScreen();
        host.StartRide();
        host.RideTo(3);
        var riding = BikeOnScreen();

        foreach (var bike in (Box[])[waiting, riding])
        {
            Assert.InRange(bike.Height, leastHeight, mostHeight);
            Assert.InRange(bike.Centre.Y, 2 / 3f, 1);
        }

        // It waits in the middle of the road; riding, it is wherever the player steered it.
        Assert.InRange(waiting.Centre.X, 0.45f, 0.55f);
        Assert.Equal(riding.Height, waiting.Height, tolerance: 0.03f);
        Assert.Equal(riding.Centre.Y, waiting.Centre.Y, tolerance: 0.03f);
    });

    [Theory]
    [InlineData(540, 960, 1f, 3)]
    [InlineData(540, 960, 0.5f, 2)]
    [InlineData(1080, 1920, 0.5f, 3)]
    [InlineData(1080, 1920, 1f, 4)]
    public void The_glow_keeps_its_size_on_screen_at_every_size_that_the_view_is_drawn_at(
        int width, int height, float scale, int passes) => Sandbox.Run(() =>
    {
        using var host = AtFirstSong(width, height);
        DynamicResolution.Hold(scale);
        host.Step();

        var bloom = Run.FollowCamera.Owner.GetInChildren<MobileBloom>()!;
        Assert.Equal(0.75f * scale * height / 960, bloom.BloomDiffusion, tolerance: 1e-4f);
        Assert.Equal(passes, bloom.numberOfPasses);
    });

    /// <summary>A host of the window's size, at the start of the first song, waiting for its first touch.</summary>
    private static TestHost AtFirstSong(int width, int height)
    {
        var host = new TestHost(width: width, height: height);
        host.BootToMenus();
        host.EnterSong(MusicCenter.Instance.ValidMusic[0].musicId);
        return host;
    }

    /// <summary>The bike and its rider, in shares of the screen from its top left corner.</summary>
    private static Box BikeOnScreen()
    {
        var camera = Run.FollowCamera.Owner.GetInChildren<Camera>()!;
        var toScreen = camera.View * camera.Projection;
        var box = new Box(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in Run.Moto.Owner.GetAllInChildren<Renderer>(includeInactive: false))
        {
            // The glow under and around the bike is light on the road, not the bike.
            var mesh = renderer switch
            {
                MeshRenderer { Owner.Name: not ("Halos" or "Underglow") } plain => plain.Mesh,
                BonedMeshRenderer boned => boned.PosedMesh(),
                _ => null,
            };
            if (mesh is null || !renderer.Owner.IsActiveInTree)
            {
                continue;
            }

            var toWorld = renderer.Transform.LocalToWorld;
            foreach (var vertex in mesh.Vertices)
            {
                var clip = Vector4.Transform(new Vector4(Vector3.Transform(vertex.Position, toWorld), 1), toScreen);
                var point = new Vector2(clip.X / clip.W + 1, 1 - clip.Y / clip.W) / 2;
                box = new Box(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));
            }
        }

        return box;
    }

    private readonly record struct Box(Vector2 Min, Vector2 Max)
    {
        public float Height => Max.Y - Min.Y;

        public Vector2 Centre => (Min + Max) / 2;
    }
}
