namespace Excel2Json.Data;

/// <summary>What a career award can give.</summary>
public enum EnumBonusType
{
    Moto = 1,
    Coin,
}

/// <summary>Gives an <see cref="EnumBonusType"/> the name by which other rows link to it.</summary>
public sealed class TableDataBonusType : NamedTableRow
{
    public string enumName { get; init; } = "";

    public EnumBonusType _Enum { get; init; }
}
