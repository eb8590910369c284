using System.Text.Json.Serialization;

namespace Excel2Json.Data;

/// <summary>A pooled particle effect.</summary>
public sealed class TableDataVfx : NamedTableRow
{
    public string vfxType { get; init; } = "";

    /// <summary>The address of its template.</summary>
    public string loadPath { get; init; } = "";

    public int preloadCount { get; init; }

    public bool audtoRecycle { get; init; }

    /// <summary>Seconds after which a played effect returns to its pool.</summary>
    public float recycleTime { get; init; }

    [JsonIgnore]
    public TableDataVfxType _vfxType { get; private set; } = null!;

    public override void LinkData(TableReader reader) => _vfxType = reader.FindVfxTypeByName(vfxType);
}
