namespace Toneway.Game.Data;

/// <summary>The player's standing with one song.</summary>
public sealed class MusicData
{
    public required string MusicId { get; init; }

    public bool IsUnlock { get; set; }

    /// <summary>The best score.</summary>
    public int Score { get; set; }

    public bool IsLike { get; set; }

    /// <summary>The best share of the full score among the runs that reached the end.</summary>
    public float TpRatio { get; set; }

    /// <summary>How many runs reached the end.</summary>
    public int FinishTime { get; set; }

    /// <summary>The record of a song that is new to the player; it is locked unless it is free.</summary>
    public static MusicData For(MusicInfo info) => new()
    {
        MusicId = info.musicId,
        IsUnlock = info.UnlockType == MusicUnlockType.None
            || (info.UnlockType == MusicUnlockType.Coin && info.UnlockCost <= 0),
    };
}
