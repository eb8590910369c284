namespace Excel2Json.Data;

/// <summary>The ways to come by a bike.</summary>
public enum EnumUnlcokCondition
{
    PlayerLv = 1,
    Coin,
}

/// <summary>Gives an <see cref="EnumUnlcokCondition"/> the name by which other rows link to it.</summary>
public sealed class TableDataUnlcokCondition : NamedTableRow
{
    public string enumName { get; init; } = "";

    public EnumUnlcokCondition _Enum { get; init; }
}
