namespace Toneway.Engine.Scenes;

/// <summary>
/// A recipe for a tree of objects. No hook of the tree runs until all of it stands under its parent with its
/// settings made, so the recipe may add and wire components in any order.
/// </summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds the tree; its root takes the template's name and keeps its local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject root = null!;
        Stage.Construct(() =>
        {
            root = build();
            root.Name = Name;
            root.Transform.SetParent(parent, keepWorldPose: false);
        });
        return root;
    }
}
