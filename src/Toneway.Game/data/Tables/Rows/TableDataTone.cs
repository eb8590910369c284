namespace Excel2Json.Data;

/// <summary>A kind of tone: its model, and how that changes in high mode.</summary>
public sealed class TableDataTone : NamedTableRow
{
    /// <summary>The name of its model among the assets labelled "Tone".</summary>
    public string prefab { get; init; } = "";

    public string loadPath { get; init; } = "";

    public int preloadCount { get; init; }

    public float triggerSize { get; init; }

    public TableItemXOffsetStyle xOffsetStyle { get; init; } = new();

    public List<TableItemMatEffect> matEffect { get; init; } = [];

    public TableItemSpriteEffect spriteEffect { get; init; } = new();
}
