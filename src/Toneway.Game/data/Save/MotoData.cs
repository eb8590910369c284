namespace Toneway.Game.Data;

/// <summary>Whether the player owns one bike.</summary>
public sealed class MotoData
{
    public required int MotoId { get; init; }

    public bool IsUnlock { get; set; }
}
