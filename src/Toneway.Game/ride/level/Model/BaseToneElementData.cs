namespace Toneway.Game.Ride;

/// <summary>An element tied to a moment of the song. A ride works its pose out afresh from that moment.</summary>
public abstract class BaseToneElementData(Vector3 position, Quaternion rotation, float toneTime)
    : ElementData(position, rotation)
{
    /// <summary>Milliseconds from the start of the song.</summary>
    public float ToneTime { get; set; } = toneTime;
}
