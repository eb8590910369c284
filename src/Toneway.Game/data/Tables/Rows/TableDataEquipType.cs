namespace Excel2Json.Data;

/// <summary>The kinds of equipment.</summary>
public enum EnumEquipType
{
    Weapon = 1,
    Armor,
    Accessory,
}

/// <summary>Gives an <see cref="EnumEquipType"/> the name by which other rows link to it.</summary>
public sealed class TableDataEquipType : NamedTableRow
{
    public string enumName { get; init; } = "";

    public TableItemParam_Type2 param { get; init; } = new();

    public EnumEquipType _Enum { get; init; }
}
