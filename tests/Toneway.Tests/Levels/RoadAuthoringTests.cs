/*
 * Tests the tools for drawing roads: straightening a path, laying background tiles, previewing a
 * ride against held presses and loading the list of songs. The previews run on a TestHost, which
 * moves time to the middle of a press, where the rider should be halfway through the ring.
 * Straight supplies simple roads along z, so that positions can be worked out by hand.
 */
using Toneway.Tools.Levels;
using Toneway.Tools.Previews;
using Toneway.Tools.Roads;

namespace Toneway.Tests.Levels;

public sealed class RoadAuthoringTests
{
    [Fact]
    public void A_drawn_path_is_laid_flat_in_the_order_of_z_from_the_origin() => Sandbox.Run(() =>
    {
        var road = new SceneObject("Road").Add<RoadGenerate>();
        road.Spline.Points = [new(new(5, 3, 90), Vector3.UnitX), new(new(1, -2, 10), Vector3.UnitX)];

        road.Adjust();

        // The point with the smaller z becomes the origin and is subtracted from the other: 5 - 1
        // = 4 and 90 - 10 = 80. Heights drop to 0 and the normals turn upward.
        Assert.Equal([new(Vector3.Zero, Vector3.UnitY), new(new(4, 0, 80), Vector3.UnitY)], road.Spline.Points);
    });

    [Fact]
    public void Background_tiles_spread_from_the_centre_line() => Sandbox.Run(() =>
    {
        // A tile is 10 wide and 20 long. A width of 30 takes three columns, laid centre, right,
        // left, and a distance of 21 needs a second row at z 20.
        var tiles = new BgRoad
        {
            Prefab = new Template("Tile", () => new SceneObject("Tile")),
            TileBox = new Bounds(new(-5, 0, -10), new(5, 1, 10)),
            Distance = 21,
            Width = 30,
        };

        var places = tiles.Method().Transform.Children.ToArray().Select(tile => (tile.Position.X, tile.Position.Z));

        Assert.Equal([(0, 0), (10, 0), (-10, 0), (0, 20), (10, 20), (-10, 20)], places);
    });

    [Fact]
    public void The_timing_preview_measures_a_ring_and_then_meets_it_on_its_press() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var mapping = new SceneObject("Mapping").Add(new RoadMapping
        {
            Spline = Straight(0, 1000),
            Clip = AudioClip.Silence(10),
            Follower = new SceneObject("Follower").Add<SplineFollower>(),
            RingSpline = [Straight(600, 700)],
            LongPressDataList = new BeatFile(LevelBuilderTests.Beats("2000 startLong, 3000 endLong"), 10).HeldPresses,
        });
        // The first preview has to run to its end, because the distance curve is rebuilt from what
        // it measured and Preview2 rides by that curve.
        mapping.Preview();
        host.RunUntil(() => !mapping.IsPreviewing);

        mapping.ReBuildDistanceCurve();
        mapping.Preview2();
        host.Run(2.5);

        // 2.5 s is the middle of the press, and 650 the middle of the ring. At an even pace over
        // 1000 units in 10 s, the follower would be at 250.
        Assert.Equal(650, mapping.Follower.Transform.Position.Z, tolerance: 6f);
    });

    [Theory]
    [InlineData(PreviewMode.Final)]
    [InlineData(PreviewMode.Paced)]
    [InlineData(PreviewMode.Timing)]
    public void Every_preview_is_upside_down_in_the_middle_of_a_ring(PreviewMode mode) => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        var beats = LevelBuilderTests.Beats("3000 light, 5000 startLong, 6500 endLong");
        var road = LevelBuilder.BuildRoad(beats, AudioClip.Silence(10), DifficultyType.Easy, seed: 1);
        host.Await(PreviewScene.Show(road, mode));

        // Halfway between the press at 5000 ms and its release at 6500 ms.
        host.Run(5.75);

        Assert.True(Stage.Find("Rider")!.Transform.Up.Y < -0.8f);
        // The camera stays upright in the Paced preview alone. In the other two modes it must have
        // left the upright position.
        Assert.Equal(mode == PreviewMode.Paced, Stage.Find("CameraRig")!.Transform.Up.Y > 0.9f);
    });

    [Fact]
    public void The_authoring_list_omits_hidden_songs_and_keeps_files_in_their_folder() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        // Points the asset lookup at the folder the test writes to, so that the list and the level
        // below are found.
        host.AssetFolder = host.DataFolder;
        AtomicFile.Write(Path.Combine(host.DataFolder, "maps", "one.v2.json"), "the level");
        // An ex_show of "1" hides a song, while a blank one does not.
        AtomicFile.Write(Path.Combine(host.DataFolder, RoadEditorCenter.SongsUrl), """
            [{"musicId": "hidden", "ex_show": "1"},
             {"musicId": "../1", "ex_show": " ", "json_pelu": "maps/one.v2.json"}]
            """);
        Assert.Null(RoadEditorCenter.GetInfo("../1"));

        host.Await(RoadEditorCenter.LoadDataAsync(null, () => Assert.Fail("The list was not fetched.")));

        // The name loses its folder and everything from the first dot on, so "maps/one.v2.json"
        // gives "one".
        Assert.Equal((false, "one"), (RoadEditorCenter.HasMusicId("hidden"), RoadEditorCenter.GetJsonName("../1")));
        Assert.Equal("the level", host.Await(RoadEditorCenter.LoadJsonAsync("../1", refresh: false))?.Text);
        // The id contains "../", yet the saved copy has to land directly in the save folder.
        Assert.Single(Directory.GetFiles(Path.Combine(host.DataFolder, RoadEditorCenter.JSON_SAVE_FOLDER)));
    });

    private static Spline Straight(float fromZ, float toZ) =>
        new() { Points = [new(new(0, 0, fromZ), Vector3.UnitY), new(new(0, 0, toZ), Vector3.UnitY)] };
}
