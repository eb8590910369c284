namespace Corvane.UI;

/// <summary>A marquee: moves a text that is too wide for its mask through it, again and again.</summary>
public sealed class MaskMovingText : Component
{
    public RectTransform MaskRectTransform { get; set; } = null!;

    /// <summary>The text that moves; unless set, its own rectangle.</summary>
    public RectTransform RectTransform { get => field ?? Owner.RectTransform; set; }

    public bool IsOn { get; set; }

    public bool IsMovingRight { get; set; }

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 100;

    public void SetOn() => IsOn = true;

    public void SetOff() => IsOn = false;

    protected override void OnFrame()
    {
        if (IsOn)
        {
            RectTransform.SetAnchoredPositionX(MaskRectTransform.Size.X > RectTransform.Size.X ? 0 : NextX());
        }
    }

    private float NextX()
    {
        var reach = (MaskRectTransform.Size.X + RectTransform.Size.X) / 2;
        var middle = MaskRectTransform.AnchoredPosition.X;
        var (left, right) = (middle - reach, middle + reach);
        var x = RectTransform.AnchoredPosition.X + (IsMovingRight ? Speed : -Speed) * Time.Delta;
        if (IsMovingRight)
        {
            return x > right ? left : x;
        }

        return x < left ? right : x;
    }
}
