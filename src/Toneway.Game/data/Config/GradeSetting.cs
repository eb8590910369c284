namespace Toneway.Game.Data;

/// <summary>The grade of a finished song, from the best to the worst.</summary>
public enum GradeType
{
    S = 1,
    A,
    B,
    C,
    D,
}

/// <summary>The shares of a song's full score that earn a grade; both ends are included.</summary>
public sealed record GradeSetting(GradeType Grade, float Min, float Max);
