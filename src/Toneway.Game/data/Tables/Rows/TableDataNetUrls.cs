namespace Excel2Json.Data;

/// <summary>Where the game downloads from.</summary>
public sealed class TableDataNetUrls : NamedTableRow
{
    /// <summary>The song list.</summary>
    public string libUrl { get; init; } = "";

    /// <summary>The folder of level files.</summary>
    public string musicJsonFolderUrl { get; init; } = "";

    /// <summary>The list of recommended games.</summary>
    public string buildInRecommendUrl { get; init; } = "";
}
