/*
 * Checks where CityPlanner puts buildings and tunnels along a made-up road. WindingRoad builds a
 * road that swings, climbs and rolls once, and the tests plan a city on it and measure the result
 * against the road's points. Kind and IsTunnel look up a building's table row, so each test awaits
 * TableTool.Build first.
 */
using Toneway.Tools.Levels;

namespace Toneway.Tests.World;

public sealed class CityPlannerTests
{
    private const float SONG_SECONDS = 100;
    private const float CORKSCREW_START = 3400;
    private const float CORKSCREW_LENGTH = 160;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_part_of_a_building_comes_near_a_winding_climbing_road(int seed) => Sandbox.Run(() =>
    {
        const float HEADROOM = 12;
        const float HOVER_CAR_REACH = 11;
        using var host = new TestHost();
        host.Await(TableTool.Build());
        var road = WindingRoad();
        var templates = host.Await(LoadBuildings()).ToDictionary(template => template.Name);
        // Each template is instantiated once and its vertices kept, since buildings of one kind
        // differ only in position and rotation.
        var corners = templates.ToDictionary(pair => pair.Key, pair => Corners(pair.Value.Instantiate()));

        foreach (var building in CityPlanner.Plan(road, [], seed).Where(building => !IsTunnel(building)))
        {
            var (position, rotation) = (building.Position.ToVector3(), building.Rotation.ToQuaternion());
            // Only road points within 150 along z are compared, which keeps the search over
            // vertices and points short.
            var near = road.Points.Where(point => MathF.Abs(point.Z - position.Z) < 150).ToArray();
            // Each vertex is moved to its place in the world and measured from the road points. It
            // intrudes if it is less than 11 away sideways and not at least 12 below: 5 below and
            // 10 aside fails, 20 below passes.
            var intrudes = corners[Kind(building).prefab]
                .SelectMany(corner => near.Select(point => position + rotation.Rotate(corner) - point))
                .Any(offset => offset.Y > -HEADROOM && (offset with { Y = 0 }).Length() < HOVER_CAR_REACH);
            Assert.False(intrudes, $"{Kind(building).name} at {position}");
        }
    });

    [Fact]
    public void Every_kind_is_used_and_the_near_row_never_breaks_off_on_either_side() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.Await(TableTool.Build());
        var road = WindingRoad();

        var city = CityPlanner.Plan(road, [], seed: 3);

        // Table rows left over after removing the kinds in the plan are kinds that were never
        // used.
        Assert.Empty(TableTool.Reader.GetTable<TableDataBuilding>().GetEnumerable().Except(city.Select(Kind)));
        // A building's side is true when its x is greater than that of the nearest road point, so
        // the split follows the bends.
        var sides = city.Where(building => Kind(building).name.StartsWith("Near"))
            .Select(building => building.Position.ToVector3())
            .ToLookup(place => place.X > road.Points.MinBy(point => (point - place).Length()).X, place => place.Z);
        Assert.All([sides[false], sides[true]], side =>
        {
            // The added ends make a late start or an early stop count as a gap. With 800 added and
            // 300 allowed, the row must run on for at least 500 past the last road point. A side
            // with no buildings fails as one huge gap.
            float[] places = [0, .. side.Order(), road.Points[^1].Z + 800];
            Assert.InRange(places.Zip(places.Skip(1), (one, next) => next - one).Max(), 0, 300);
        });
    });

    [Fact]
    public void Tunnels_keep_off_jumps_and_corkscrews() => Sandbox.Run(() =>
    {
        using var host = new TestHost();
        host.Await(TableTool.Build());
        var road = WindingRoad();
        // Nine jumps start every four seconds, from 6000 to 38000 milliseconds.
        var jumps = Enumerable.Range(0, 9).Select(index => 6000 + index * 4000f)
            .Select(time => new TonePlatformElementData(default, default, time, 2000, distance: 0, isHigh: true))
            .ToArray();

        var tunnels = CityPlanner.Plan(road, jumps, seed: 1).Where(IsTunnel).ToArray();

        var lastLanding = road.EvaluatePosition(jumps[^1].EndTime / 1000).Z;
        // Needed because Assert.All passes on an empty collection.
        Assert.NotEmpty(tunnels);
        Assert.All(tunnels.Select(tunnel => tunnel.Position.Z), z =>
        {
            Assert.True(z > lastLanding);
            // The forbidden stretch runs from 3360 to 3540, so it begins 40 before the roll and
            // ends 20 before the roll does.
            Assert.NotInRange(z, CORKSCREW_START - 40, CORKSCREW_START + CORKSCREW_LENGTH - 20);
        });
    });

    /// <summary>
    /// Points lie 10 apart, from z 0 to 7990. The swing fades in and out over 600 at either end, so
    /// the road starts and finishes straight, and the roll makes one full turn between 3400 and
    /// 3560.
    /// </summary>
    private static RoadSampleData WindingRoad()
    {
        var spline = new SceneObject("Road").Add<Spline>();
        spline.Points = [.. Enumerable.Range(0, 800).Select(step => step * 10f).Select(z =>
        {
            var swing = Maths.SmoothStep(z / 600) * Maths.SmoothStep((7990 - z) / 600);
            var roll = 360 * Maths.InverseLerp(CORKSCREW_START, CORKSCREW_START + CORKSCREW_LENGTH, z);
            var position = new Vector3(swing * 140 * MathF.Sin(z / 220), swing * 45 * MathF.Sin(z / 190), z);
            return new SplinePoint(position, Rotations.Euler(0, 0, roll).Up());
        })];
        return new RoadSampleData(spline, SONG_SECONDS);
    }

    private static async Task<IReadOnlyList<Template>> LoadBuildings() =>
        await AssetStore.LoadAll<Template>("Building");

    /// <summary>
    /// Takes the distinct vertices of opaque parts only, so that see-through parts do not count as
    /// the building's body.
    /// </summary>
    private static Vector3[] Corners(SceneObject building) =>
    [
        .. building.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Material!.Blend == Blend.Opaque)
            .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position))
            .Distinct(),
    ];

    private static TableDataBuilding Kind(BuildingElementData building) =>
        TableTool.Reader.FindBuildingById(building.BuildingId);

    private static bool IsTunnel(BuildingElementData building) => Kind(building).boneBuildingScript == nameof(Tunnel);
}
