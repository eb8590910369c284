namespace Toneway.Game.Screens;

/// <summary>Chooses among the pictures that come in sets: the grades S to D, and the letterings of a title.</summary>
internal static class Emblems
{
    /// <summary>The place of a ratio's grade in the set.</summary>
    public static int GradeIndex(float tpRatio) => GameConfig.CalculateGrade(tpRatio) - GradeType.S;

    public static void ShowGrade(this ImageSelector emblem, float tpRatio) => emblem.SetSprite(GradeIndex(tpRatio));

    public static void ShowGrade(this ImageSelector emblem, TableDataMoto moto) => emblem.SetSprite(
        Enum.IsDefined(moto._grade._Enum)
            ? moto._grade._Enum - EnumGrade.S
            : throw new ArgumentOutOfRangeException(nameof(moto)));

    /// <summary>Shows the best grade of a song that has been won, and hides the emblem's group for any other.</summary>
    public static void ShowBestGrade(this ImageSelector emblem, MusicData record, CanvasGroup group)
    {
        group.SetValid(record.FinishTime > 0);
        emblem.ShowGrade(record.TpRatio);
    }

    /// <summary>Shows a title in Chinese or in English, whichever is nearer the player's language.</summary>
    public static void ShowLettering(this ImageSelector title) =>
        title.SetSprite(LanguageManager.Instance.IsChinese ? 0 : 1);
}
