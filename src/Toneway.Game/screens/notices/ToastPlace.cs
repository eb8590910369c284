namespace Toneway.Game.Screens;

/// <summary>
/// Finds where a toast covers nothing that can be pressed and as few words and icons as can be: the lowest such
/// height over the screens that are showing, or the one that covers least.
/// </summary>
internal static class ToastPlace
{
    private const float STEP = 16;

    // Under a toast a button cannot be pressed, while words are only hidden for a moment.
    private const float PRESSABLE_WEIGHT = 16;

    // A picture no larger than this says something, as an icon does; a larger one is a card, a stage or a sky.
    private const float ICON_SIZE = 160;

    private static readonly List<(Rect Bounds, float Weight)> _covered = [];
    private static readonly Dictionary<SceneObject, CanvasType> _layers = [];

    /// <summary>Moves the toast up from its lowest height, at most to its highest, to the best place.</summary>
    public static void Choose(RectTransform toast, float lowest, float highest)
    {
        _covered.Clear();
        _layers.Clear();
        foreach (var type in Enum.GetValues<CanvasType>())
        {
            _layers[UIManager.Instance.GetCanvas(type).Owner] = type;
        }

        foreach (var canvas in Canvas.All)
        {
            Collect(canvas.Transform, toast.Owner);
        }

        toast.AnchoredPosition = toast.AnchoredPosition with { Y = lowest };
        var atLowest = toast.ScreenBounds();
        var screenPerUnit = atLowest.Height / toast.Size.Y;
        var (bestY, leastCovered) = (lowest, float.MaxValue);
        for (var y = lowest; y <= highest && leastCovered > 0; y += STEP)
        {
            var covered = Covered(atLowest with { Y = atLowest.Y + ((y - lowest) * screenPerUnit) });
            if (covered < leastCovered)
            {
                (bestY, leastCovered) = (y, covered);
            }
        }

        toast.AnchoredPosition = toast.AnchoredPosition with { Y = bestY };
        _covered.Clear();
        _layers.Clear();
    }

    private static void Collect(Transform node, SceneObject toast)
    {
        if (node.Owner == toast || !node.Owner.IsActive || node.Owner.Get<CanvasGroup>() is { Alpha: 0 })
        {
            return;
        }

        if (node is RectTransform rect && !IsBehindAWindow(rect))
        {
            if (node.Owner.Get<Control>() is { IsRunning: true })
            {
                _covered.Add((rect.ScreenBounds(), PRESSABLE_WEIGHT));
            }
            else if (node.Owner.Get<Text>() is { IsRunning: true, Value.Length: > 0 } text)
            {
                _covered.Add((WordsOf(text, rect), 1));
            }
            else if (node.Owner.Get<Image>() is { IsRunning: true }
                && rect.Size is { X: <= ICON_SIZE, Y: <= ICON_SIZE })
            {
                _covered.Add((rect.ScreenBounds(), 1));
            }
        }

        foreach (var child in node.Children)
        {
            Collect(child, toast);
        }
    }

    /// <summary>
    /// Whatever a window in front of it holds back from touches can neither be pressed nor needs reading meanwhile.
    /// </summary>
    private static bool IsBehindAWindow(RectTransform rect) =>
        EventSystem.HitTest(rect.ScreenBounds().Center) is { } touched && LayerOf(touched.Owner) > LayerOf(rect.Owner);

    private static int LayerOf(SceneObject node)
    {
        for (var at = node.Transform; at is not null; at = at.Parent)
        {
            if (_layers.TryGetValue(at.Owner, out var layer))
            {
                return (int)layer;
            }
        }

        return -1;
    }

    /// <summary>The part of a text's rectangle that its words take.</summary>
    private static Rect WordsOf(Text text, RectTransform rect)
    {
        var bounds = rect.ScreenBounds();
        var scale = bounds.Size / Vector2.Max(rect.Size, Vector2.One);
        var words = Vector2.Min(text.DrawnSize * scale, bounds.Size);
        var column = (int)text.Alignment % 3;
        var row = (int)text.Alignment / 3;
        var spare = bounds.Size - words;

        // Screen y runs up, and an alignment's rows run down from the top.
        var min = bounds.Min + new Vector2(spare.X * column / 2, spare.Y * (2 - row) / 2);
        return new Rect(min, words);
    }

    private static float Covered(Rect toast)
    {
        var covered = 0f;
        foreach (var (bounds, weight) in _covered)
        {
            var overlap = Vector2.Min(toast.Max, bounds.Max) - Vector2.Max(toast.Min, bounds.Min);
            if (overlap is { X: > 0, Y: > 0 })
            {
                covered += overlap.X * overlap.Y * weight;
            }
        }

        return covered;
    }
}
