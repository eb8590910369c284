namespace Toneway.Game.Screens;

/// <summary>
/// Tells, in the game's own window and the player's language, why the game cannot start with its data folder. A
/// player who started it from an icon sees no standard error.
/// </summary>
public static class FolderNotice
{
    private const int TEXT_UNWRITABLE_TITLE = 1001109;
    private const int TEXT_UNWRITABLE = 1001108;
    private const int TEXT_IN_USE_TITLE = 1001120;
    private const int TEXT_IN_USE = 1001121;
    private const int TEXT_CLOSE = 1001110;

    /// <summary>The folder cannot be written.</summary>
    /// <param name="closed">Runs when the player has read it.</param>
    public static Task ShowUnwritable(string folder, Action closed) =>
        Show(TEXT_UNWRITABLE_TITLE, TEXT_UNWRITABLE, folder, closed);

    /// <summary>Another game holds the folder. This one is to run on a folder of its own, and leave that one be.</summary>
    /// <inheritdoc cref="ShowUnwritable"/>
    public static Task ShowInUse(string folder, Action closed) => Show(TEXT_IN_USE_TITLE, TEXT_IN_USE, folder, closed);

    private static async Task Show(int titleId, int textId, string folder, Action closed)
    {
        await CorvaneFramework.Launch();
        var text = LanguageManager.Instance.GetValueToFormat(textId, folder);
        UIUtlis.ShowNotice(titleId, text, TEXT_CLOSE, icon: "lock", buttonIcon: "close", closed);
    }
}
