namespace Corvane.UI;

/// <summary>How views find their controls.</summary>
internal static class ViewPaths
{
    /// <summary>
    /// The component or rectangle at a child path, where "" is the view's own object. It must be there.
    /// </summary>
    public static T Find<T>(SceneObject view, string path)
        where T : class
    {
        var node = path.Length == 0 ? view : view.Child(path);
        return node.Transform as T ?? node.Require<T>();
    }
}
