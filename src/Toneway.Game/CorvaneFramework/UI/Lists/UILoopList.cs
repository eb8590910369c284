using System.Collections;

namespace Corvane.UI;

/// <summary>Fills an element of a loop list with an item of its data.</summary>
public delegate void UpdateLoopElementDelegate(
    UILoopListElement element, int elementIndex, int dataIndex, object? item);

/// <summary>An endless list on a scroll view's content: a few elements show the data round and round.</summary>
public sealed partial class UILoopList : CanvasComponent
{
    private List<UILoopListElement>? _elements;
    private UpdateLoopElementDelegate? _updateLoopElementDelegate;
    private IList? _dataList;
    private int _indexOffset;

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The position of element index 0.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Along the axis, the gap between cells; across it, how far each cell is shifted from the last.</summary>
    public Vector2 Spacing { get; set; }

    public Axis StartAxis { get; set; }

    /// <summary>The cells run leftward or upward.</summary>
    public bool IsReverse { get; set; }

    public IReadOnlyList<UILoopListElement> Elements => _elements ?? [];

    public float ScrollValue => RectTransform.AnchoredPosition[AxisIndex];

    private int AxisIndex =>
        Enum.IsDefined(StartAxis) ? (int)StartAxis : throw new ArgumentOutOfRangeException(nameof(StartAxis));

    /// <summary>From one cell's position to the next one's.</summary>
    private Vector2 CellStep
    {
        get
        {
            var step = Spacing;
            var runsForward = StartAxis == Axis.Horizontal != IsReverse;
            step[AxisIndex] = (CellSize + Spacing)[AxisIndex] * (runsForward ? 1 : -1);
            return step;
        }
    }

    public void BindElements(UILoopListElement[] elements)
    {
        Clear();
        _elements = [.. elements];
        foreach (var element in elements)
        {
            element.ResetState();
            element.Transform.SetParent(Transform, keepWorldPose: false);
            element.RectTransform.SetAnchor(AnchorPresets.TopLeft);
        }
    }

    /// <param name="indexOffset">What is added to an element index to give its select index.</param>
    public void BindList(IList dataList, UpdateLoopElementDelegate? updateDelegate, int indexOffset)
    {
        if (_elements is null)
        {
            throw new InvalidOperationException("未进行初始化 Initialize");
        }

        _dataList = dataList;
        _updateLoopElementDelegate = updateDelegate;
        _indexOffset = indexOffset;
        UpdateElements(0);
    }

    public void Clear()
    {
        _elements = null;
        _dataList = null;
        _updateLoopElementDelegate = null;
        _indexOffset = 0;
    }

    public void JumpTo(int elementIndex)
    {
        RectTransform.AnchoredPosition = CalculateContentPosition(elementIndex);
        UpdateElements(GetCurElementIndex());
    }

    public int GetCurElementIndex() => CalculateElementIndex(ScrollValue);

    public int GetCurSelectElementIndex() => CalculateSelectIndexByElementIndex(GetCurElementIndex());

    public int CalculateSelectIndexByElementIndex(int elementIndex) => elementIndex + _indexOffset;

    public int CalculateElementIndexBySelectIndex(int selectIndex) => selectIndex - _indexOffset;

    /// <summary>An element index wrapped into the data; 0 while there is none.</summary>
    public int GetDataIndex(int elementIndex) =>
        _dataList is { Count: > 0 and var count } ? (elementIndex % count + count) % count : 0;

    public UILoopListElement GetElement(int elementIndex) =>
        _elements?.Find(element => element.ElementIndex == elementIndex)
        ?? throw new InvalidOperationException($"找不到匹配元素:{elementIndex}");

    protected override void OnAfterFrame()
    {
        UpdateFitCenter();
        UpdateElements(GetCurElementIndex());
    }

    protected override void OnDestroyed()
    {
        Clear();
        ClearAllEvent();
    }

    private Vector2 CalculateCellPosition(int elementIndex) => Offset + elementIndex * CellStep;

    private int CalculateElementIndex(float scrollValue) => (int)MathF.Round(-scrollValue / CellStep[AxisIndex]);

    private Vector2 CalculateContentPosition(int elementIndex)
    {
        var position = RectTransform.AnchoredPosition;
        position[AxisIndex] = -elementIndex * CellStep[AxisIndex];
        return position;
    }

    private void UpdateElements(int startIndex)
    {
        for (var i = 0; i < _elements?.Count && _dataList?.Count > 0; i++)
        {
            var (element, index) = (_elements[i], startIndex + i);
            if (element.IsNeedUpdateElement(index))
            {
                var dataIndex = GetDataIndex(index);
                element.RectTransform.AnchoredPosition = CalculateCellPosition(index);
                _updateLoopElementDelegate?.Invoke(element, index, dataIndex, _dataList[dataIndex]);
            }
        }
    }
}
