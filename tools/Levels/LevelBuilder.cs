using Toneway.Content.Tables;

namespace Toneway.Tools.Levels;

/// <summary>Makes a song's level from its beat file: road, tones, obstacles and city. A seed gives one level.</summary>
public static class LevelBuilder
{
    /// <summary>A jump this long, in milliseconds, takes the high ramp, and the road breaks off under it.</summary>
    private const float HIGH_JUMP_MS = 1600;

    private const float ROAD_BEFORE_LANDING_MS = 400;

    private static readonly Lock _oneAtATime = new();

    /// <exception cref="InvalidDataException">The beats do not fit the song; the message names the press.</exception>
    public static MusicJson Build(Score beats, AudioClip song, DifficultyType difficulty, int seed) =>
        BuildRoad(beats, song, difficulty, seed).MusicJson;

    /// <inheritdoc cref="Build"/>
    public static FinalRoad BuildRoad(Score score, AudioClip song, DifficultyType difficulty, int seed)
    {
        var beats = new BeatFile(score, song.Length);
        var style = LevelStyle.Of(difficulty);
        var random = new Random(seed);
        var spline = new Spline { Points = RoadPlanner.Plan(beats, song, style, random) };
        var line = new RiderLine(beats, style, random);

        // The tables and the sampling of splines keep static state, and songs are built side by side.
        lock (_oneAtATime)
        {
            TableTool.Initialize(TableContent.Build(Path.Combine(AppContext.BaseDirectory, "assets")));
            var road = new RoadSampleData(spline, song.Length);
            var elements = PlaceTones(beats, line, road);
            PlaceCity(elements, road, seed);
            return new FinalRoad
            {
                Spline = spline,
                Clip = song,
                LongPressDataList = beats.HeldPresses,
                Nodes = beats.Nodes,
                RoadElements = elements,
                RoadClips = CutGaps(beats),
                DifficultyType = difficulty,
            };
        }
    }

    private static RoadElements PlaceTones(BeatFile beats, RiderLine line, RoadSampleData road)
    {
        // The pose is the road's own, so that a tone's z never depends on how far aside it lies.
        Vector3 Place(float ms) => road.EvaluatePosition(ms / 1000).Rounded(1);

        var unturned = Quaternion.Identity;
        var elements = new RoadElements();
        elements.ToneLightElements.AddRange(
            line.Lights.Select(light => new ToneLightElementData(Place(light.Time), unturned, light.Time, light.X)));
        elements.ToneObstacleElements.AddRange(
            line.Obstacles.Select(spot => new ToneObstacleElementData(Place(spot.Time), unturned, spot.Time, spot.X)));
        elements.ToneHeavyElements.AddRange(
            HeavyTimes(beats).Select(time => new ToneHeavyElementData(Place(time), unturned, time)));
        foreach (var high in beats.HighStretches)
        {
            elements.ToneHighElements.Add(new(Place(high.StartTime), unturned, high.StartTime, isOn: true));
            elements.ToneHighElements.Add(new(Place(high.EndTime), unturned, high.EndTime, isOn: false));
        }

        foreach (var jump in beats.Jumps)
        {
            var distance = (road.MoveSpeed * jump.Duration / 1000).Rounded(1);
            elements.TonePlatformElements.Add(new(
                Place(jump.StartTime), unturned, jump.StartTime, jump.Duration.Rounded(1), distance, IsHigh(jump)));
        }

        return elements;
    }

    /// <summary>The heavy presses, and the mouth of each ring, whose note would otherwise pass unmarked.</summary>
    private static IEnumerable<float> HeavyTimes(BeatFile beats) =>
        beats.Nodes.Where(node => node.presskey == PressKeys.heavy).Select(node => node.time)
            .Union(beats.Rings.Select(ring => ring.StartTime));

    private static void PlaceCity(RoadElements elements, RoadSampleData road, int seed)
    {
        var tones = elements.CreateTimelineNodes().Select(node => node.Payload).OfType<BaseToneElementData>();
        foreach (var building in CityPlanner.Plan(road, tones, seed))
        {
            building.Position = building.Position.ToVector3().Rounded(1).ToJsonVector3();
            building.Rotation = building.Rotation.ToQuaternion().Rounded(4).ToJsonVector4();
            elements.BuildingElements.Add(building);
        }
    }

    private static bool IsHigh(LongPressData jump) => jump.Duration >= HIGH_JUMP_MS;

    /// <summary>A ride lays each stretch 20 units past its end, which is what carries the ramp.</summary>
    private static Vector2[] CutGaps(BeatFile beats)
    {
        var gapEdges = beats.Jumps.Where(IsHigh)
            .SelectMany(jump => new[] { jump.StartTime, jump.EndTime - ROAD_BEFORE_LANDING_MS })
            .Select(ms => (ms / 1000 / beats.SongSeconds).Rounded(5));
        return [.. gapEdges.Prepend(0).Append(1).Chunk(2).Select(stretch => new Vector2(stretch))];
    }
}
