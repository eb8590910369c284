/*
 * Counts the judgements of a run: Perfect and Great both extend the combo, a miss resets it, and
 * MaxCombo keeps the longest streak.
 */
namespace Toneway.Game.Ride;

/// <summary>The tally of one run's judged tones.</summary>
public sealed class ScoreBlackboard
{
    public int Perfect { get; private set; }

    public int Great { get; private set; }

    public int Miss { get; private set; }

    public int Combo { get; private set; }

    public int MaxCombo { get; private set; }

    public void AddPerfect()
    {
        Perfect++;
        ExtendCombo();
    }

    public void AddGreat()
    {
        Great++;
        ExtendCombo();
    }

    public void AddMiss()
    {
        Miss++;
        Combo = 0;
    }

    /// <summary>
    /// Combo is raised before the comparison, so the first hit already gives a MaxCombo of 1.
    /// </summary>
    private void ExtendCombo() => MaxCombo = Math.Max(MaxCombo, ++Combo);
}
