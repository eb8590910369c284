/*
 * Lets the base grid place the children, records those cells, puts the children back where they
 * were, and then moves them to the cells over the following frames. A new arrangement restarts the
 * glide from wherever the children are by then.
 */
namespace Corvane.UI;

/// <summary>A grid whose children glide to their cells in place of jumping there.</summary>
public sealed class LerpGridLayoutGroup : GridLayout
{
    private const float LERP_SPEED = 2;

    private readonly Dictionary<Transform, Vector3> _dicV3Old = [];
    private readonly Dictionary<Transform, Vector3> _dicV3New = [];
    private bool _haveChangePos;

    public float LerpTime { get; private set; }

    protected override void Arrange(List<RectTransform> items, Vector2 start)
    {
        _dicV3Old.Clear();
        _dicV3New.Clear();
        foreach (var item in items)
        {
            _dicV3Old[item] = item.Position;
        }

        base.Arrange(items, start);
        foreach (var item in items)
        {
            _dicV3New[item] = item.Position;
            item.Position = _dicV3Old[item];
        }

        _haveChangePos = true;
        LerpTime = 0;
    }

    protected override void OnFrame()
    {
        if (!_haveChangePos)
        {
            return;
        }

        LerpTime += Time.Delta * LERP_SPEED;
        // At 2 per second this ends after half a second.
        _haveChangePos = LerpTime < 1;
        foreach (var child in Transform.Children)
        {
            if (_dicV3New.TryGetValue(child, out var cell))
            {
                // Starts from the current position, not the old one: steps of 0.2 and 0.4 cover
                // 20%, then 52% of the way. The last frame sets the cell exactly.
                child.Position = _haveChangePos ? Maths.Lerp(child.Position, cell, LerpTime) : cell;
            }
        }
    }
}
