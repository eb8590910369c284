namespace Corvane.UI;

/// <summary>One of the objects that a <see cref="UILoopList"/> passes round.</summary>
public sealed class UILoopListElement : CanvasComponent
{
    private bool _refreshed;

    public int ElementIndex { get; private set; }

    /// <summary>The behaviour that the element stands for, such as an item's view.</summary>
    public Component? Component { get; private set; }

    public static UILoopListElement CreateInstance(SceneObject target, Component? component)
    {
        var element = target.GetOrAdd<UILoopListElement>();
        element.Component = component;
        return element;
    }

    /// <summary>Takes on an index, and says whether the element has yet to be filled for it.</summary>
    public bool IsNeedUpdateElement(int index)
    {
        var isNeeded = !_refreshed || ElementIndex != index;
        _refreshed = true;
        ElementIndex = index;
        return isNeeded;
    }

    public void ResetState() => _refreshed = false;
}
