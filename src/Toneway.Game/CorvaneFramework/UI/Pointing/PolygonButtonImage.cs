namespace Corvane.UI;

/// <summary>Draws nothing, and takes only the touches that fall inside the polygon on its object.</summary>
public sealed class PolygonButtonImage : Image
{
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private PolygonArea? areaPolygon;
#pragma warning restore IDE1006

    private PolygonArea AreaPolygon =>
        Exists(areaPolygon) ? areaPolygon : areaPolygon = Owner.Require<PolygonArea>();

    public override bool IsHitAt(Vector2 screenPoint) => AreaPolygon.Contains(screenPoint);

    /// <summary>Makes the rectangle just large enough to hold the polygon.</summary>
    public void RectFitPloy() =>
        RectTransform.SizeDelta = 2 * AreaPolygon.Points.Select(Vector2.Abs).Aggregate(Vector2.Zero, Vector2.Max);

    /// <summary>Leaves this image as the only graphic here and below that takes touches.</summary>
    public void CloseChildRaycastTarget()
    {
        foreach (var graphic in Owner.GetAllInChildren<Graphic>(includeInactive: false))
        {
            graphic.BlocksTouches &= graphic == this;
        }
    }

    protected override void BuildGeometry(Geometry geometry)
    {
    }
}
