namespace Excel2Json.Data;

/// <summary>The ways in which a particle effect is played.</summary>
public enum EnumVfxType
{
    Default = 1,
    ToneFx,
}

/// <summary>Gives an <see cref="EnumVfxType"/> the name by which other rows link to it.</summary>
public sealed class TableDataVfxType : NamedTableRow
{
    public string enumName { get; init; } = "";

    public EnumVfxType _Enum { get; init; }
}
