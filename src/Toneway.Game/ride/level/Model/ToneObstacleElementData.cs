using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A barrier that crashes a rider who does not steer around it.</summary>
public sealed class ToneObstacleElementData(Vector3 position, Quaternion rotation, float toneTime, float xOffset)
    : BaseToneElementData(position, rotation, toneTime)
{
    [JsonConstructor]
    private ToneObstacleElementData()
        : this(Vector3.Zero, Quaternion.Identity, 0, 0)
    {
    }

    /// <summary>How far right of the road's centre it stands.</summary>
    public float XOffset { get; set; } = xOffset;

    [JsonIgnore]
    public override ElementType ElementType => ElementType.Obstacle;
}
