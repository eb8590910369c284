namespace Toneway.Engine.Scenes;

/// <summary>The objects that exist, and the changing of scenes.</summary>
public static class Stage
{
    // Room from the start for a busy ride, whose pooled objects stand at the top while in use, so that taking one more
    // of them out than ever before does not grow the set.
    private const int ROOTS_EXPECTED = 4096;

    private static readonly Queue<object> _doomed = new();
    private static List<SceneObject>? _underConstruction;
    private static SceneTemplate? _nextScene;
    private static TaskCompletionSource? _nextSceneShown;

    public static string SceneName { get; private set; } = "";

    internal static HashSet<SceneObject> Roots { get; } = new(ROOTS_EXPECTED);

    /// <summary>Loads the scene at an asset address and holds it back.</summary>
    public static async Task<LoadedScene> LoadScene(string address) =>
        new(await AssetStore.Load<SceneTemplate>(address));

    /// <summary>Replaces the current scene before the next frame. Of two requests in a frame the later holds.</summary>
    public static Task Show(SceneTemplate scene)
    {
        _nextScene = scene;
        return (_nextSceneShown ??= new TaskCompletionSource()).Task;
    }

    /// <summary>The first active object of that name, anywhere. It searches everything: not for every frame.</summary>
    public static SceneObject? Find(string name) =>
        AllObjects().FirstOrDefault(candidate => candidate.IsActiveInTree && candidate.Name == name);

    /// <summary>Every object, active or not, parents first.</summary>
    public static IEnumerable<SceneObject> AllObjects() => Roots.ToArray().SelectMany(Tree);

    internal static void Enter(SceneObject newcomer)
    {
        Roots.Add(newcomer);
        newcomer.IsUnderConstruction = _underConstruction is not null;
        _underConstruction?.Add(newcomer);
    }

    /// <summary>
    /// Runs a recipe and only then wakes what it made. A recipe inside another waits for the outer one.
    /// </summary>
    internal static void Construct(Action build)
    {
        if (_underConstruction is not null)
        {
            build();
            return;
        }

        var made = _underConstruction = [];
        try
        {
            build();
        }
        catch
        {
            made.ForEach(unfinished => unfinished.TakeDown());
            throw;
        }
        finally
        {
            _underConstruction = null;
        }

        var tops = made.FindAll(part => part.Transform.Parent?.Owner.IsUnderConstruction != true);
        made.ForEach(part => part.IsUnderConstruction = false);
        tops.ForEach(top => top.SettleTree());
    }

    internal static void Doom(object objectOrComponent) => _doomed.Enqueue(objectOrComponent);

    internal static void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Component component)
            {
                component.Owner.Remove(component);
            }
            else
            {
                ((SceneObject)doomed).TakeDown();
            }
        }
    }

    internal static void ActivatePendingScene()
    {
        if (_nextScene is not { } scene || _nextSceneShown is not { } shown)
        {
            return;
        }

        _nextScene = null;
        _nextSceneShown = null;
        DestroyRoots(root => !root.IsKept);
        SceneName = scene.Name;
        Atmosphere.Current = new Atmosphere();
        try
        {
            Construct(scene.Build);
        }
        catch (Exception error)
        {
            Log.Error(error);
            shown.SetException(error);
            return;
        }

        shown.SetResult();
    }

    internal static void DestroyEverything() => DestroyRoots(_ => true);

    // Taking objects down can set others loose at the root, so go round until none is left.
    private static void DestroyRoots(Func<SceneObject, bool> isLeaving)
    {
        while (Roots.Where(isLeaving).ToArray() is { Length: > 0 } leaving)
        {
            foreach (var root in leaving)
            {
                if (root.Transform.Parent is null)
                {
                    root.TakeDown();
                }
            }
        }

        DestroyDoomed();
    }

    private static IEnumerable<SceneObject> Tree(SceneObject root) =>
        root.Transform.Children.ToArray().SelectMany(child => Tree(child.Owner)).Prepend(root);
}
