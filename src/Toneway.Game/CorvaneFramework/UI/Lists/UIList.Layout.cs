namespace Corvane.UI;

/// <summary>The direction in which a list scrolls.</summary>
public enum GridAxis
{
    Horizontal,
    Vertical,
}

public enum HorizontalSortSequence
{
    LeftToRight,
    RightToLeft,
}

public enum VerticalSortSequence
{
    TopToBottom,
    BottomToTop,
}

/// <summary>The inner margins of a list's content.</summary>
public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0);

// The geometry. A line is a row of a vertical list, or a column of a horizontal one.
public sealed partial class UIList
{
    /// <summary>The scroll view's visible area.</summary>
    public RectTransform ViewPort { get; set; } = null!;

    public Padding Padding { get; set; }

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridAxis StartAxis { get; set; }

    public HorizontalSortSequence HorizontalSortSequence { get; set; }

    public VerticalSortSequence VerticalSortSequence { get; set; }

    /// <summary>The number of items in a line.</summary>
    public int ConstraintCount { get; set; } = 1;

    public Vector2 ViewPortSize => ViewPort.Size;

    /// <summary>The first data index of the first line in view.</summary>
    public int CurIndex
    {
        get
        {
            var scrolled = IsReversed ? Overflow - Scrolled + TrailingMargin : Scrolled - LeadingMargin;
            return (int)(scrolled / LinePitch) * ConstraintCount;
        }
    }

    private bool IsVertical => StartAxis == GridAxis.Vertical;

    private bool IsReversed => IsVertical
        ? VerticalSortSequence == VerticalSortSequence.BottomToTop
        : HorizontalSortSequence == HorizontalSortSequence.RightToLeft;

    private float LeadingMargin => IsVertical ? Padding.Top : Padding.Left;

    private float TrailingMargin => IsVertical ? Padding.Bottom : Padding.Right;

    private float LinePitch => Along(CellSize + Spacing);

    private float Overflow => Along(_contentSize - ViewPortSize);

    /// <summary>How far the content has moved from showing its top or its left end.</summary>
    private float Scrolled
    {
        get => IsVertical ? RectTransform.AnchoredPosition.Y : -RectTransform.AnchoredPosition.X;
        set => RectTransform.AnchoredPosition = IsVertical
            ? RectTransform.AnchoredPosition with { Y = value }
            : RectTransform.AnchoredPosition with { X = -value };
    }

    public int CalculateItemCountPerRow(int itemNum) => Lines(itemNum);

    public int CalculateItemCountPerColumn(int itemNum) => Lines(itemNum);

    /// <summary>The gaps between the columns of so many items, together.</summary>
    public float RowTotalSpace(int itemNum) => Math.Max(0, Cells(itemNum).X - 1) * Spacing.X;

    /// <summary>The gaps between the rows of so many items, together.</summary>
    public float ColumnTotalSpace(int itemNum) => Math.Max(0, Cells(itemNum).Y - 1) * Spacing.Y;

    public float GetTotalCellWidth(int itemNum) => Cells(itemNum).X * CellSize.X;

    public float GetTotalCellHeight(int itemNum) => Cells(itemNum).Y * CellSize.Y;

    /// <summary>The centre of an item, from the content's top left corner with y up.</summary>
    public Vector2 GetItemPosition(int index)
    {
        var (line, place) = Math.DivRem(index, ConstraintCount);
        var cell = IsVertical ? new Vector2(place, line) : new Vector2(line, place);
        var inset = cell * (CellSize + Spacing) + CellSize / 2;
        var x = IsReversed && !IsVertical ? _contentSize.X - Padding.Right - inset.X : Padding.Left + inset.X;
        var y = IsReversed && IsVertical ? _contentSize.Y - Padding.Bottom - inset.Y : Padding.Top + inset.Y;
        return new Vector2(x, -y);
    }

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    private int Lines(int itemNum) => (itemNum + ConstraintCount - 1) / ConstraintCount;

    private Vector2 Cells(int itemNum) => IsVertical
        ? new Vector2(ConstraintCount, CalculateItemCountPerColumn(itemNum))
        : new Vector2(CalculateItemCountPerRow(itemNum), ConstraintCount);

    private Vector2 CalculateContentSize(int itemNum)
    {
        if (Lines(itemNum) == 0)
        {
            return Vector2.Zero;
        }

        var size = new Vector2(
            Padding.Left + Padding.Right + GetTotalCellWidth(itemNum) + RowTotalSpace(itemNum),
            Padding.Top + Padding.Bottom + GetTotalCellHeight(itemNum) + ColumnTotalSpace(itemNum));
        return Vector2.Max(size, ViewPortSize * (IsVertical ? Vector2.UnitY : Vector2.UnitX));
    }

    private int CalculateElementsInstanceNum() =>
        ConstraintCount * ((int)MathF.Ceiling((Along(ViewPortSize) - LeadingMargin) / LinePitch) + 2 * EXPAND_SIZE);
}
