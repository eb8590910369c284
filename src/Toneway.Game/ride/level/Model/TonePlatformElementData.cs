using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A ramp that throws the bike into a jump.</summary>
public sealed class TonePlatformElementData(
    Vector3 position, Quaternion rotation, float toneTime, float duration, float distance, bool isHigh)
    : BaseToneElementData(position, rotation, toneTime)
{
    [JsonConstructor]
    private TonePlatformElementData()
        : this(Vector3.Zero, Quaternion.Identity, 0, 0, 0, false)
    {
    }

    /// <summary>The length of the jump in milliseconds.</summary>
    public float Duration { get; set; } = duration;

    /// <summary>The length of road that passes during the jump.</summary>
    public float Distance { get; set; } = distance;

    public bool IsHigh { get; set; } = isHigh;

    [JsonIgnore]
    public float EndTime => ToneTime + Duration;

    [JsonIgnore]
    public override ElementType ElementType => ElementType.TonePlatform;
}
