/*
 * Checks how touches find their target and what buttons, relays, scroll views, sliders and
 * dropdowns make of them. The tests place controls with Sketch and play gestures through the host,
 * or post raw events to Input where several must fall into one frame or the focus is lost. Points
 * come from At, measured from the middle of the screen, which is also the middle of the canvas's
 * centred nodes. Results are read from click lists, control states and positions, so the order of
 * gestures within a test matters.
 */
using static Toneway.Tests.Canvases.Sketch;

namespace Toneway.Tests.Canvases;

public sealed class PointerTests
{
    [Fact]
    public void A_click_goes_to_the_topmost_blocking_graphic_and_up_to_its_button() => Sandbox.Run(() => Use(sketch =>
    {
        List<string> clicks = [];
        var under = sketch.Button("Under", clicks);
        sketch.Node("Icon", 50, 50, under).Add<Image>();
        var group = sketch.Button("Over", clicks).Add<CanvasGroup>();
        // Being added last and the largest, the caption lies over both buttons, yet the tap below
        // must reach Over.
        sketch.Node("Caption", 500, 500).Add(new Text { Value = "Lets touches through" });

        sketch.Host.Tap(At(0, 0));
        // Tapping by name fails when something else would take the touch, and the message names
        // what that is.
        Assert.Contains("lands on Canvas/Over", Assert.ThrowsAny<Exception>(() => sketch.Host.Tap("Under")).Message);
        group.BlocksTouches = false;
        // With Over letting touches through, the icon is hit and the click climbs to its parent,
        // Under. Once Under is inactive, the third tap reaches no button and adds nothing.
        sketch.Host.Tap(At(0, 0));
        under.SetActive(false);
        sketch.Host.Tap(At(0, 0));

        Assert.Equal(["Over", "Under"], clicks);
    }));

    [Fact]
    public void The_canvas_of_the_front_layer_takes_the_touch() => Sandbox.Run(() => Use(sketch =>
    {
        List<string> clicks = [];
        CanvasOrder.DefineLayers("Back", "Front");
        sketch.Root.Require<Canvas>().SortingLayer = "Front";
        sketch.Button("Front", clicks);
        var later = SceneObject.CreateRect("Later");
        // This canvas is created later and has the higher order, so the layer alone can put the
        // other one in front.
        later.Add(new Canvas { SortingLayer = "Back", SortingOrder = 9 });
        sketch.Button("Back", clicks, later);

        sketch.Host.Tap(At(0, 0));

        Assert.Equal(["Front"], clicks);
    }));

    [Fact]
    public void A_press_that_slides_off_or_loses_the_focus_is_no_click() => Sandbox.Run(() => Use(sketch =>
    {
        List<string> clicks = [];
        var button = sketch.Button("Button", clicks).Require<Button>();

        // The button is 200 wide, so its edge is 100 from the middle: 300 is off it, while the 60
        // of the last drag stays on it and still clicks.
        sketch.Host.Drag(At(0, 0), At(300, 0));
        sketch.Host.Press(At(0, 0));
        Input.Post(new InputEvent(InputKind.FocusLost));
        // The posted event takes effect in this step. The release afterwards must find no press
        // left to complete.
        sketch.Host.Step();
        Assert.NotEqual(ControlState.Pressed, button.State);
        sketch.Host.Release();
        Assert.Empty(clicks);

        sketch.Host.Drag(At(0, 0), At(60, 0));
        Assert.Single(clicks);
    }));

    [Fact]
    public void A_button_tints_all_below_it_but_not_while_an_inner_one_is_hovered() => Sandbox.Run(() => Use(sketch =>
    {
        var outer = sketch.Node("Outer", 200, 100);
        var caption = sketch.Node("Caption", 50, 50, outer).Add<Text>();
        sketch.Button("Inner", [], outer, new Vector2(300, 0));
        var button = outer.Add(new MultiImageButton { Target = outer.Add<Image>() });
        // With game time stopped, the tints can only arrive if they fade in real time.
        Time.Scale = 0;

        sketch.Host.Press(At(0, 0));
        sketch.Host.Run(0.2);
        Assert.Equal(button.Colors.Pressed, caption.Tint);
        sketch.Host.Release();
        sketch.Host.Run(0.2);
        Assert.Equal(button.Colors.Highlighted, caption.Tint);
        sketch.Host.MoveTo(At(300, 0));
        // The pointer is over a child of the outer button, but the inner button takes the hover,
        // so the outer one is merely Selected and not Highlighted.
        Assert.Equal(ControlState.Selected, button.State);
    }));

