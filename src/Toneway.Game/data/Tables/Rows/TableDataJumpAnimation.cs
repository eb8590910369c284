namespace Excel2Json.Data;

/// <summary>A trick of the rider, for jumps that last between two bounds in milliseconds.</summary>
public sealed class TableDataJumpAnimation : NamedTableRow
{
    public float clipMsMin { get; init; }

    public float clipMsMax { get; init; }

    /// <summary>The number by which the rider's animator knows the trick.</summary>
    public int jumpId { get; init; }

    public string animtionName { get; init; } = "";

    public float openJumpShowNormalized { get; init; }

    public float closeJumpShowNormalized { get; init; }
}
