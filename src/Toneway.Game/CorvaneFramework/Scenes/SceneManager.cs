namespace Corvane;

/// <summary>Changes scene by name, either by way of the "Loading" scene or directly.</summary>
public sealed class SceneManager : Singleton<SceneManager>
{
    /// <summary>The scene that the loading scene is to load.</summary>
    public static string NextScene { get; private set; } = "";

    public void LoadSceneBySceneName(string strNextScene, bool closeAllUI)
    {
        if (closeAllUI)
        {
            UIManager.Instance.CloseAll();
        }

        SetNextScene(strNextScene);
        LoadSceneAsync(SceneNames.Loading);
    }

    /// <returns>The loader, whose <see cref="SceneLoader.ShowScene"/> lets the scene appear.</returns>
    public SceneLoader LoadSceneWithOutLoadingScene(string sceneName)
    {
        var loader = CreateSceneLoader();
        loader.BindScene(sceneName);
        loader.StartLoading(null);
        return loader;
    }

    public void SetNextScene(string sceneName) => NextScene = sceneName;

    public SceneLoad LoadSceneAsync(string nextSceneName, bool isHeldBack = false) => new(nextSceneName, isHeldBack);

    public SceneLoader CreateSceneLoader() => new SceneObject(nameof(SceneLoader)).Add<SceneLoader>();
}
