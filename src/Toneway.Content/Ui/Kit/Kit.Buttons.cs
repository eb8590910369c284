namespace Toneway.Content.Ui;

// Buttons. A label is a child path, such as "TxtStart" or "Content/TxtStart"; an icon is the name of one in
// art/icons, or "coin".
public static partial class Kit
{
    /// <summary>Gold: one to a screen.</summary>
    public static SceneObject MainButton(
        string name, string label, string? icon = null, float width = 600, float height = 160) =>
        LabelledButton(name, "buttons/main", label, icon, Palette.Dusk, new Vector2(width, height));

    /// <summary>Blue: for an action that repeats down a list.</summary>
    public static SceneObject AccentButton(
        string name, string label, string? icon = null, float width = 260, float height = 112) =>
        LabelledButton(name, "buttons/accent", label, icon, Color.White, new Vector2(width, height));

    public static SceneObject QuietButton(
        string name, string label, string? icon = null, float width = 600, float height = 136) =>
        LabelledButton(name, "buttons/quiet", label, icon, Color.White, new Vector2(width, height));

    /// <summary>A square of glass with an icon on it.</summary>
    public static SceneObject IconButton(string name, string icon, float size = 120) =>
        Picture(name, "buttons/icon").Sized(size).AsButton().Holding(Icon("Icon", icon, size * 0.46f));

    /// <summary>A cross, placed in the upper right corner of a window.</summary>
    public static SceneObject CloseButton(string name) =>
        Group(name, Icon("Icon", "close", 52).Tinted(Palette.Ice)).Sized(TOUCH_SIZE + 16).AtTopRight(24, 24)
            .AsButton();

    /// <summary>
    /// Makes any node a button that answers to hover and press. Without a graphic it gets an unseen one.
    /// </summary>
    public static SceneObject AsButton(this SceneObject node)
    {
        (node.Get<Graphic>() ?? node.Add<TouchArea>()).BlocksTouches = true;
        return node.With(new MultiImageButton(), new ButtonFeel());
    }

    /// <summary>Makes a node a button that does not swell or sink, for one that is large or holds others.</summary>
    public static SceneObject AsStillButton(this SceneObject node) =>
        node.With(new TouchArea(), new MultiImageButton());

    /// <summary>Wraps a node in groups that fill their parents, so that it stands at a child path.</summary>
    private static SceneObject AtPath(this SceneObject node, string path)
    {
        var steps = path.Split('/');
        node.Name = steps[^1];
        return steps[..^1].Reverse().Aggregate(node, (inner, step) => Group(step, inner));
    }

    private static SceneObject LabelledButton(
        string name, string art, string label, string? icon, Color ink, Vector2 size)
    {
        var style = TextStyle.Label with { Size = MathF.Round(size.Y / 3), Color = ink };
        var inset = size.Y * 0.3f;
        var text = Text(label, style).Stretched(inset, inset, 0, 0);
        if (icon is not null)
        {
            var side = style.Size * 1.15f;
            text.LedBy(icon == "coin" ? Coin("Icon", side * 1.1f) : Icon("Icon", icon, side).Tinted(ink));
        }

        return Picture(name, art).Sized(size.X, size.Y).AsButton().Holding(text.AtPath(label));
    }
}
