using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>Reads, checks and writes the text of a level.</summary>
public static class LevelFile
{
    // A ride goes at most this fast, and its road may run this far past its last tone: as far as a level without
    // tones may go, and ten minutes' ride. So the road's length, and with it its mesh and its memory, follow the song.
    private const float FASTEST_RIDE = 100f;
    private const float ROAD_PAST_LAST_TONE = 60_000f;

    // How far the world reaches beyond the longest road: room for the city, and as far as a level without tones always
    // reached.
    private const float WORLD_PAST_ROAD = 40_000f;

    private const float LONGEST_POINT_SPACING = 1000f;
    private const float LONGEST_TIME_MS = 3_600_000f;
    private const int MOST_ROAD_CLIPS = 1000;

    // How many times over the clips may cover the road; each cover is another road's worth of mesh.
    private const float MOST_ROAD_COVER = 2f;

    private static readonly JsonSerializerOptions _format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>Reads a level that can be ridden. The tables must be loaded.</summary>
    /// <exception cref="InvalidDataException">It is no such level; the message says what is wrong.</exception>
    public static MusicJson Read(string text)
    {
        var level = Parse(text);
        return FindFault(level) is { } fault ? throw new InvalidDataException($"The level is broken: {fault}.") : level;
    }

    /// <summary>Reads a level without checking what it holds.</summary>
    /// <exception cref="InvalidDataException">The text is not the JSON of a level.</exception>
    public static MusicJson Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<MusicJson>(text, _format) ?? throw new JsonException("It is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The level cannot be read: {error.Message}", error);
        }
    }

    /// <summary>The level's JSON with a line for each point, clip and node, so that versions compare well.</summary>
    public static string Write(MusicJson level) =>
        $$"""
        {
        {{WriteList(nameof(level.SplinePoints), level.SplinePoints)}},
        {{WriteList(nameof(level.RoadClips), level.RoadClips)}},
        {{WriteList(nameof(level.Nodes), level.Nodes)}}
        }

        """;

    /// <summary>The first thing that would keep the level from being ridden, or none.</summary>
    public static string? FindFault(MusicJson level)
    {
        var lastToneSeconds = LastToneSeconds(level.Nodes);
        var longestRoad = ROAD_PAST_LAST_TONE + FASTEST_RIDE * lastToneSeconds;
        var reach = longestRoad + WORLD_PAST_ROAD;
        return FindRoadFault(level, reach, longestRoad, lastToneSeconds) ?? FindNodeFault(level.Nodes, reach);
    }

    private static string WriteList<T>(string name, IEnumerable<T> items) =>
        $"\"{name}\":[\n{string.Join(",\n", items.Select(item => JsonSerializer.Serialize(item, _format)))}\n]";

    /// <summary>The moment of the last tone that lies within the song's longest time; 0 without one.</summary>
    private static float LastToneSeconds(List<ElementNode> nodes)
    {
        var lastMs = 0f;
        foreach (var node in nodes)
        {
            if (node?.Payload is BaseToneElementData { ToneTime: <= LONGEST_TIME_MS and var ms })
            {
                lastMs = MathF.Max(lastMs, ms);
            }
        }

        return lastMs / 1000f;
    }

    private static string? FindRoadFault(MusicJson level, float reach, float longestRoad, float lastToneSeconds)
    {
        if (level.SplinePoints.Length < 2)
        {
            return "its road needs at least two spline points";
        }

        var point = Array.FindIndex(level.SplinePoints, point => point?.Position is null || point.Normal is null);
        if (point >= 0)
        {
            return $"spline point {point} lacks its position or its normal";
        }

        point = Array.FindIndex(
            level.SplinePoints, point => !IsPlace(point.Position, reach) || !IsDirection(point.Normal, reach));
        if (point >= 0)
        {
            return $"spline point {point} lies outside the world or has no up direction";
        }

        var length = 0f;
        for (var i = 1; i < level.SplinePoints.Length; i++)
        {
            var step = Vector3.Distance(
                ToVector(level.SplinePoints[i - 1].Position), ToVector(level.SplinePoints[i].Position));
            if (step > LONGEST_POINT_SPACING)
            {
                return $"spline point {i} lies {step:0} from the one before it, more than {LONGEST_POINT_SPACING}";
            }

            length += step;
        }

        if (length > longestRoad)
        {
            return $"its road is {length:0} long, more than the {longestRoad:0} that tones up to {lastToneSeconds:0} s "
                + "allow";
        }

        if (level.SplinePoints.All(other => other.Position == level.SplinePoints[0].Position))
        {
            return "its road has no length";
        }

        if (level.RoadClips.Length is 0 or > MOST_ROAD_CLIPS)
        {
            return $"it has no road clips, or more than {MOST_ROAD_CLIPS}";
        }

        var clip = Array.FindIndex(
            level.RoadClips, clip => clip is null || !(clip.X <= clip.Y) || !float.IsFinite(clip.Y - clip.X));
        if (clip >= 0)
        {
            return $"road clip {clip} is not a stretch from a start to an end";
        }

        var cover = level.RoadClips.Sum(clip => Math.Clamp(clip.Y, 0f, 1f) - Math.Clamp(clip.X, 0f, 1f));
        return cover > MOST_ROAD_COVER ? $"its road clips cover the road {cover:0.#} times over" : null;
    }

    private static bool IsPlace(JsonVector3? point, float reach) =>
        point is not null && IsSize(point.X, reach) && IsSize(point.Y, reach) && IsSize(point.Z, reach);

    private static bool IsDirection(JsonVector3 direction, float reach) =>
        IsPlace(direction, reach) && ToVector(direction).LengthSquared() > 1e-6f;

    private static bool IsTurn(JsonVector4? turn) =>
        turn is null
        || (float.IsFinite(turn.X) && float.IsFinite(turn.Y) && float.IsFinite(turn.Z) && float.IsFinite(turn.W));

    private static bool IsSize(float value, float largest) => MathF.Abs(value) <= largest;

    private static Vector3 ToVector(JsonVector3 point) => new(point.X, point.Y, point.Z);

    /// <summary>Whether every number of the element is finite and within the world.</summary>
    private static bool IsSound(ElementNode node, ElementData payload, float reach) =>
        IsSize(node.ZValue, reach) && (payload.Position is null || IsPlace(payload.Position, reach))
        && IsTurn(payload.Rotation)
        && payload switch
        {
            ToneLightElementData light =>
                IsSize(light.ToneTime, LONGEST_TIME_MS) && IsSize(light.XOffset, reach),
            ToneObstacleElementData obstacle =>
                IsSize(obstacle.ToneTime, LONGEST_TIME_MS) && IsSize(obstacle.XOffset, reach),
            TonePlatformElementData platform => IsSize(platform.ToneTime, LONGEST_TIME_MS)
                && IsSize(platform.Duration, LONGEST_TIME_MS) && IsSize(platform.Distance, reach),
            BaseToneElementData tone => IsSize(tone.ToneTime, LONGEST_TIME_MS),
            _ => true,
        };

    private static string? FindNodeFault(List<ElementNode> nodes, float reach)
    {
        var lastToneTime = float.NegativeInfinity;
        for (var i = 0; i < nodes.Count; i++)
        {
            switch (nodes[i]?.Payload)
            {
                case null:
                    return $"node {i} has no payload for its element type {nodes[i]?.ElementType}";
                case { } payload when !IsSound(nodes[i], payload, reach):
                    return $"node {i} holds a number that is not finite or lies outside the world";
                case not null when i > 0 && nodes[i].ZValue < nodes[i - 1].ZValue:
                    return $"node {i} stands at z {nodes[i].ZValue}, behind the node before it";
                case BuildingElementData { BuildingId: var id } when !TableTool.Tables.building.Has("id", id):
                    return $"node {i} names building {id}, which the building table lacks";
                case BaseToneElementData tone when tone.ToneTime < lastToneTime:
                    return $"node {i} sounds at {tone.ToneTime} ms, earlier than the tone before it";
                case TonePlatformElementData { Duration: < 0 }:
                    return $"node {i} is a platform with a negative duration";
                case BaseToneElementData tone:
                    lastToneTime = tone.ToneTime;
                    break;
            }
        }

        return null;
    }
}
