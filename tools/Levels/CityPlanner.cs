using Excel2Json.Data;

namespace Toneway.Tools.Levels;

/// <summary>
/// Lays out the city round a road from the building table: rooftops below it, three rows of buildings on either side,
/// and tunnels between its jumps and corkscrews. A row takes the buildings whose names start with its own.
/// </summary>
public sealed class CityPlanner
{
    /// <summary>Room beside the road's middle line for the road, the hover cars and the tunnels.</summary>
    public const float CLEARANCE = 13;

    // The city goes on past both ends of the road, as far as can be seen from there.
    private const float BEFORE_START = 20;
    private const float BEYOND_FINISH = 900;
    private const float SLIDE_OUT = 130;
    private const float FINALE_DISTANCE = 270;

    private const float QUARTER_LENGTH = 1100;
    private const float TUNNEL_PIECE = GameConfig.TUNNEL_BONE_LENGTH * 12;
    private const int PIECES_PER_TUNNEL = 3;
    private const float TUNNEL_MARGIN = 40;
    private const float STEP = 10;

    private static readonly Row[] _rows =
    [
        new("Middle", DenseGap: 290, OpenGap: 210),
        new("Near", DenseGap: 68, OpenGap: 175),
        new("Far", DenseGap: 280, OpenGap: 300),
        new("Below", DenseGap: 110, OpenGap: 90, LiesBelow: true),
    ];

    private readonly RoadSampleData _road;
    private readonly Random _random;
    private readonly IReadOnlyList<TableDataBuilding> _kinds;
    private readonly Vector3[] _line;
    private readonly List<BuildingElementData> _buildings = [];
    private readonly List<(Vector2 Middle, float Radius)> _plots = [];

    private CityPlanner(RoadSampleData road, int seed)
    {
        _road = road;
        _random = new Random(seed);
        _kinds = [.. TableTool.Reader.GetTable<TableDataBuilding>().GetEnumerable().Cast<TableDataBuilding>()];
        _line = [.. Steps(-SLIDE_OUT, road.RoadLength + SLIDE_OUT).Select(distance => PoseAt(distance).Position)];
    }

    /// <summary>The same road, tones and seed give the same city. The tables must be loaded.</summary>
    public static List<BuildingElementData> Plan(RoadSampleData road, IEnumerable<BaseToneElementData> tones, int seed)
    {
        var planner = new CityPlanner(road, seed);
        planner.DigTunnels([.. tones]);
        planner.CloseTheView();
        foreach (var row in _rows)
        {
            planner.Build(row, side: -1);
            planner.Build(row, side: 1);
        }

        return planner._buildings;
    }

