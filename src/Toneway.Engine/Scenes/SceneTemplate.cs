namespace Toneway.Engine.Scenes;

/// <summary>A recipe for a whole scene. As with a <see cref="Template"/>, hooks wait until everything stands.</summary>
public sealed record SceneTemplate(string Name, Action Build);

/// <summary>A scene that is ready and held back until someone activates it.</summary>
public sealed class LoadedScene(SceneTemplate template)
{
    /// <summary>Replaces the current scene before the next frame.</summary>
    /// <returns>A task that completes once the new scene stands.</returns>
    public Task Activate() => Stage.Show(template);
}
