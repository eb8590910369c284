using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A song's level: its road, and everything on and beside it. <see cref="LevelFile"/> reads it.</summary>
public sealed class MusicJson
{
    /// <summary>The road's control points, in riding order. The road advances along +z.</summary>
    public JsonSplinePoint[] SplinePoints { get; set; } = [];

    /// <summary>The elements in ascending z, which for tones is also the order of their times.</summary>
    [JsonRequired]
    public List<ElementNode> Nodes { get; set; } = [];

    /// <summary>The stretches that have a surface, each from X to Y as fractions of the road's length.</summary>
    public JsonVector2[] RoadClips { get; set; } = [];
}
