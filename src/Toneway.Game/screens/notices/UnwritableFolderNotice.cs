namespace Toneway.Game.Screens;

/// <summary>
/// Tells, in the game's own window and the player's language, that the data folder cannot be written, so that the
/// game cannot start. A player who started it from an icon sees no standard error.
/// </summary>
public static class UnwritableFolderNotice
{
    private const int TEXT_TITLE = 1001109;
    private const int TEXT_FOLDER = 1001108;
    private const int TEXT_CLOSE = 1001110;

    /// <param name="closed">Runs when the player has read it.</param>
    public static async Task Show(string folder, Action closed)
    {
        await CorvaneFramework.Launch();
        var text = LanguageManager.Instance.GetValueToFormat(TEXT_FOLDER, folder);
        UIUtlis.ShowNotice(TEXT_TITLE, text, TEXT_CLOSE, icon: "lock", buttonIcon: "close", closed);
    }
}
