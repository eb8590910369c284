namespace Toneway.Game.Data;

/// <summary>Whether the player has claimed the career award of one level.</summary>
public sealed class LvAwardData
{
    public required int LvAwardId { get; init; }

    public bool IsReceive { get; set; }
}
