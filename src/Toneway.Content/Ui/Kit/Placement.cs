namespace Toneway.Content.Ui;

/// <summary>
/// Sizes a node and places it in its parent. Size it first: the margins run from the parent's edge to the node's own.
/// The pivot stays in the middle, so whatever scales or turns does so about its centre.
/// </summary>
public static class Placement
{
    public static SceneObject Sized(this SceneObject node, float side) => node.Sized(side, side);

    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        var rect = node.RectTransform;
        rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts the node's centre this far from the parent's, y up.</summary>
    public static SceneObject At(this SceneObject node, float x, float y) => node.Pin(0.5f, 0.5f, x, y);

    public static SceneObject AtTop(this SceneObject node, float margin, float x = 0) => node.Pin(0.5f, 1, x, -margin);

    public static SceneObject AtBottom(this SceneObject node, float margin, float x = 0) =>
        node.Pin(0.5f, 0, x, margin);

    public static SceneObject AtLeft(this SceneObject node, float margin, float y = 0) => node.Pin(0, 0.5f, margin, y);

    public static SceneObject AtRight(this SceneObject node, float margin, float y = 0) =>
        node.Pin(1, 0.5f, -margin, y);

    public static SceneObject AtTopLeft(this SceneObject node, float left, float top) => node.Pin(0, 1, left, -top);

    public static SceneObject AtTopRight(this SceneObject node, float right, float top) => node.Pin(1, 1, -right, -top);

    public static SceneObject AtBottomLeft(this SceneObject node, float left, float bottom) =>
        node.Pin(0, 0, left, bottom);

    /// <summary>Fills the parent. A negative margin reaches beyond it.</summary>
    public static SceneObject Stretched(this SceneObject node, float margin = 0) =>
        node.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject node, float left, float right, float top, float bottom)
    {
        var rect = node.RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return node;
    }

    /// <summary>Fills the parent's width and keeps the height and its place. Call it last.</summary>
    public static SceneObject Wide(this SceneObject node)
    {
        var rect = node.RectTransform;
        rect.AnchorMin = rect.AnchorMin with { X = 0 };
        rect.AnchorMax = rect.AnchorMax with { X = 1 };
        rect.OffsetMin = rect.OffsetMin with { X = 0 };
        rect.OffsetMax = rect.OffsetMax with { X = 0 };
        return node;
    }

    /// <summary>Moves the pivot, in fractions from the lower left corner, and leaves the node where it is.</summary>
    public static SceneObject Pivoted(this SceneObject node, float x, float y)
    {
        var rect = node.RectTransform;
        var pivot = new Vector2(x, y);
        rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = pivot;
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.Transform.LocalEuler = new Vector3(0, 0, degrees);
        return node;
    }

    private static SceneObject Pin(this SceneObject node, float anchorX, float anchorY, float x, float y)
    {
        var rect = node.RectTransform;
        var anchor = new Vector2(anchorX, anchorY);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y) + (rect.Pivot - anchor) * rect.SizeDelta;
        return node;
    }
}
