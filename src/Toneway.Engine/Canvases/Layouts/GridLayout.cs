namespace Toneway.Engine.Canvases;

/// <summary>Gives its children cells of one size, row by row. Unless told, a row holds as many as fit.</summary>
public class GridLayout : GroupLayout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Above 0, the fixed number of columns.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Above 0, the fixed number of rows.</summary>
    public int Rows { get; set => Change(ref field, value); }

    /// <summary>Puts the first row at the bottom.</summary>
    public bool GrowsUpwards { get; set => Change(ref field, value); }

    protected override Vector2 Measure(List<RectTransform> items)
    {
        if (items.Count == 0)
        {
            return Vector2.Zero;
        }

        var columns = ColumnsFor(items.Count);
        var cells = new Vector2(Math.Min(columns, items.Count), MathF.Ceiling((float)items.Count / columns));
        return cells * (CellSize + Spacing) - Spacing;
    }

    protected override void Arrange(List<RectTransform> items, Vector2 start)
    {
        var columns = ColumnsFor(items.Count);
        var lastRow = (items.Count - 1) / columns;
        for (var i = 0; i < items.Count; i++)
        {
            var row = GrowsUpwards ? lastRow - i / columns : i / columns;
            Place(items[i], start + new Vector2(i % columns, row) * (CellSize + Spacing), CellSize);
        }
    }

    private int ColumnsFor(int count)
    {
        if (Columns > 0)
        {
            return Columns;
        }

        var room = RectTransform.Rect.Width - Padding.Total.X + Spacing.X;
        return Math.Max(1, Rows > 0 ? (count + Rows - 1) / Rows : (int)(room / (CellSize.X + Spacing.X) + 0.001f));
    }
}
