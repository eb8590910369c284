namespace Corvane.UI;

/// <summary>Scales its rectangle, when asked, to be as wide or as high as its parent.</summary>
public sealed class ScaleFitParent : CanvasComponent
{
    public enum MatchType
    {
        Width,
        Height,
    }

    public MatchType Match { get; set; }

    /// <summary>Also resizes the rectangle along the other axis.</summary>
    public bool ExpandWidthOrHeight { get; set; }

    /// <summary>Grows no larger than <see cref="FlexibleWidthOrHeight"/>.</summary>
    public bool Flexible { get; set; }

    public float FlexibleWidthOrHeight { get; set; }

    public void DoMatch()
    {
        var parent = ((RectTransform)Transform.Parent!).Size;
        var own = RectTransform.Size;
        var scale = Match switch
        {
            MatchType.Width => Limit(parent.X) / own.X,
            MatchType.Height => Limit(parent.Y) / own.Y,
            _ => throw new ArgumentOutOfRangeException(nameof(Match)),
        };
        Transform.LocalScale = new Vector3(scale, scale, 1);
        if (ExpandWidthOrHeight)
        {
            RectTransform.Size = Match == MatchType.Width
                ? own with { Y = parent.Y * scale }
                : own with { X = parent.X / scale };
        }
    }

    private float Limit(float length) => Flexible ? Maths.Clamp(length, 0, FlexibleWidthOrHeight) : length;
}