    private static IEnumerable<float> Steps(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / STEP) + 1).Select(step => from + step * STEP);

    private static Vector2 OnMap(Vector3 point) => new(point.X, point.Z);

    private static Quaternion Upright(Quaternion rotation) => Rotations.LookAlong(rotation.Forward() with { Y = 0 });

    private void DigTunnels(BaseToneElementData[] tones)
    {
        const float LENGTH = TUNNEL_PIECE * PIECES_PER_TUNNEL;
        var tunnel = _kinds.First(kind => kind.boneBuildingScript == nameof(Tunnel));

        // A jump would go through the roof, and a change of mode deserves to be seen on the whole city.
        var busy = tones.Where(tone => tone is TonePlatformElementData or ToneHighElementData)
            .Select(tone => (
                From: DistanceAt(tone.ToneTime),
                To: DistanceAt(tone is TonePlatformElementData jump ? jump.EndTime : tone.ToneTime)))
            .ToArray();

        for (var start = Between(700, 1000); start + LENGTH < _road.RoadLength - 400; start += STEP)
        {
            var (from, to) = (start - TUNNEL_MARGIN, start + LENGTH + TUNNEL_MARGIN);
            if (busy.All(span => span.To < from || span.From > to) && Steps(from, to).All(IsUpright))
            {
                for (var piece = 0; piece < PIECES_PER_TUNNEL; piece++)
                {
                    var (position, rotation) = PoseAt(start + piece * TUNNEL_PIECE);
                    _buildings.Add(new BuildingElementData(position, rotation, tunnel.id));
                }

                start += Between(1800, 2600);
            }
        }
    }

    private bool IsUpright(float distance) => PoseAt(distance).Rotation.Up().Y > 0.8f;

    /// <summary>Puts a landmark straight ahead of the finish.</summary>
    private void CloseTheView()
    {
        var (position, rotation) = PoseAt(_road.RoadLength + FINALE_DISTANCE);
        TryPlace(_kinds.First(kind => kind.prefab == "Wheel"), position, rotation);
    }

    private void Build(Row row, int side)
    {
        var kinds = _kinds.Where(kind => kind.name.StartsWith(row.Name, StringComparison.Ordinal)).ToArray();
        var deck = new Queue<TableDataBuilding>();
        for (var distance = Between(0, row.DenseGap) - BEFORE_START; distance < _road.RoadLength + BEYOND_FINISH;)
        {
            var kind = Deal(deck, kinds);
            var (position, rotation) = PoseAt(distance);
            position += Upright(rotation).Right() * side * Between(kind.xOffsetMin, kind.xOffsetMax);
            position.Y += Between(kind.yOffsetMin, kind.yOffsetMax);
            var isPlaced = row.LiesBelow ? PlaceBelow(kind, position, rotation) : TryPlace(kind, position, rotation);
            var gap = Maths.Lerp(row.DenseGap, row.OpenGap, Openness(distance));
            distance += isPlaced ? gap * Between(0.8f, 1.2f) : STEP;
        }
    }

    /// <summary>Deals from a shuffled deck that holds each kind as often as its weight, so repeats are rare.</summary>
    private TableDataBuilding Deal(Queue<TableDataBuilding> deck, TableDataBuilding[] kinds)
    {
        if (deck.Count == 0)
        {
            var shuffled = Enumerable.Range(0, kinds.Max(kind => kind.weight))
                .SelectMany(round => kinds.Where(kind => kind.weight > round).OrderBy(_ => _random.Next()));
            foreach (var kind in shuffled)
            {
                deck.Enqueue(kind);
            }
        }

        return deck.Dequeue();
    }

    /// <summary>0 in a canyon of towers, 1 where the city opens out; the two take turns.</summary>
    private static float Openness(float distance) =>
        Maths.SmoothStep(0.3f - MathF.Cos(distance / QUARTER_LENGTH * MathF.PI));

    private bool TryPlace(TableDataBuilding kind, Vector3 position, Quaternion roadRotation)
    {
        var middle = OnMap(position);
        if (RoadNear(middle, kind.raduis + CLEARANCE).Any() ||
            _plots.Any(plot => Vector2.Distance(plot.Middle, middle) < plot.Radius + kind.raduis))
        {
            return false;
        }

        _plots.Add((middle, kind.raduis));
        _buildings.Add(new BuildingElementData(position, Upright(roadRotation), kind.id));
        return true;
    }

    /// <summary>Rooftops may reach under the road, so they hang from its lowest point above them.</summary>
    private bool PlaceBelow(TableDataBuilding kind, Vector3 position, Quaternion roadRotation)
    {
        position.Y = RoadNear(OnMap(position), kind.raduis + CLEARANCE).Append(position).Min(point => point.Y);
        _buildings.Add(new BuildingElementData(position, Upright(roadRotation), kind.id));
        return true;
    }

    private IEnumerable<Vector3> RoadNear(Vector2 middle, float reach) =>
        _line.Where(point => Vector2.Distance(OnMap(point), middle) < reach);

    /// <summary>The road's pose at a distance from its start, carried straight on past either end.</summary>
    private (Vector3 Position, Quaternion Rotation) PoseAt(float distance)
    {
        var onRoad = Maths.Clamp(distance, 0, _road.RoadLength);
        _road.EvaluatePositionRotation(onRoad / _road.MoveSpeed, out var position, out var rotation);
        return (position + Vector3.UnitZ * (distance - onRoad), rotation);
    }

    private float DistanceAt(float milliseconds) => milliseconds / 1000 * _road.MoveSpeed;

    private float Between(float min, float max) => Maths.Lerp(min, max, _random.NextSingle());

    /// <summary>A row of the city, with the distance between its buildings in a canyon and in the open.</summary>
    private sealed record Row(string Name, float DenseGap, float OpenGap, bool LiesBelow = false);
}
