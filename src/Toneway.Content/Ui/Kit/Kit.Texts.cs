namespace Toneway.Content.Ui;

// Texts.
public static partial class Kit
{
    private const float LINE_HEIGHT = 1.35f;
    private const float SMALLEST_SHARE = 0.7f;
    private const float MARQUEE_MASKS = 3;

    /// <summary>One centred line that shrinks when it is too long for its width.</summary>
    public static SceneObject Text(string name, TextStyle style, float width = 600) =>
        SceneObject.CreateRect(name).Sized(width, MathF.Ceiling(style.Size * LINE_HEIGHT)).With(new Text
        {
            FontSize = style.Size,
            MinFontSize = style.Size * SMALLEST_SHARE,
            Weight = style.Weight,
            Italic = style.Italic,
            Color = style.Color,
            LetterSpacing = style.Spacing,
            Alignment = Alignment.Center,
        });

    /// <summary>The heading of a window, placed at its top and underlined with light.</summary>
    public static SceneObject Title(string name, float width = 600) =>
        Text(name, TextStyle.Title, width).AtTop(60).Glowing(Palette.Violet).Holding(
            Rule("Rule", width, Palette.Cyan).AtBottom(-34));

    /// <summary>Running text that wraps.</summary>
    public static SceneObject Body(string name, float width, float height) =>
        Text(name, TextStyle.Body).Sized(width, height)
            .Adjust<Text>(text => (text.Wrap, text.LineSpacing) = (true, 1.12f));

    /// <summary>
    /// Words from outside, such as a song's or a singer's name, which may be of any length: what is too long to
    /// shrink into its room ends in an ellipsis.
    /// </summary>
    public static SceneObject EndsInEllipsis(this SceneObject text) =>
        text.Adjust<Text>(shown => shown.Ellipsis = true);

    /// <summary>
    /// A name that a marquee moves through a mask: its rectangle grows with it up to so many times the mask's width,
    /// and a longer one ends in an ellipsis there, so that it comes round again in moments and not in hours.
    /// </summary>
    public static SceneObject Marquee(this SceneObject text, float maskWidth) => text.EndsInEllipsis()
        .Adjust<Text>(shown => shown.MinFontSize = 0)
        .With(new TxtSizeFitter { LimitWidth = true, MaxWidth = maskWidth * MARQUEE_MASKS });

    public static SceneObject Caption(string name, float width = 600) => Text(name, TextStyle.Caption, width);
}
