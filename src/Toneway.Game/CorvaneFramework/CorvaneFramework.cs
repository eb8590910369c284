namespace Corvane;

/// <summary>The start-up of the framework, which runs once in a process.</summary>
public static class CorvaneFramework
{
    private static bool _isLaunch;
    private static Task _launch = Task.CompletedTask;

    /// <summary>
    /// Loads the tables and texts and builds the UI. Every later call shares the first one's task, so that a caller
    /// goes on only once the UI stands, or hears the first call's error.
    /// </summary>
    public static Task Launch()
    {
        if (!_isLaunch)
        {
            // Set before the first step, which may run to its end before this call returns and meet a caller that
            // asks for the launch on the way.
            _isLaunch = true;
            var launch = new TaskCompletionSource();
            _launch = launch.Task;
            RunSteps(launch).Forget();
        }

        return _launch;
    }

    private static async Task RunSteps(TaskCompletionSource launch)
    {
        try
        {
            await TableTool.Build();
            Log.Info("Table initialize completed!");
            Log.Info("Framework be launching...");
            EventCenter.Instance.Build();
            Log.Info("EventCenter initialize done");
            LanguageManager.Instance.Build();
            Log.Info("LanguageManager initialize done");
            await DynamicSprites.Build();
            await DynamicTextures.Build();
            await UIManager.Instance.Initialize();
            Log.Info("UIManager initialize done");
            Log.Info("Framework completed!");
            launch.SetResult();
        }
        catch (Exception error)
        {
            launch.SetException(error);
        }
    }
}
