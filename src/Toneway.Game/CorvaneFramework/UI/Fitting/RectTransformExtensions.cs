namespace Corvane.UI;

/// <summary>The usual places at which a rectangle is anchored in its parent.</summary>
public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,

    /// <summary>Leaves the anchors as they are.</summary>
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}

/// <summary>The usual places of a rectangle's pivot.</summary>
public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Sets a rectangle's anchors and pivot by name.</summary>
public static class RectTransformExtensions
{
    public static void SetAnchor(this RectTransform rect, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        rect.AnchoredPosition = new Vector2(offsetX, offsetY);
        (rect.AnchorMin, rect.AnchorMax) = allign switch
        {
            <= AnchorPresets.BottomRight => (GridPoint((int)allign), GridPoint((int)allign)),
            AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (new(0, 0), new(1, 1)),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    public static void SetPivot(this RectTransform rect, PivotPresets preset) => rect.Pivot = GridPoint((int)preset);

    /// <summary>One of the nine points of a three-by-three grid, counted in reading order.</summary>
    private static Vector2 GridPoint(int index) => new Vector2(index % 3, 2 - index / 3) / 2;
}
