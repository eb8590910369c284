namespace Toneway.Content.Ui;

// Sliders, dropdowns and lists that scroll.
public static partial class Kit
{
    private const float KNOB_SIZE = 80;
    private const float LIST_FADE = 28;

    // How far into the dropdown its list reaches: it seems to unfold from the button.
    private const float LIST_OVERLAP = 108;

    public static SceneObject Slider(string name, float width)
    {
        var knob = Picture("Handle", "buttons/knob");
        var track = ProgressBar("Track", "Fill", width - KNOB_SIZE).Holding(knob);
        var node = Group(name, track).Sized(width, TOUCH_SIZE).With(new TouchArea());
        return node.With(new Slider
        {
            Fill = track.Child("Fill").Require<Image>(),
            Handle = knob.RectTransform,
            Target = knob.Require<Image>(),
        });
    }

    /// <summary>A button that shows its choice and opens a list of the others, below it or above it.</summary>
    public static SceneObject Dropdown(string name, float width, bool opensUpwards = false)
    {
        const float INSET = 20;
        var caption = Text("Caption", TextStyle.Body).Stretched(40, TOUCH_SIZE, 0, 0);
        var check = Icon("Check", "check", 40).AtRight(24).Tinted(Palette.Cyan);
        var item = Picture("Item", "panels/rounded").Sized(width - 2 * INSET, TOUCH_SIZE).AtTop(INSET).Blocking()
            .Tinted(Palette.Violet, 0.45f)
            .Holding(Text("Label", TextStyle.Body).Stretched(28, 72, 0, 0).Aligned(Alignment.Left), check);
        var colors = new ControlColors { Normal = Color.Clear, Selected = Color.Clear };
        var toggle = item.Add(new Toggle { Check = check.Require<Image>(), Colors = colors });
        var list = Picture("List", "panels/card-active").Sized(width, TOUCH_SIZE + 2 * INSET).Blocking()
            .Holding(Picture("Backing", "panels/card-active").Stretched(), item)
            .Inactive();
        if (opensUpwards)
        {
            list.AtBottom(LIST_OVERLAP);
        }
        else
        {
            list.AtTop(LIST_OVERLAP);
        }

        return Picture(name, "buttons/quiet").Sized(width, 120).Blocking()
            .Holding(caption, Icon("Arrow", "chevron-down", 44).AtRight(48).Tinted(Palette.Cyan), list)
            .With(new Dropdown
            {
                Caption = caption.Require<Text>(),
                List = list.RectTransform,
                Item = toggle,
                OpensUpwards = opensUpwards,
            });
    }

    /// <summary>
    /// A list that scrolls up and down, with the children "Viewport" and "Viewport/Content". The content hangs from
    /// the top and takes the given components, such as a layout.
    /// </summary>
    public static SceneObject ScrollList(string name, params ReadOnlySpan<Component> contentComponents)
    {
        var content = Group("Content").Sized(0).Pivoted(0.5f, 1).AtTop(0).Wide().With(contentComponents);
        var viewport = Group("Viewport", content).With(new Mask { Softness = new Vector2(0, LIST_FADE) });
        return Group(name, viewport).With(
            new TouchArea(),
            new ScrollView { Viewport = viewport.RectTransform, Content = content.RectTransform });
    }
}