    [Fact]
    public void Masks_and_polygons_cut_off_touches() => Sandbox.Run(() => Use(sketch =>
    {
        var round = sketch.Node("Round", 200, 200);
        round.Add(new Mask { CornerRadius = 100 });
        sketch.Node("Large", 900, 900, round).Add<Image>();
        var triangle = sketch.Node("Triangle", 1, 1, at: new Vector2(0, 500));
        triangle.Add(new PolygonArea { Points = [new(-100, -50), new(100, -50), new(0, 50)] });
        triangle.Add<PolygonButtonImage>().RectFitPloy();

        // The mask is a circle of radius 100: (60, 60) is 85 from its middle and inside, (90, 90)
        // is 127 away and outside, though within the square. The triangle's middle is at 500, so
        // 455 is near its base, where it is 95 wide to each side, and 540 is near its tip, where
        // it is only 10.
        Vector2[] touches = [At(60, 60), At(90, 90), At(150, 0), At(90, 455), At(90, 540)];
        var hits = touches.Select(at => EventSystem.HitTest(at)?.Owner.Name);
        Assert.Equal(["Large", null, null, "Triangle", null], hits);
    }));

    [Fact]
    public void A_round_mask_stays_round_as_it_turns() => Sandbox.Run(() => Use(sketch =>
    {
        var disc = sketch.Node("Disc", 200, 200);
        disc.Add(new Mask { CornerRadius = 100 });
        sketch.Node("Cover", 200, 200, disc).Add<Image>();
        disc.Transform.LocalEuler = new Vector3(0, 0, 45);

        // Turned by 45 degrees, the square reaches 141 along this axis and Cover with it. So a
        // miss at 110 comes from the round mask, whose edge stays at 100.
        Assert.NotNull(EventSystem.HitTest(At(95, 0)));
        Assert.Null(EventSystem.HitTest(At(110, 0)));
    }));

    [Fact]
    public void A_relay_merges_moves_and_reports_what_was_cut_off() => Sandbox.Run(() => Use(sketch =>
    {
        var pad = sketch.Node("Pad", 900, 900);
        pad.Add<UIRayCast>();
        var relay = pad.Add<PointerHandleEvent>();
        List<float> moves = [];
        List<PointerInterruptType> interrupts = [];
        relay.OnDragEvent += pointer => moves.Add(pointer.Delta.X);
        relay.OnInterrupt += interrupts.Add;

        // The move to 5 is too short to start a drag and isn't reported. The posted move to 30 and
        // the one to 70 fall into one frame, so the first report is 70, counted from the press;
        // the next is 68 - 70 = -2.
        sketch.Host.Press(At(0, 0));
        sketch.Host.MoveTo(At(5, 0));
        Input.Post(new InputEvent(InputKind.PointerMove, At(30, 0)));
        sketch.Host.MoveTo(At(70, 0));
        sketch.Host.MoveTo(At(68, 0));
        // Switching the pad off in mid-drag has to report both the press and the drag as
        // interrupted, in that order, and clear both flags.
        pad.SetActive(false);

        Assert.Equal([70, -2], moves);
        Assert.Equal([PointerInterruptType.InterruptDown, PointerInterruptType.InterruptDrag], interrupts);
        Assert.False(relay.TriggerDown || relay.TriggerDrag);
    }));

    [Fact]
    public void A_scroll_view_follows_the_finger_coasts_and_takes_the_click() => Sandbox.Run(() => Use(sketch =>
    {
        List<string> clicks = [];
        var content = sketch.ScrollView(5000).Content;
        // The content hangs from the view's top at 500 and is 5000 high, so its middle is at
        // -2000. A row 2000 above that is right under the finger, and the drag must take its click
        // away.
        sketch.Button("Row", clicks, content.Owner, new Vector2(0, 2000));

        sketch.Host.Drag(At(0, 0), At(30, 300));
        var released = content.AnchoredPosition;
        sketch.Host.Run(0.3);
        // The content follows the finger's 300, with some room for coasting before the position is
        // read. The 30 sideways are ignored.
        Assert.InRange(released.Y, 300, 330);
        Assert.Equal(0, released.X);
        Assert.True(content.AnchoredPosition.Y > released.Y + 200);
        Assert.Empty(clicks);

        // A press stops the coasting at once, and while it is held the content must not move on.
        sketch.Host.Press(At(0, -400));
        var caught = content.AnchoredPosition;
        sketch.Host.Run(0.5);
        Assert.Equal(caught, content.AnchoredPosition);
    }));

