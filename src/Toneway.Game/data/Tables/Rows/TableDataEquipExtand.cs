namespace Excel2Json.Data;

/// <summary>More columns for the equipment of the same id. The game does not read this table.</summary>
public sealed class TableDataEquipExtand : TableRow
{
    public TableItemUpgradeInfo_Type2 upgradeInfo { get; init; } = new();

    public TableItemParam_Type1 param { get; init; } = new();
}
