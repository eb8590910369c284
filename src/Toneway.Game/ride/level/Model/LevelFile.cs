using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>Reads, checks and writes the text of a level.</summary>
public static class LevelFile
{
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
    public static string? FindFault(MusicJson level) => FindRoadFault(level) ?? FindNodeFault(level.Nodes);

    private static string WriteList<T>(string name, IEnumerable<T> items) =>
        $"\"{name}\":[\n{string.Join(",\n", items.Select(item => JsonSerializer.Serialize(item, _format)))}\n]";

    private static string? FindRoadFault(MusicJson level)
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

        if (level.SplinePoints.All(other => other.Position == level.SplinePoints[0].Position))
        {
            return "its road has no length";
        }

        if (level.RoadClips.Length == 0)
        {
            return "it has no road clips";
        }

        var clip = Array.FindIndex(level.RoadClips, clip => clip is null || clip.X > clip.Y);
        return clip >= 0 ? $"road clip {clip} is not a stretch from a start to an end" : null;
    }

    private static string? FindNodeFault(List<ElementNode> nodes)
    {
        var lastToneTime = float.NegativeInfinity;
        for (var i = 0; i < nodes.Count; i++)
        {
            switch (nodes[i]?.Payload)
            {
                case null:
                    return $"node {i} has no payload for its element type {nodes[i]?.ElementType}";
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