    [Theory]
    [InlineData(1500, -400, 0)]
    [InlineData(1500, 900, 500)]
    [InlineData(300, 400, 0)]
    public void Pulled_past_an_end_a_scroll_view_resists_and_springs_back(int height, int pull, int rest) =>
        Sandbox.Run(() => Use(sketch =>
        {
            var content = sketch.ScrollView(height).Content;

            sketch.Host.Press(At(0, 0));
            sketch.Host.MoveTo(At(0, pull));
            // The content can scroll by its height less the view's 1000, so by 500 or, when
            // shorter than the view, not at all. Each case pulls 400 past an end, as 900 - 500
            // does, and resistance must leave between 50 and 250 of that.
            Assert.InRange(MathF.Abs(content.AnchoredPosition.Y - rest), 50, 250);
            sketch.Host.Release();
            sketch.Host.Run(2);

            Assert.Equal(rest, content.AnchoredPosition.Y, 0.05f);
        }));

    [Fact]
    public void The_wheel_scrolls_and_stops_at_the_ends() => Sandbox.Run(() => Use(sketch =>
    {
        var content = sketch.ScrollView(1500).Content;

        sketch.Host.TurnWheel(At(0, 0), -1);
        sketch.Host.Run(1);
        Assert.InRange(content.AnchoredPosition.Y, 100, 300);
        // Twenty notches would go far beyond the end, so the content stops at 1500 - 1000 = 500.
        sketch.Host.TurnWheel(At(0, 0), -20);
        sketch.Host.Run(1);
        Assert.Equal(500, content.AnchoredPosition.Y, 0.05f);
    }));

    [Fact]
    public void A_slider_jumps_to_a_press_and_follows_a_drag_beyond_its_track() => Sandbox.Run(() => Use(sketch =>
    {
        var track = sketch.Node("Track", 400, 100);
        var handle = sketch.Node("Handle", 50, 50, track).RectTransform;
        var slider = track.Add(new Slider { Fill = track.Add<Image>(), Handle = handle });

        // The track runs from -200 to 200, so -100 is a quarter of the way. The later move leaves
        // it both sideways and upwards, and the value is held at 1.
        sketch.Host.Press(At(-100, 0));
        Assert.Equal((0.25f, 0.25f, At(-100, 0).X), (slider.Value, slider.Fill!.FillAmount, handle.Position.X));
        sketch.Host.MoveTo(At(450, 300));
        Assert.Equal(1, slider.Value);
    }));

    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_a_click_elsewhere_only_closes_it() =>
        Sandbox.Run(() => Use(sketch =>
        {
            List<string> clicks = [];
            var box = sketch.Node("Box", 300, 100);
            var list = sketch.Node("List", 300, 100, box, new Vector2(0, -100));
            var item = sketch.Node("Item", 300, 100, list);
            item.RectTransform.SetAnchor(AnchorPresets.TopCenter, 0, -50);
            item.Add<Image>();
            list.SetActive(false);
            box.Add<TouchArea>();
            var dropdown = box.Add(new Dropdown { List = list.RectTransform, Item = item.Add<Toggle>() });
            dropdown.Options.AddRange(["One", "Two", "Three"]);
            dropdown.ValueChanged += index => clicks.Add($"Option {index}");
            sketch.Button("Below", clicks, at: new Vector2(0, -300));
            sketch.Button("Above", clicks, at: new Vector2(0, 300));

            sketch.Host.Tap("Box");
            // This tap lands on the button Above, yet its name must not turn up in the clicks.
            sketch.Host.Tap(At(0, 300));
            Assert.False(dropdown.IsOpen);
            sketch.Host.Tap("Box");
            // The open list starts at -50 and each option is 100 high, so -300 is the middle of
            // the third one, index 2. The button Below lies at the same point and was added later,
            // but gets its click only after the list has closed.
            sketch.Host.Tap(At(0, -300));
            sketch.Host.Tap("Below");

            Assert.Equal(["Option 2", "Below"], clicks);
            Assert.Equal(100, list.RectTransform.Size.Y);
        }));
}
