namespace Excel2Json.Data;

/// <summary>A building effect that pulses between its first two colours.</summary>
public sealed class TableDataEmissionEffect : NamedTableRow
{
    public float intensity { get; init; }

    public float durationMin { get; init; }

    public float durationMax { get; init; }

    public List<TableItemColor> color { get; init; } = [];
}
