namespace Toneway.Game.Screens;

/// <summary>How a row of the bike table is shown.</summary>
internal static class MotoRows
{
    public static string DisplayName(this TableDataMoto moto) => LanguageManager.Instance.GetValue(moto.displayNameId);
}
