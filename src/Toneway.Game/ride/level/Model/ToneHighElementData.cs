using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A tone that switches the song's high mode.</summary>
public sealed class ToneHighElementData(Vector3 position, Quaternion rotation, float toneTime, bool isOn)
    : BaseToneElementData(position, rotation, toneTime)
{
    [JsonConstructor]
    private ToneHighElementData()
        : this(Vector3.Zero, Quaternion.Identity, 0, false)
    {
    }

    /// <summary>Whether high mode begins or ends here.</summary>
    public bool IsOn { get; set; } = isOn;

    [JsonIgnore]
    public override ElementType ElementType => ElementType.ToneHigh;
}
