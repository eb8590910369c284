namespace Toneway.Game.Screens;

/// <summary>
/// Lets play go on when the disk refuses the save. An error thrown into a screen would leave it half way through a
/// purchase or a reward, with the button still there to be pressed again.
/// </summary>
public static class SaveFailureNotice
{
    private const int TEXT_NOT_SAVED = 1005101;

    public static void Install() => SaveDataTool.WriteFailureHandler = Report;

    private static void Report(Exception error)
    {
        Log.Warning($"The save could not be written: {error.Message}");

        // The changes stay in memory for the next write, and the end of the program is the last chance of one.
        App.Quitting -= SaveDataTool.Save;
        App.Quitting += SaveDataTool.Save;

        // Not at once, or the screen's own toast of success would take its place.
        TimerManager.Instance.WaitFrameToDo(1, () => UIUtlis.ShowMessage(TEXT_NOT_SAVED));
    }
}
