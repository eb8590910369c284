using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>The kinds of thing that a level holds. Level files store the numbers.</summary>
public enum ElementType
{
    Building,
    ToneLight,
    ToneHeavy,
    ToneHigh,
    TonePlatform,
    Obstacle,
}

/// <summary>Something that stands on or beside the road.</summary>
public abstract class ElementData(Vector3 position, Quaternion rotation)
{
    public JsonVector3 Position { get; set; } = position.ToJsonVector3();

    public JsonVector4 Rotation { get; set; } = rotation.ToJsonVector4();

    [JsonIgnore]
    public abstract ElementType ElementType { get; }
}
