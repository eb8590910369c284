namespace Corvane.UI;

/// <summary>Sizes its rectangle to the text on it, up to a limit, along the axes that have one.</summary>
public class TxtSizeFitter : Layout
{
    public bool LimitWidth { get; set; }

    public float MaxWidth { get; set; } = 100;

    public bool LimitHeight { get; set; }

    public float MaxHeight { get; set; } = 100;

    protected override bool Apply()
    {
        var text = Owner.Require<Text>();
        return Resize(LimitWidth ? MathF.Min(text.PreferredWidth, MaxWidth) : null, null)
            | Resize(null, LimitHeight ? MathF.Min(text.PreferredHeight, MaxHeight) : null);
    }
}
