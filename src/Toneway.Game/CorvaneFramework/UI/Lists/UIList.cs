namespace Corvane.UI;

/// <summary>
/// A grid of any length on a scroll view's content, whose pivot is its top left corner. Only the items in view and
/// a margin of them exist; they are filled again as they come round.
/// </summary>
public sealed partial class UIList : CanvasComponent
{
    /// <summary>Spare lines on each side of the view.</summary>
    private const int EXPAND_SIZE = 2;

    private readonly List<UIListElement> _listElements = [];
    private Type? _componentType;
    private Vector2 _contentSize;
    private int _elementsNum;
    private int _itemNum;
    private float _lastScrolled;
    private bool _openSync;

    /// <summary>Fills an item with the data of an index.</summary>
    public Action<int, UIComponent>? ItemRenderHandle { get; private set; }

    /// <summary>Setting another count goes back to the start, and keeps the items that are already filled.</summary>
    [NotCopied]
    public int ItemNum
    {
        get => _itemNum;
        set
        {
            if (_itemNum != value)
            {
                _itemNum = value;
                WhenItemNumChanged();
            }
        }
    }

    /// <summary>Shows a list of items of one pooled class from its start, filling every one afresh.</summary>
    public void BindItemsRenderHandle<T>(Action<int, UIComponent> callback, int itemNum)
        where T : UIComponent
    {
        ItemRenderHandle = callback;
        _elementsNum = CalculateElementsInstanceNum();
        if (_componentType != typeof(T))
        {
            RecycleElements();
            _componentType = typeof(T);
        }

        _listElements.ForEach(element => element.Close());
        while (_listElements.Count < _elementsNum)
        {
            AddElement(UIComponent.CreateInstance<T>());
        }

        _itemNum = itemNum;
        WhenItemNumChanged();
    }

    /// <summary>Unbinds the list and gives every item back to its pool.</summary>
    public void ClearResetAll()
    {
        ItemRenderHandle = null;
        RecycleElements();
        _openSync = false;
        _contentSize = Vector2.Zero;
        RectTransform.Size = _contentSize;
    }

    public List<UIListElement> GetRendererElements() => _listElements.FindAll(element => element.IsRenderer);

    public void JumpToIndex(int index)
    {
        if (index < ItemNum)
        {
            Scrolled = LeadingMargin + LinePitch * (index / ConstraintCount);
        }
    }

    protected override void OnAfterFrame()
    {
        if (_openSync && Scrolled != _lastScrolled)
        {
            RefreshItem();
        }
    }

    private void AddElement(UIComponent item)
    {
        var rect = item.Owner.RectTransform;
        rect.SetParent(Transform, keepWorldPose: false);
        item.ResetTransformPram();
        rect.SetAnchor(AnchorPresets.TopLeft);
        rect.Size = CellSize;
        _listElements.Add(new UIListElement(item));
    }

    private void RecycleElements()
    {
        _listElements.ForEach(element => element.Recycle());
        _listElements.Clear();
    }

    private void WhenItemNumChanged()
    {
        _contentSize = CalculateContentSize(_itemNum);
        RectTransform.Size = _contentSize;
        ResetScrollPanelXY();
        RefreshItem();
        _openSync = _itemNum > 0;
    }

    private void ResetScrollPanelXY()
    {
        Owner.GetInParents<ScrollView>()?.StopMovement();
        Scrolled = IsReversed ? Overflow : 0;
    }

    private void RefreshItem()
    {
        UpdateDataItem(CurIndex);
        _lastScrolled = Scrolled;
    }

    private void UpdateDataItem(int cur)
    {
        var min = cur - EXPAND_SIZE * ConstraintCount;
        var end = Math.Min(min + _elementsNum, _itemNum);
        foreach (var element in _listElements)
        {
            if (element.Index < min || element.Index >= end)
            {
                element.Close();
            }
        }

        for (var index = Math.Max(0, min); index < end; index++)
        {
            if (ElementAt(index) is null && ElementAt(-1) is { } idle)
            {
                idle.Com.Transform.LocalPosition = new Vector3(GetItemPosition(index), 0);
                idle.Open(index);
                ItemRenderHandle?.Invoke(index, idle.Com);
            }
        }
    }

    private UIListElement? ElementAt(int index)
    {
        foreach (var element in _listElements)
        {
            if (element.Index == index)
            {
                return element;
            }
        }

        return null;
    }
}
