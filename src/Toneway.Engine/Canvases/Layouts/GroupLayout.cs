namespace Toneway.Engine.Canvases;

/// <summary>Room kept free inside each edge of a rectangle.</summary>
public readonly record struct Margins(float Left, float Right, float Top, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places its active children, again whenever they, their sizes or its own settings change.</summary>
public abstract class GroupLayout : Layout, IPreferredSize
{
    private readonly List<RectTransform> _items = [];
    private int? _arrangedFor;

    public Margins Padding { get; set => Change(ref field, value); }

    public Alignment Alignment { get; set => Change(ref field, value); }

    public float PreferredWidth => PreferredSize.X;

    public float PreferredHeight => PreferredSize.Y;

    private Vector2 PreferredSize => Measure(CollectItems()) + Padding.Total;

    /// <summary>The room the items take together.</summary>
    protected abstract Vector2 Measure(List<RectTransform> items);

    /// <summary>Places the items in a block that starts at a distance from the top left corner, y down.</summary>
    protected abstract void Arrange(List<RectTransform> items, Vector2 start);

    protected sealed override bool Apply()
    {
        var items = CollectItems();
        if (_arrangedFor == Fingerprint(items))
        {
            return false;
        }

        var spare = RectTransform.Rect.Size - Padding.Total - Measure(items);
        Arrange(items, new Vector2(Padding.Left, Padding.Top) + spare * Alignment.Shares());
        _arrangedFor = Fingerprint(items);
        return true;
    }

    protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        _arrangedFor = null;
    }

    /// <summary>Puts an item's top left corner at a distance from the group's, y down.</summary>
    protected static void Place(RectTransform item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = Vector2.UnitY;
        item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * item.Pivot;
    }

    private List<RectTransform> CollectItems()
    {
        _items.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform { Owner.IsActive: true } item)
            {
                _items.Add(item);
            }
        }

        return _items;
    }

    private int Fingerprint(List<RectTransform> items)
    {
        var hash = new HashCode();
        hash.Add(RectTransform.Rect.Size);
        foreach (var item in items)
        {
            hash.Add(item);
            hash.Add(item.Rect.Size);
        }

        return hash.ToHashCode();
    }
}
