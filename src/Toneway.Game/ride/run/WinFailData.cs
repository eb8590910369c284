namespace Toneway.Game.Ride;

/// <summary>How a run ended, for the result screen. Its coins and experience are already in the save.</summary>
public readonly record struct WinFailData
{
    public bool GameWinFlag { get; init; }

    public bool NewRecordFlag { get; init; }

    public int PerfectNum { get; init; }

    public int GreatNum { get; init; }

    public int MissNum { get; init; }

    public int CoinNum { get; init; }

    public int ExpNum { get; init; }

    /// <summary>How far along the song the run got, 0 to 100.</summary>
    public int PercentNum { get; init; }

    public required string CurentMusicID { get; init; }

    public int Score { get; init; }

    /// <summary>The score over the best possible; 0 on a failure.</summary>
    public float TpRatio { get; init; }

    public required string NextSong { get; init; }

    public bool IsTutorial { get; init; }

    public int TutorialLevelId { get; init; }

    /// <summary>The bikes that this run's experience unlocked.</summary>
    public required Queue<int> MotoUnlockQueue { get; init; }
}
