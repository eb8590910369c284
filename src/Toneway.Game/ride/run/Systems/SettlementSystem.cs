/*
 * Turns the end of a ride into saved earnings and a result screen, with one path for winning and
 * failing that differs only by isWin. The run is ended first, so RunSystem turns away a later win
 * or fail event and nothing is paid twice. Tally then takes the figures, the changes are entered
 * with save: false, and one Save follows them all.
 */
namespace Toneway.Game.Ride;

/// <summary>Settles a run that was won.</summary>
public sealed class GameWinSystem() : SettlementSystem(EventID.GameWin, isWin: true);

/// <summary>Settles a run that was given up.</summary>
public sealed class GameFailSystem() : SettlementSystem(EventID.GameFail, isWin: false);

/// <summary>Ends the run, pays what it earned into the save and opens the result screen.</summary>
public abstract class SettlementSystem(EventID handled, bool isWin) : RunSystem(handled)
{
    protected override void Handle(object? data)
    {
        Run.End();
        var result = Tally();
        SaveData.ModifyExp(result.ExpNum, save: false);
        SaveData.ModifyCoin(result.CoinNum, save: false);
        result = result with { NewRecordFlag = Record(result) };
        SaveData.Save();
        // Without new experience the queue stays the empty one from Tally. The check comes after
        // ModifyExp, so this run's experience is already entered.
        if (result.ExpNum >= 1)
        {
            result = result with { MotoUnlockQueue = CustomUtlis.TryAutoUnlockMoto() };
        }

        var nextSong = MusicCenter.Instance.NextSongSelector.GetNextSong(result.CurentMusicID);
        UIManager.Instance.ClosePanel(PanelType.Game);
        UIManager.Instance.OpenPanel(PanelType.WinFaill, result with { NextSong = nextSong });
    }

    private WinFailData Tally()
    {
        var (board, level, handOver) = (Run.Blackboard, Run.MusicJson, GameManager.Instance);
        var progress = Run.Character.Progress;
        var score = CustomUtlis.CalculateScore(board);
        // The percentage is cut, not rounded: a progress of 0.999 gives 99. For a win, TpRatio
        // places the score between 0 and the song's total, so 4500 of 6000 gives 0.75.
        return new WinFailData
        {
            GameWinFlag = isWin,
            PerfectNum = board.Perfect,
            GreatNum = board.Great,
            MissNum = board.Miss,
            CoinNum = CustomUtlis.CalculateCoin(board, level),
            ExpNum = CustomUtlis.CalculateExp(board, level, progress),
            PercentNum = (int)(progress * 100f),
            CurentMusicID = handOver.LevelMusicId,
            Score = score,
            TpRatio = isWin ? Maths.InverseLerp(0f, CustomUtlis.CalculateSongTotalScore(level), score) : 0f,
            NextSong = "",
            IsTutorial = handOver.IsTutorialLevel,
            TutorialLevelId = handOver.TutorialLevelId,
            MotoUnlockQueue = [],
        };
    }

    /// <summary>Enters the run in its song's record, which the tutorial lacks.</summary>
    /// <returns>Whether to celebrate a new best score.</returns>
    private bool Record(WinFailData result)
    {
        // The tutorial writes no record, and a win there is celebrated whatever its score.
        if (result.IsTutorial)
        {
            return isWin;
        }

        if (isWin)
        {
            return SaveData.SettleWinMusicData(result.CurentMusicID, result.Score, result.TpRatio, save: false);
        }

        // A failed run still hands in its score, but is not celebrated.
        SaveData.SettleFailMusicData(result.CurentMusicID, result.Score, save: false);
        return false;
    }
}
