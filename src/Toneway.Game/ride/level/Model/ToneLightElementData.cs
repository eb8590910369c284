using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A tone that the rider has to steer onto.</summary>
public sealed class ToneLightElementData(Vector3 position, Quaternion rotation, float toneTime, float xOffset)
    : BaseToneElementData(position, rotation, toneTime)
{
    [JsonConstructor]
    private ToneLightElementData()
        : this(Vector3.Zero, Quaternion.Identity, 0, 0)
    {
    }

    /// <summary>How far right of the road's centre it lies.</summary>
    public float XOffset { get; set; } = xOffset;

    /// <summary>Whether it floats above a jump.</summary>
    public bool InAir { get; set; }

    [JsonIgnore]
    public override ElementType ElementType => ElementType.ToneLight;
}
