namespace Excel2Json.Data;

/// <summary>A tutorial level.</summary>
public sealed class TableDataTutorialLevel : NamedTableRow
{
    /// <summary>The address of its song.</summary>
    public string clipLoadPath { get; init; } = "";

    /// <summary>The address of its level file.</summary>
    public string musicJson { get; init; } = "";

    public string singer { get; init; } = "";

    public string songName { get; init; } = "";
}
