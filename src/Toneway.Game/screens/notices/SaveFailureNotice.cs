namespace Toneway.Game.Screens;

/// <summary>
/// Lets play go on when the disk refuses the save, tells the player, and writes again until the disk takes it. An error
/// thrown into a screen would leave it half way through a purchase or a reward, with the button still there to be
/// pressed again.
/// </summary>
public static class SaveFailureNotice
{
    private const int TEXT_NOT_SAVED = 1005101;

    // A refused write costs next to nothing, and a disk that is full now may have room in a while.
    private const float RETRY_SECONDS = 5;

    private static bool _isNoticeDue;
    private static bool _isRetrying;
    private static bool _isRetryDue;

    public static void Install() => SaveDataTool.WriteFailureHandler = Report;

    private static void Report(Exception error)
    {
        // The player first, so that a log which cannot be written either stands in nobody's way. A retry that fails
        // again loses nothing new, and the notice of one write is enough for the changes made in the same frame.
        if (!_isRetrying && !_isNoticeDue)
        {
            _isNoticeDue = true;

            // Not at once, or the screen's own toast of success would take its place.
            TimerManager.Instance.WaitFrameToDo(1, ShowNotice);
        }

        // The changes stay in memory for the next write, and the end of the program is the last chance of one.
        App.Quitting -= SaveDataTool.Save;
        App.Quitting += SaveDataTool.Save;
        if (!_isRetryDue)
        {
            _isRetryDue = true;
            TimerManager.Instance.WaitUnScaleUpdateTimeToDo(RETRY_SECONDS, Retry);
        }

        if (!_isRetrying)
        {
            Log.Warning($"The save could not be written: {error.Message}");
        }
    }

    private static void ShowNotice()
    {
        _isNoticeDue = false;
        UIUtlis.ShowMessage(TEXT_NOT_SAVED);
    }

    private static void Retry()
    {
        _isRetryDue = false;
        if (!SaveDataTool.IsWritePending)
        {
            return;
        }

        // A write that the disk takes waits for it to be written through, which a ride would feel.
        if (TempData.HasInstance && !TempData.Instance.IsOver)
        {
            _isRetryDue = true;
            TimerManager.Instance.WaitUnScaleUpdateTimeToDo(RETRY_SECONDS, Retry);
            return;
        }

        _isRetrying = true;
        try
        {
            SaveDataTool.Save();
        }
        finally
        {
            _isRetrying = false;
        }

        if (!SaveDataTool.IsWritePending)
        {
            Log.Info("The save is written again, with every change that the disk refused before.");
        }
    }
}
