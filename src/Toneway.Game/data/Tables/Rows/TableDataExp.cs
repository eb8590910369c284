namespace Excel2Json.Data;

/// <summary>The player level that is its id.</summary>
public sealed class TableDataExp : NamedTableRow
{
    /// <summary>The experience it takes to get from this level to the next.</summary>
    public int upExp { get; init; }
}
