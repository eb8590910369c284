namespace Excel2Json.Data;

/// <summary>The classes of bike, from the best down.</summary>
public enum EnumGrade
{
    S = 1,
    A,
    B,
    C,
    D,
}

/// <summary>Gives an <see cref="EnumGrade"/> the name by which other rows link to it.</summary>
public sealed class TableDataGrade : NamedTableRow
{
    public string enumName { get; init; } = "";

    public EnumGrade _Enum { get; init; }
}
