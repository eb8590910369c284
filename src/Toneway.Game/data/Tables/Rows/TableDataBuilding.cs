using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>A kind of building: its model, its moving lights, and hints for placing it.</summary>
public sealed class TableDataBuilding : NamedTableRow
{
    /// <summary>The name of its model among the assets labelled "Building".</summary>
    public string prefab { get; init; } = "";

    public string loadPath { get; init; } = "";

    public int weight { get; init; }

    public float yOffsetMin { get; init; }

    public float yOffsetMax { get; init; }

    public float xOffsetMin { get; init; }

    public float xOffsetMax { get; init; }

    public float raduis { get; init; }

    public float minGap { get; init; }

    public bool zIncrease { get; init; }

    public bool deleteInJump { get; init; }

    public float deleteInJumpLeft { get; init; }

    public float deleteInJumpRight { get; init; }

    /// <summary>Unless blank, the name of a component to add to each of its objects.</summary>
    public string boneBuildingScript { get; init; } = "";

    public string angleType { get; init; } = "";

    public string angleArg1 { get; init; } = "";

    public string angleArg2 { get; init; } = "";

    public List<TableItemNodeEffect> nodeEffect { get; init; } = [];

    [JsonIgnore]
    public TableDataAngleType _angleType { get; private set; } = null!;

    public override void LinkData(TableReader reader) => _angleType = reader.FindAngleTypeByName(angleType);
}
