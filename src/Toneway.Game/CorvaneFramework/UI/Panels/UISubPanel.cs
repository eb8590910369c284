namespace Corvane.UI;

/// <summary>A part of another panel's view, which that panel opens and closes.</summary>
public class UISubPanel : BasePanel
{
    /// <param name="root">The sub-panel's node in its parent's view.</param>
    public static T CreateInstance<T, U>(SceneObject root)
        where T : UISubPanel, new()
        where U : UIPanelObject, new()
    {
        var panel = new T();
        panel.Attach<U>(root);
        panel.Init();
        return panel;
    }

    /// <summary>Leaves the view, which belongs to the parent's.</summary>
    public override void ReleaseView()
    {
    }
}
