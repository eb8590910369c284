using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>A bike. The wheels, body and light are the names of nodes in its model.</summary>
public sealed class TableDataMoto : NamedTableRow
{
    public int rarity { get; init; }

    public string grade { get; init; } = "";

    /// <summary>The key of its name among the localised texts.</summary>
    public int displayNameId { get; init; }

    public string unlockCondition { get; init; } = "";

    /// <summary>The player level that earns it, or its price in coins.</summary>
    public int unlockArg { get; init; }

    public string icon { get; init; } = "";

    /// <summary>The address of its model.</summary>
    public string prefab { get; init; } = "";

    public string frontWheel { get; init; } = "";

    public string rearWheel { get; init; } = "";

    public string body { get; init; } = "";

    /// <summary>The name of the rider's clip for sitting on it.</summary>
    public string driveAnimation { get; init; } = "";

    public string startFireVfxPoint { get; init; } = "";

    public string[] fireVfxPoints { get; init; } = [];

    public string motoLight { get; init; } = "";

    [JsonIgnore]
    public TableDataGrade _grade { get; private set; } = null!;

    [JsonIgnore]
    public TableDataUnlcokCondition _unlockCondition { get; private set; } = null!;

    public override void LinkData(TableReader reader)
    {
        _grade = reader.FindGradeByName(grade);
        _unlockCondition = reader.FindUnlcokConditionByName(unlockCondition);
    }
}
