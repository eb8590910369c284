namespace Toneway.Game.Ride;

/// <summary>The rules that the ride and the menus share: here, what a run earns and what level that makes.</summary>
public static partial class CustomUtlis
{
    private const int MAX_PROCESS_EXP = (int)((GameConfig.MAX_EXP_LEVEL * GameConfig.EXP_PROCESS_FACTOR) + 0.5f);
    private const int MAX_SCORE_EXP = GameConfig.MAX_EXP_LEVEL - MAX_PROCESS_EXP;

    private static readonly Dictionary<int, int> _totalExpDictionary = [];
    private static int? _maxPlayerLv;

    public static int MaxPlayerLv =>
        _maxPlayerLv ??= TableTool.Tables.exp.Data.Select(row => row.id).DefaultIfEmpty().Max();

    /// <summary>For each player level, the experience at which it starts.</summary>
    public static IReadOnlyDictionary<int, int> TotalExpDictionary
    {
        get
        {
            _totalExpDictionary.Clear();
            var total = 0;
            foreach (var row in TableTool.Tables.exp.Data)
            {
                _totalExpDictionary[row.id] = total;
                total += row.upExp;
            }

            return _totalExpDictionary;
        }
    }

    /// <summary>The number of tones that can be hit; buildings and obstacles do not count.</summary>
    public static int CalculateMaxCombo(MusicJson musicJson) =>
        musicJson.Nodes.Count(node => node.ElementType is >= ElementType.ToneLight and <= ElementType.TonePlatform);

    public static int CalculateSongTotalScore(MusicJson musicJson) =>
        CalculateMaxCombo(musicJson) * GameConfig.PERFECT_SCORE;

    public static int CalculateScore(ScoreBlackboard blackboard) =>
        (blackboard.Perfect * GameConfig.PERFECT_SCORE) + (blackboard.Great * GameConfig.GREAT_SCORE);

    public static int CalculateCoin(ScoreBlackboard blackboard, MusicJson musicJson) =>
        ShareByScore(GameConfig.MAX_COIN_LEVEL, blackboard, musicJson);

    /// <param name="process">The share of the song that was ridden.</param>
    public static int CalculateExp(ScoreBlackboard blackboard, MusicJson musicJson, float process) =>
        (int)(Math.Clamp(process, 0, 1) * MAX_PROCESS_EXP) + ShareByScore(MAX_SCORE_EXP, blackboard, musicJson);

    public static int CalculatePlayerLv(int totalExp) =>
        TotalExpDictionary.Where(level => level.Value <= totalExp).Select(level => level.Key).Append(1).Max();

    // In whole numbers, so that rounding never costs the player a coin that the ratio earns exactly.
    private static int ShareByScore(int reward, ScoreBlackboard blackboard, MusicJson musicJson)
    {
        var total = CalculateSongTotalScore(musicJson);
        return total == 0 ? 0 : reward * Math.Min(CalculateScore(blackboard), total) / total;
    }
}
