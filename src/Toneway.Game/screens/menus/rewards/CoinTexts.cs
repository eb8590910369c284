namespace Toneway.Game.Screens;

/// <summary>What the screens that hand out coins say about them.</summary>
internal static class CoinTexts
{
    public const int COLLECTED = 1005003;

    private const int AMOUNT = 1000001;

    public static string Amount(int coins) => LanguageManager.Instance.GetValueToFormat(AMOUNT, coins.ToString());
}
