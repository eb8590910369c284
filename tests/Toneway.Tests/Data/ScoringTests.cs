/*
 * Fixes the numbers that a run earns and the grade boundaries, with runs built by Tally from a
 * string of judgements.
 */
namespace Toneway.Tests.Data;

public sealed class ScoringTests
{
    /// <summary>
    /// A perfect adds 10 and a great 6: 150 and 30 make 1680, which is 84% of 2000 and so 42 of 50
    /// coins. The fourth row shows that excess earns no more than 50 and 110; the last has no tones
    /// to divide by.
    /// </summary>
    [Theory]
    [InlineData(200, 150, 30, 1f, 1680, 42, 102)]
    [InlineData(200, 70, 0, 0.4f, 700, 17, 41)]
    [InlineData(200, 200, 0, 1f, 2000, 50, 110)]
    [InlineData(10, 99, 0, 2f, 990, 50, 110)]
    [InlineData(0, 0, 0, 0.5f, 0, 0, 33)]
    public void A_run_earns_by_score_and_progress(
        int tones, int perfect, int great, float ridden, int score, int coins, int exp)
    {
        // The building and the obstacle must not count as tones, or the third row would earn 49
        // coins.
        ElementType[] types =
            [ElementType.Building, ElementType.Obstacle, .. Enumerable.Repeat(ElementType.ToneHigh, tones)];
        var level = new MusicJson { Nodes = [.. types.Select(type => new ElementNode { ElementType = type })] };
        var run = Tally(new string('p', perfect) + new string('g', great));

        Assert.Equal(score, CustomUtlis.CalculateScore(run));
        Assert.Equal(coins, CustomUtlis.CalculateCoin(run, level));
        Assert.Equal(exp, CustomUtlis.CalculateExp(run, level, ridden));
    }

    [Fact]
    public void A_miss_ends_the_combo_but_not_its_record()
    {
        var run = Tally("ppmg");

        Assert.Equal((1, 2, 1), (run.Combo, run.MaxCombo, run.Miss));
    }

    /// <summary>
    /// NaN compares false with any boundary and so ends at D.
    /// </summary>
    [Theory]
    [InlineData(1f, GradeType.S)]
    [InlineData(0.95f, GradeType.S)]
    [InlineData(0.9499f, GradeType.A)]
    [InlineData(0.75f, GradeType.B)]
    [InlineData(0.65f, GradeType.C)]
    [InlineData(0.6499f, GradeType.D)]
    [InlineData(float.NaN, GradeType.D)]
    public void A_ratio_on_a_boundary_gets_the_better_grade(float ratio, GradeType grade) =>
        Assert.Equal(grade, GameConfig.CalculateGrade(ratio));

    /// <summary>
    /// Takes p, g and m; another letter throws KeyNotFoundException.
    /// </summary>
    private static ScoreBlackboard Tally(string judgements)
    {
        var run = new ScoreBlackboard();
        var add = new Dictionary<char, Action> { ['p'] = run.AddPerfect, ['g'] = run.AddGreat, ['m'] = run.AddMiss };
        judgements.ToList().ForEach(judgement => add[judgement]());
        return run;
    }
}
