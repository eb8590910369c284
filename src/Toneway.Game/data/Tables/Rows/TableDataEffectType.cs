namespace Excel2Json.Data;

/// <summary>The ways in which a building's nodes can be animated.</summary>
public enum EnumEffectType
{
    TextureEffect = 1,
    Emission,
    Mat,
}

/// <summary>Gives an <see cref="EnumEffectType"/> the name by which other rows link to it.</summary>
public sealed class TableDataEffectType : NamedTableRow
{
    public string enumname { get; init; } = "";

    public EnumEffectType _Enum { get; init; }
}
