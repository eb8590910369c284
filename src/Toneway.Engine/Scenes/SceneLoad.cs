namespace Toneway.Engine.Scenes;

/// <summary>The load of a scene by its name, for those who show its progress and choose when it appears.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a loaded scene waits while it is held back.</summary>
    public const float READY = 0.9f;

    private readonly TaskCompletionSource _allowed = new();

    /// <summary>Starts the load. An unknown name is logged as an error, and the load then never advances.</summary>
    public SceneLoad(string sceneName, bool isHeldBack)
    {
        if (!isHeldBack)
        {
            AllowActivation();
        }

        Run(sceneName).Forget();
    }

    /// <summary>0 at first, <see cref="READY"/> once loaded and 1 once the scene stands.</summary>
    public float Progress { get; private set; }

    public void AllowActivation() => _allowed.TrySetResult();

    private async Task Run(string sceneName)
    {
        var address = AssetStore.AddressesOf<SceneTemplate>()
            .FirstOrDefault(candidate => Path.GetFileNameWithoutExtension(candidate) == sceneName);
        var scene = await Stage.LoadScene(address ?? throw new KeyNotFoundException($"No scene is named {sceneName}."));
        Progress = READY;
        await _allowed.Task;
        await scene.Activate();
        Progress = 1;
    }
}
