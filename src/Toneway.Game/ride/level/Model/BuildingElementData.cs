using System.Text.Json.Serialization;

namespace Toneway.Game.Ride;

/// <summary>A building of the city; it keeps the pose that the file gives it.</summary>
public sealed class BuildingElementData(Vector3 position, Quaternion rotation, int buildingId)
    : ElementData(position, rotation)
{
    [JsonConstructor]
    private BuildingElementData()
        : this(Vector3.Zero, Quaternion.Identity, 0)
    {
    }

    /// <summary>The id of its row in the building table.</summary>
    public int BuildingId { get; set; } = buildingId;

    [JsonIgnore]
    public override ElementType ElementType => ElementType.Building;
}
