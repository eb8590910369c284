namespace Toneway.Tests.Canvases;

/// <summary>An engine with one empty canvas of 1080 by 1920 to put things on.</summary>
internal sealed class Sketch
{
    private Sketch(TestHost host)
    {
        Host = host;
        Root.Add<Canvas>();
        Root.Add<EventSystem>();
    }

    public TestHost Host { get; }

    public SceneObject Root { get; } = SceneObject.CreateRect("Canvas");

    /// <summary>Call it inside <see cref="Sandbox.Run"/>.</summary>
    public static void Use(Action<Sketch> test)
    {
        using var host = new TestHost();
        test(new Sketch(host));
    }

    /// <summary>A rectangle whose centre is so far from its parent's.</summary>
    public SceneObject Node(string name, float width, float height, SceneObject? parent = null, Vector2 at = default)
    {
        var node = SceneObject.CreateRect(name, (parent ?? Root).Transform);
        node.RectTransform.Size = new Vector2(width, height);
        node.RectTransform.AnchoredPosition = at;
        return node;
    }

    /// <summary>A button that adds its name to a list when it is clicked.</summary>
    public SceneObject Button(string name, List<string> clicks, SceneObject? parent = null, Vector2 at = default)
    {
        var node = Node(name, 200, 100, parent, at);
        node.Add<Image>();
        node.Add<MultiImageButton>().Clicked += () => clicks.Add(name);
        return node;
    }

    /// <summary>A masked view, 1000 square, whose content hangs from its top left corner.</summary>
    public ScrollView ScrollView(float contentHeight)
    {
        var view = Node("View", 1000, 1000);
        var content = Node("Content", 1000, contentHeight, view).RectTransform;
        content.SetPivot(PivotPresets.TopLeft);
        content.SetAnchor(AnchorPresets.TopLeft);
        view.Add<Mask>();
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>The point of the screen that is so far from its middle.</summary>
    public static Vector2 At(float x, float y) => new(540 + x, 960 + y);
}
