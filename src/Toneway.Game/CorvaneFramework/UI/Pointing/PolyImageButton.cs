namespace Corvane.UI;

/// <summary>A button shaped by a <see cref="PolygonButtonImage"/>; it tints whatever else is below it.</summary>
public sealed class PolyImageButton : MultiImageButton
{
    protected override IEnumerable<Graphic> TintedGraphics =>
        Owner.GetAllInChildren<Graphic>(includeInactive: false).Where(graphic => graphic is not PolygonButtonImage);
}
