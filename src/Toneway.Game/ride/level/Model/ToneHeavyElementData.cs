using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A tone across the whole road, which cannot be missed.</summary>
public sealed class ToneHeavyElementData(Vector3 position, Quaternion rotation, float toneTime)
    : BaseToneElementData(position, rotation, toneTime)
{
    [JsonConstructor]
    private ToneHeavyElementData()
        : this(Vector3.Zero, Quaternion.Identity, 0)
    {
    }

    [JsonIgnore]
    public override ElementType ElementType => ElementType.ToneHeavy;
}
