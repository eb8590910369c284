namespace Excel2Json.Data;

/// <summary>A building effect that alternates between two materials.</summary>
public sealed class TableDataMatEffect : NamedTableRow
{
    public string mat1 { get; init; } = "";

    public string mat2 { get; init; } = "";

    public float timeMin { get; init; }

    public float timeMax { get; init; }
}
