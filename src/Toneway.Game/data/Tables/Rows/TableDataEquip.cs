/*
 * Holds one equipment row, with empty or zero defaults for columns that the data leaves out.
 * LinkData looks up the row that equipType names, so it has to run after the columns are filled.
 */
using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>A piece of equipment. The game does not read this table.</summary>
public sealed class TableDataEquip : NamedTableRow
{
    public string equipType { get; init; } = "";

    public int atk { get; init; }

    public float hp { get; init; }

    public bool bind { get; init; }

    public int[] intArr { get; init; } = [];

    public float[] floatArr { get; init; } = [];

    public bool[] boolArr { get; init; } = [];

    public string[] stringArr { get; init; } = [];

    public TableItemUpgradeInfo_Type1 upgradeInfo { get; init; } = new();

    public List<TableItemParam_Type1> param { get; init; } = [];

    public TableItemMulParam mulParam { get; init; } = new();

    /// <summary>
    /// Null until LinkData has run, although its type does not say so.
    /// </summary>
    [JsonIgnore]
    public TableDataEquipType _equipType { get; private set; } = null!;

    public override void LinkData(TableReader reader) => _equipType = reader.FindEquipTypeByName(equipType);
}
