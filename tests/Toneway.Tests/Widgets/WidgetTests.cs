/*
 * Checks small canvas widgets by the geometry, colours and times that they produce. Most tests
 * build their nodes with a Sketch, add the widget, step its host and compare the result with
 * numbers worked out by hand. The screen test makes its own TestHost because it needs a different
 * screen height for each case, and the gradient test needs no scene at all.
 */
using Toneway.Tests.Canvases;
using static Toneway.Tests.Canvases.Sketch;

namespace Toneway.Tests.Widgets;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(1920, 0, 1080)]
    [InlineData(2400, 0.386f, 991)]
    [InlineData(3000, 0.5f, 864)]
    public void A_narrow_screen_leans_the_canvas_towards_its_height(int height, float match, int width) =>
        Sandbox.Run(() =>
        {
            using var host = new TestHost(width: 1080, height: height);
            var root = SceneObject.CreateRect("Canvas");
            root.Add<Canvas>();
            var scaler = root.Add<CanvasScaler>();

            root.Add<MatchBg>();

            Assert.Equal(match, scaler.MatchWidthOrHeight, 0.001f);
            // At a height of 3000 the match of 0.5 gives a scale of 1.25, the square root of 3000
            // / 1920, and 1080 / 1.25 is 864.
            Assert.Equal(width, root.RectTransform.Size.X, 1f);
            // However the match leans, the canvas must still reach the top of the screen.
            Assert.Equal(height, root.RectTransform.ScreenBounds().Max.Y, 0.01f);
        });

    [Theory]
    [InlineData(0, false, 2, 540, 3840)]
    [InlineData(1, false, 4, 270, 480)]
    [InlineData(1, true, 2, 540, 480)]
    public void A_rectangle_scales_to_its_parent(int match, bool flexible, int scale, int width, int height) =>
        Sandbox.Run(() => Use(sketch =>
        {
            var node = sketch.Node("Fitted", 540, 480);
            node.Add(new ScaleFitParent
            {
                Match = (ScaleFitParent.MatchType)match,
                ExpandWidthOrHeight = true,
                Flexible = flexible,
                FlexibleWidthOrHeight = 960,
            }).DoMatch();

            // With Match 1 the height decides: 480 × 4 is 1920, and the width becomes 270 so that
            // 270 × 4 fills 1080. When flexible, 960 takes the place of 480, so the scale is 2 and
            // the width 540.
            Assert.Equal(new Vector3(scale, scale, 1), node.Transform.LocalScale);
            Assert.Equal(new Vector2(width, height), node.RectTransform.Size);
        }));

    [Fact]
    public void A_stored_layout_puts_the_rectangle_back() => Sandbox.Run(() => Use(sketch =>
    {
        var rect = sketch.Node("Moved", 300, 100).RectTransform;
        rect.SetAnchor(AnchorPresets.HorStretchTop, 132, -40);
        var stored = rect.ScreenBounds();
        // The selector has to be made before the rectangle moves, because its one layout is built
        // from the rectangle as it stands.
        var selector = rect.Owner.Add(new RectTransformLayoutSelector { Layouts = [new(rect, " ")] });
        rect.SetAnchor(AnchorPresets.BottomRight);
        rect.SetAnchor(AnchorPresets.BottomStretch, -150, 50);

        // Only index 0 exists, so this call must leave the rectangle where the last SetAnchor put
        // it, in the bottom right corner: 780 + 300 is 1080.
        selector.SetLayout(1);
        Assert.Equal(new Rect(780, 0, 300, 100), rect.ScreenBounds());
        selector.SetLayout(0);
        Assert.Equal(stored, rect.ScreenBounds());
    }));

    [Fact]
    public void A_text_fitter_stops_at_its_limit_and_leaves_the_other_axis() => Sandbox.Run(() => Use(sketch =>
    {
        var text = sketch.Node("Text", 10, 10).Add(new Text { Value = "Hi" });
        text.Owner.Add(new TxtSizeFitter { LimitWidth = true, MaxWidth = 200 });

        sketch.Host.Step();
        // Short text is below the limit, so the width follows the text itself.
        Assert.Equal(text.PreferredWidth, text.RectTransform.Size.X, 0.01f);
        text.Value = "A much longer line of words";
        sketch.Host.Step();
        // The longer line is cut off at 200, while the height keeps the 10 that the node was made
        // with.
        Assert.Equal(new Vector2(200, 10), text.RectTransform.Size);
    }));

    [Fact]
    public void A_gliding_grid_brings_its_children_to_their_cells_in_half_a_second() => Sandbox.Run(() => Use(sketch =>
    {
        var grid = sketch.Node("Grid", 200, 200);
        grid.Add<LerpGridLayoutGroup>();
        var third = Enumerable.Range(0, 3).Select(_ => sketch.Node("Cell", 1, 1, grid)).ToList()[2].Transform;

        sketch.Host.Run(0.05);
        // The third child belongs in the first column of the second row. After 0.05 seconds it
        // must have set out to the left without having arrived.
        Assert.InRange(third.Position.X, At(-40, 0).X, At(-1, 0).X);
        sketch.Host.Run(0.5);
        // By 0.55 seconds the glide is over, and the position must be exact rather than merely
        // close.
        Assert.Equal(At(-50, -50), third.Position.AsVector2());
    }));

    /// <summary>
    /// Wrapping happens when text and mask no longer touch, at half of 400 + 300, which is 350. At
    /// speed 120 one frame moves the text by 2, so -349 passes -350 and comes back at 350. Text as
    /// wide as the mask still moves, from 0 to -2, while text of 299 fits and is put back at 0.
    /// </summary>
    [Theory]
    [InlineData(400, false, -349, 350)]
    [InlineData(400, true, 349, -350)]
    [InlineData(300, false, 0, -2)]
    [InlineData(299, false, 80, 0)]
    public void A_marquee_wraps_round_unless_its_text_fits(int width, bool rightward, int from, int to) =>
        Sandbox.Run(() => Use(sketch =>
        {
            var mask = sketch.Node("Mask", 300, 50);
            var text = sketch.Node("Text", width, 50, mask, new Vector2(from, 0));
            var marquee = text.Add(new MaskMovingText { MaskRectTransform = mask.RectTransform, IsOn = true });
            (marquee.IsMovingRight, marquee.Speed) = (rightward, 120);

            sketch.Host.Step();

            Assert.Equal(to, text.RectTransform.AnchoredPosition.X, 0.01f);
        }));

    [Fact]
    public void A_gradient_spans_the_true_extremes_and_survives_a_flat_mesh() => Sandbox.Run(() =>
    {
        var gradient = new Gradient();

        // Rising heights are the order in which a search that tests one extreme or the other misses the lowest.
        Assert.Equal([0, 0.25f, 1], Shades(0, 10, 40));
        // A flat mesh has no height to divide by, and both vertices must take the bottom shade.
        Assert.Equal([0, 0], Shades(5, 5));

        // Runs the gradient over one white vertex for each height and returns the red channel, so
        // a result runs from 0 at the lowest vertex to 1 at the highest.
        float[] Shades(params float[] heights)
        {
            var geometry = new Geometry();
            Array.ForEach(heights, y => geometry.AddVertex(new Vector2(0, y), default, Color.White));
            gradient.Modify(geometry);
            return [.. geometry.Vertices.ToArray().Select(vertex => vertex.Color.R)];
        }
    });

    [Fact]
    public void A_material_coloured_image_keeps_its_first_material() => Sandbox.Run(() => Use(sketch =>
    {
        var image = sketch.Node("Image", 100, 100).Add<UIColorImage>();
        image.Color = Color.Black;
        // Switching off and on must not replace the material that already carries the colour.
        image.Enabled = false;
        image.Enabled = true;

        sketch.Host.Step();

        var call = EngineLoop.DrawList.Calls[0];
        // The tint is in the material alone, and the vertices stay white.
        Assert.Equal((Color.Black, Color.White), (call.Material.GetColor(Material.COLOR), call.Mesh.Vertices[0].Color));
    }));

    [Fact]
    public void Easers_and_flashers_keep_their_times() => Sandbox.Run(() => Use(sketch =>
    {
        var image = sketch.Node("Image", 100, 100).Add<Image>();
        var easer = new FillAmountLerpImg(image, lerpTime: 0.4f, useWaitTime: true);
        // 0.49 is just under the half second that 30 frames take, so each run of 30 frames crosses
        // exactly one change of colour, with no doubt from rounding.
        var flash = new FlashImg(image, Color.White, Color.Black, flashTime: 0.49f);
        easer.OpenLerp(0.25f);
        flash.OpenFlash();

        Run(30);
        // The fill is rounded because only a visible change matters here: with the wait in use, it
        // must still look full after half a second.
        Assert.Equal((1, Color.Black), (MathF.Round(image.FillAmount, 1), image.Color));
        Run(30);
        Assert.Equal((0.25f, Color.White), (image.FillAmount, image.Color));

        // The easer and the flasher are not components, so they have to be updated by hand after
        // each frame.
        void Run(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                sketch.Host.Step();
                easer.Update();
                flash.Update();
            }
        }
    }));

    [Fact]
    public void Each_half_of_the_spectrum_bars_follows_its_own_channel_and_range() => Sandbox.Run(() => Use(sketch =>
    {
        const int RATE = AudioMixer.SAMPLE_RATE;
        // Left and right samples alternate, so 4 * RATE of them last two seconds, longer than the
        // one second that runs before the bars are read. Even samples carry the left tone and odd
        // ones the right.
        var source = sketch.Root.Add(new AudioSource
        {
            Clip = AudioClip.FromSamples("Tones", [.. Enumerable.Range(0, 4 * RATE).Select(Sample)], 2, RATE),
        });
        var node = sketch.Node("Bars", 500, 500);
        var bar = sketch.Node("Bar", 1, 1, node);
        bar.Add<Image>();
        var view = node.Add(new MusicViewImageBar { Bar = bar, AudioSource = source, PlayOnAwake = true });

        source.Play();
        sketch.Host.Run(1);
        var heights = view.Bars.Select(image => image.Transform.LocalScale.Y).ToList();
        // The left tone must peak in the first 64 bars and the right tone in the rest, so swapped
        // or mixed channels would fail.
        Assert.Equal(20, heights.IndexOf(heights[..64].Max()));
        Assert.Equal(64 + 30, heights.IndexOf(heights[64..].Max()));

        view.Close();
        sketch.Host.Run(4);
        Assert.All(view.Bars, image => Assert.Equal(1, image.Transform.LocalScale.Y, 0.01f));

        // Band 30 of 1024 on the left, and band 130 on the right.
        static float Sample(int i) => 0.5f * (float)Math.Sin(i / 2 * Math.PI * (i % 2 == 0 ? 30 : 130) / 1024);
    }));
}
