namespace Ludra;

/// <summary>Plain boxes in front of the game, where a phone would show its advertisements.</summary>
internal sealed class AdPlaceholders
{
    /// <summary>
    /// Heights are fractions of the canvas, so a banner at the top spans 0.955 to 1 vertically.
    /// </summary>
    private const float BANNER_HEIGHT = 0.045f;
    private const float BIG_NATIVE_HEIGHT = 0.14f;

    private static readonly Color _paper = Color.Hex(0x1B1D24);
    private static readonly Color _raised = Color.Hex(0x3A3E4C);
    private static readonly Color _ink = Color.Hex(0xC9CDD8);

    private readonly Transform _canvas;
    private SceneObject? _banner;
    private SceneObject? _bigNative;
    /// <summary>
    /// A count rather than a flag, so that when two covers overlap, the end of one does not report
    /// the game as uncovered.
    /// </summary>
    private int _covers;

    public AdPlaceholders()
    {
        var root = SceneObject.CreateRect(nameof(AdPlaceholders));
        root.KeepAcrossScenes();
        root.Add(new Canvas { SortingLayer = CanvasOrder.PLATFORM_LAYER });
        _canvas = root.Transform;
    }

    public bool IsCovering => _covers > 0;

    public void ShowBanner(bool atTop)
    {
        HideBanner();
        _banner = Box("Banner", _canvas, new Rect(0, atTop ? 1 - BANNER_HEIGHT : 0, 1, BANNER_HEIGHT), _paper);
        Label(_banner, "Banner advertisement", size: 34);
    }

    public void HideBanner() => Remove(ref _banner);

    public void SetBigNative(bool isShown)
    {
        Remove(ref _bigNative);
        if (isShown)
        {
            _bigNative = Box("BigNative", _canvas, new Rect(0, 0, 1, BIG_NATIVE_HEIGHT), _paper);
            Label(_bigNative, "Native advertisement", size: 44);
        }
    }

    /// <summary>Covers the game for some real seconds. Gives false when the player skips it.</summary>
    public async Task<bool> Play(string title, float seconds)
    {
        // The cover takes touches, so they do not reach the game below while it plays.
        var cover = Box("Advertisement", _canvas, new Rect(0, 0, 1, 1), _paper, blocksTouches: true);
        Label(cover, title, size: 72);
        var track = Box("Track", cover.Transform, new Rect(0.2f, 0.44f, 0.6f, 0.006f), _raised);
        // Starts with no width; moving its right anchor in the loop makes it grow.
        var progress = Box("Progress", track.Transform, new Rect(0, 0, 0, 1), _ink).RectTransform;
        var skip = Box("BtnSkip", cover.Transform, new Rect(0.76f, 0.92f, 0.2f, 0.055f), _raised, blocksTouches: true);
        Label(skip, "Skip", size: 40);
        var isSkipped = false;
        skip.Add<Button>().Clicked += () => isSkipped = true;

        _covers++;
        // A duration of zero or less skips the loop, so Play ends at once and counts as watched.
        // The test on seconds also keeps the division below from meeting zero.
        for (var start = Time.Real; !isSkipped && Time.Real - start < seconds;)
        {
            // Half a second into a two-second video gives 0.25, a quarter of the track.
            progress.AnchorMax = new Vector2((Time.Real - start) / seconds, 1);
            await Wait.NextFrame();
        }

        // Runs after a skip as well as after a full play, to balance the increment above.
        _covers--;
        cover.Destroy();
        return !isSkipped;
    }

    /// <summary>
    /// Clearing the field along with the object lets hiding be repeated, or called before anything
    /// was shown.
    /// </summary>
    private static void Remove(ref SceneObject? box)
    {
        box?.Destroy();
        box = null;
    }

    /// <param name="area">In fractions of the parent.</param>
    private static SceneObject Node(string name, Transform parent, Rect area)
    {
        var node = SceneObject.CreateRect(name, parent);
        node.RectTransform.AnchorMin = area.Min;
        node.RectTransform.AnchorMax = area.Max;
        // With no extra size, the box fills exactly the area between its anchors and follows the
        // parent when that is resized.
        node.RectTransform.SizeDelta = Vector2.Zero;
        return node;
    }

    private static SceneObject Box(string name, Transform parent, Rect area, Color color, bool blocksTouches = false)
    {
        var box = Node(name, parent, area);
        box.Add(new Image { Color = color, BlocksTouches = blocksTouches });
        return box;
    }

    private static void Label(SceneObject box, string text, int size) =>
        Node("Label", box.Transform, new Rect(0, 0, 1, 1))
            .Add(new Text { Value = text, FontSize = size, Color = _ink });
}
