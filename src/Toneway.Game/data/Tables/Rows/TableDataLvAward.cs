using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>The career award for reaching the player level that is its id.</summary>
public sealed class TableDataLvAward : NamedTableRow
{
    public string bonusType { get; init; } = "";

    /// <summary>A number of coins, or the name of a bike's row.</summary>
    public string arg { get; init; } = "";

    [JsonIgnore]
    public TableDataBonusType _bonusType { get; private set; } = null!;

    public override void LinkData(TableReader reader) => _bonusType = reader.FindBonusTypeByName(bonusType);
}
