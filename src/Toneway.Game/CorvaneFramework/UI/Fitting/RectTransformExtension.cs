/*
 * Replaces one coordinate of the anchored position by assigning a changed copy of the whole
 * vector, which keeps the other coordinate.
 */
namespace Corvane.UI;

/// <summary>Moves a rectangle along one axis.</summary>
public static class RectTransformExtension
{
    public static void SetAnchoredPositionX(this RectTransform rect, float x) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    public static void SetAnchoredPositionY(this RectTransform rect, float y) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
}
