namespace Excel2Json.Data;

/// <summary>A level shipped as a pair of assets. The game does not read this table.</summary>
public sealed class TableDataLevel : NamedTableRow
{
    public string audioClip { get; init; } = "";

    public string json { get; init; } = "";
}
