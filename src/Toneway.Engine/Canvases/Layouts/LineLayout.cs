/*
 * Lays out children along one unit axis by masking vectors: multiplying by `along` keeps the
 * running direction and by `Across` the other, so the same code serves rows and columns.
 */
namespace Toneway.Engine.Canvases;

/// <summary>Puts its children one after another along an axis, each at its own size.</summary>
public abstract class LineLayout(Vector2 along) : GroupLayout
{
    public float Spacing { get; set => Change(ref field, value); }

    private Vector2 Across => Vector2.One - along;

    protected override Vector2 Measure(List<RectTransform> items)
    {
        // Three items with a Spacing of 10 need 20; Math.Max keeps an empty group from measuring
        // negative.
        var length = along * Spacing * Math.Max(0, items.Count - 1);
        var thickness = Vector2.Zero;
        foreach (var item in items)
        {
            length += item.Rect.Size * along;
            thickness = Vector2.Max(thickness, item.Rect.Size * Across);
        }

        return length + thickness;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 start)
    {
        var block = Measure(items);
        foreach (var item in items)
        {
            var size = item.Rect.Size;
            Place(item, start + (block - size) * Across * Alignment.Shares(), size);
            // With `along` (1, 0), a width of 80 and a Spacing of 10, the start moves by (90, 0).
            start += along * (size + new Vector2(Spacing));
        }
    }
}
