namespace Corvane.UI;

/// <summary>A bar that fills by growing wider, so that a sliced sprite keeps its ends.</summary>
/// <param name="lockWidth">The width that is left when the bar is empty.</param>
public sealed class FilledHorizontalImgBar(Image img, float width, float lockWidth)
{
    private readonly float _validWidth = width - lockWidth;

    public Image Img => img;

    public RectTransform RectTransform => img.RectTransform;

    public float FillAmount => (RectTransform.SizeDelta.X - lockWidth) / _validWidth;

    public void SetFillAmount(float per) =>
        RectTransform.SizeDelta = RectTransform.SizeDelta with { X = lockWidth + Maths.Clamp01(per) * _validWidth };
}
