namespace Excel2Json.Data;

/// <summary>A material for tones. The game does not read this table.</summary>
public sealed class TableDataToneMaterial : NamedTableRow
{
    public string loadPath { get; init; } = "";
}
