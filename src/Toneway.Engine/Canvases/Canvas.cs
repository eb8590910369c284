namespace Toneway.Engine.Canvases;

/// <summary>The root of a tree of graphics. It covers the screen and is drawn over whatever the cameras see.</summary>
public sealed class Canvas : CanvasComponent
{
    private static readonly List<Canvas> _active = [];

    public static IReadOnlyList<Canvas> All => _active;

    /// <summary>When set, the canvas is drawn only while this camera is running.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The first thing that decides which canvas is in front; see <see cref="CanvasOrder"/>.</summary>
    public string SortingLayer { get; set; } = "";

    /// <summary>Within a layer, the higher order is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Within a layer and an order, the nearer canvas is in front.</summary>
    public float PlaneDistance { get; set; } = 100;

    internal bool IsShown => Camera is null or { IsRunning: true };

    private (int, int, float) Depth => (CanvasOrder.RankOf(SortingLayer), SortingOrder, -PlaneDistance);

    /// <summary>The canvases in the order of drawing. Equals keep the order in which they were enabled.</summary>
    internal static List<Canvas> BackToFront()
    {
        for (var i = 1; i < _active.Count; i++)
        {
            for (var j = i; j > 0 && _active[j].Depth.CompareTo(_active[j - 1].Depth) < 0; j--)
            {
                (_active[j], _active[j - 1]) = (_active[j - 1], _active[j]);
            }
        }

        return _active;
    }

    internal void FitToScreen()
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        var scale = Owner.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        RectTransform.Size = screen / scale;
        RectTransform.LocalScale = new Vector3(scale);
        RectTransform.LocalPosition = new Vector3(screen * RectTransform.Pivot, 0);
    }

    protected override void OnEnabled()
    {
        _active.Add(this);
        FitToScreen();
    }

    protected override void OnDisabled() => _active.Remove(this);
}
