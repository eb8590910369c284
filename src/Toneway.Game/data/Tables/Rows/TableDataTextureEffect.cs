namespace Excel2Json.Data;

/// <summary>A building effect that cycles through textures.</summary>
public sealed class TableDataTextureEffect : NamedTableRow
{
    public string[] textures { get; init; } = [];

    public string[] emissions { get; init; } = [];

    public float timeMin { get; init; }

    public float timeMax { get; init; }
}
