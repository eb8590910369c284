namespace Toneway.Content.Modelling;

/// <summary>Short ways to build the tree of a model.</summary>
public static class Nodes
{
    public static SceneObject AddNode(this SceneObject parent, string name, Vector3 position = default)
    {
        var node = new SceneObject(name, parent.Transform);
        node.Transform.LocalPosition = position;
        return node;
    }

    /// <summary>Adds a child that shows a mesh.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Mesh mesh, Material material, Vector3 position = default)
    {
        var node = parent.AddNode(name, position);
        node.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return node;
    }
}
