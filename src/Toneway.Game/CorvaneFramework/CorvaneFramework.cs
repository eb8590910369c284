namespace Corvane;

/// <summary>The start-up of the framework, which runs once in a process.</summary>
public static class CorvaneFramework
{
    private static Task? _launch;

    /// <summary>
    /// Loads the tables and texts and builds the UI. A later call completes at once: with the first call's error if
    /// that one failed, and otherwise successfully, even while the first is still at work.
    /// </summary>
    public static Task Launch() => _launch switch
    {
        null => _launch = RunSteps(),
        { IsCompleted: true } => _launch,
        _ => Task.CompletedTask,
    };

    private static async Task RunSteps()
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
    }
}
