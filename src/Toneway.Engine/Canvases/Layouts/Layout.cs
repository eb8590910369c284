namespace Toneway.Engine.Canvases;

/// <summary>Places or sizes rectangles before each frame is drawn. Children are laid out before their parent.</summary>
public abstract class Layout : CanvasComponent
{
    // A parent that resizes a child can change what the child's own layout needs, and that again the parent's.
    private const int MAX_PASSES = 4;

    /// <summary>Lays out a tree at once, visible or not, for code that needs the result in this frame.</summary>
    public static void Rebuild(Transform root) => Settle(root, visibleOnly: false);

    internal static void Settle(Transform root, bool visibleOnly)
    {
        var passes = 0;
        while (Pass(root, visibleOnly) && ++passes < MAX_PASSES)
        {
        }
    }

    /// <summary>Brings the rectangles up to date.</summary>
    /// <returns>Whether anything had to change.</returns>
    protected abstract bool Apply();

    /// <summary>Resizes its own rectangle along the axes that are given a length.</summary>
    /// <returns>Whether the size changed.</returns>
    protected bool Resize(float? width, float? height)
    {
        var size = RectTransform.Rect.Size;
        var change = new Vector2(width ?? size.X, height ?? size.Y) - size;
        if (change.LengthSquared() < 0.0001f)
        {
            return false;
        }

        RectTransform.SizeDelta += change;
        return true;
    }

    private static bool Pass(Transform node, bool visibleOnly)
    {
        if (!node.Owner.IsActive || (visibleOnly && node.Owner.Get<CanvasGroup>() is { Alpha: 0, Enabled: true }))
        {
            return false;
        }

        var changed = false;
        foreach (var child in node.Children)
        {
            changed |= Pass(child, visibleOnly);
        }

        foreach (var component in node.Owner.Components)
        {
            changed |= component is Layout { Enabled: true } layout && layout.Apply();
        }

        return changed;
    }
}
