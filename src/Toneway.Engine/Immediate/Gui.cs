namespace Toneway.Engine.Immediate;

/// <summary>The look of an immediate-mode text.</summary>
public sealed record GuiStyle(float FontSize, Color TextColor)
{
    public static GuiStyle Plain { get; } = new(32, Color.White);
}

/// <summary>
/// Immediate-mode labels and buttons for developer tools, to be called by a <see cref="GuiLayer"/>.
/// Rectangles are in screen units, measured from the top left corner.
/// </summary>
public static class Gui
{
    private static GuiSurface? _surface;
    private static Vector2 _pressedAt;

    /// <summary>The event that this pass is for; none in the pass that draws, and outside any pass.</summary>
    public static InputEvent? Current { get; private set; }

    /// <summary>Multiplies the colour of the texts that follow in this pass.</summary>
    public static Color ContentColor { get; set; }

    /// <summary>The colour of the buttons that follow in this pass.</summary>
    public static Color BackgroundColor { get; set; }

    public static void Label(Rect area, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Plain;
        _surface?.Draw(area, Color.Clear, text, style.FontSize, style.TextColor * ContentColor, Alignment.TopLeft);
    }

    /// <summary>True in the pass for a release that, like its press, lies on the button.</summary>
    public static bool Button(Rect area, string text, GuiStyle? style = null)
    {
        style ??= GuiStyle.Plain;
        _surface?.Draw(area, BackgroundColor, text, style.FontSize, style.TextColor * ContentColor, Alignment.Center);
        return Current is { Kind: InputKind.PointerUp, Button: 0 } release
            && area.Contains(FromTop(release.Position))
            && area.Contains(_pressedAt);
    }

    internal static void BeginPass(InputEvent? current, GuiSurface? surface)
    {
        Current = current;
        _surface = surface;
        ContentColor = Color.White;
        BackgroundColor = Color.White.WithAlpha(0.15f);
        if (current is { Kind: InputKind.PointerDown } press)
        {
            _pressedAt = FromTop(press.Position);
        }
    }

    internal static void EndPasses() => (Current, _surface) = (null, null);

    private static Vector2 FromTop(Vector2 point) => point with { Y = Screen.Height - point.Y };
}
