namespace Toneway.Game.Screens;

/// <summary>How a row of the bike table is shown.</summary>
internal static class MotoRows
{
    public static string DisplayName(this TableDataMoto moto) => LanguageManager.Instance.GetValue(moto.displayNameId);

    /// <summary>The place of its grade among the emblems, which run from S to D.</summary>
    public static int GradeSprite(this TableDataMoto moto) => Enum.IsDefined(moto._grade._Enum)
        ? moto._grade._Enum - EnumGrade.S
        : throw new ArgumentOutOfRangeException(nameof(moto));
}
