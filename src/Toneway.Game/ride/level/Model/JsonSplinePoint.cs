using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A control point of the road, and the road's up direction there.</summary>
[method: JsonConstructor]
public sealed record JsonSplinePoint(JsonVector3 Position, JsonVector3 Normal)
{
    public JsonSplinePoint(Vector3 position, Vector3 normal)
        : this(position.ToJsonVector3(), normal.ToJsonVector3())
    {
    }
}
