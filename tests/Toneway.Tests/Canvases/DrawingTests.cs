/*
 * Checks what a canvas hands over for drawing and how layouts size its nodes. Each test builds a
 * scene with Sketch inside Sandbox.Run, steps the host, then reads EngineLoop.DrawList or the
 * rectangles. A change to the scene shows there after the next step, while the sliced image is
 * asked for its geometry directly.
 */
using Toneway.Tests.Framework;
using static Toneway.Tests.Canvases.Sketch;

namespace Toneway.Tests.Canvases;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(120, 2)]
    [InlineData(50, 10)]
    public void Graphics_of_one_look_share_a_call_unless_that_would_change_what_covers_what(int pitch, int calls) =>
        Sandbox.Run(() => Use(sketch =>
        {
            // Rows are 100 high. At a pitch of 120 they stay apart, so five images can share one
            // call and five captions another. At 50 each image covers half of the row before it,
            // caption included, so nothing can be merged: 5 rows of 2 make 10.
            for (var i = 0; i < 5; i++)
            {
                var row = sketch.Node("Row", 400, 100, at: new Vector2(0, i * pitch));
                row.Add<Image>();
                sketch.Node("Caption", 400, 100, row).Add(new Text { Value = "Row" });
            }

            sketch.Host.Step();
            Assert.Equal(calls, EngineLoop.DrawList.Calls.Length);

            sketch.Root.Add(new CanvasGroup { Alpha = 0 });
            sketch.Host.Step();
            Assert.Equal(0, EngineLoop.DrawList.Calls.Length);
        }));

    [Theory]
    [InlineData("None", 1, 1)]
    [InlineData("Horizontal", 0.05f, 0.05f)]
    [InlineData("Horizontal", 0.6f, 0.6f)]
    [InlineData("Vertical", 0.25f, 0.25f)]
    [InlineData("Radial", 0.375f, 0.375f)]
    [InlineData("Radial", 0, 0)]
    public void A_filled_image_covers_its_share_of_the_rectangle(string mode, float amount, float share) =>
        Sandbox.Run(() => Use(sketch =>
        {
            // The border puts cuts in different parts of the image: 0.05 of 400 is 20, inside a
            // border of 30, while 0.6 is 240, in the stretched middle.
            var sprite = new Sprite(new Texture("Panel", 100, 100, null)) { Border = new Vector4(30) };
            sketch.Node("Image", 400, 200)
                .Add(new Image { Sprite = sprite, Fill = Enum.Parse<FillMode>(mode), FillAmount = amount });

            sketch.Host.Step();

            Assert.Equal(share * 400 * 200, EngineLoop.DrawList.Calls.ToArray().Sum(call => AreaOf(call.Mesh)), 1f);
        }));

    [Fact]
    public void A_sliced_image_keeps_its_borders_at_their_own_size() => Sandbox.Run(() => Use(sketch =>
    {
        var sprite = new Sprite(new Texture("Panel", 100, 100, null)) { Border = new Vector4(20, 0, 40, 0) };
        var image = sketch.Node("Image", 400, 100).Add(new Image { Sprite = sprite });

        // The width runs from -200 to 200, so borders of 20 and 40 end at -180 and 160, which is
        // 0.2 and 0.6 of the 100 wide texture.
        var edges = image.GetGeometry().Vertices.ToArray().Select(at => (at.Position.X, MathF.Round(at.Uv.X, 3)));

        Assert.Equal([(-200, 0), (-180, 0.2f), (160, 0.6f), (200, 1)], edges.Distinct());
    }));

    [Fact]
    public void A_row_sizes_itself_to_texts_that_size_themselves_within_one_frame() => Sandbox.Run(() => Use(sketch =>
    {
        var row = sketch.Node("Row", 10, 100);
        row.Add(new RowLayout { Spacing = 10, Padding = new Margins(5, 15, 0, 0), Alignment = Alignment.Left });
        row.Add(new SelfSizing { Width = true });
        var icon = sketch.Node("Icon", 60, 60, row);
        var text = sketch.Node("Text", 1, 50, row).Add(new Text { Value = "12345" });
        text.Owner.Add(new SelfSizing { Width = true });

        sketch.Host.Step();
        // Padding 5 + icon 60 + spacing 10 + padding 15 = 90; the text starts after the first
        // three, at 75.
        Assert.Equal(90 + text.PreferredWidth, row.RectTransform.Size.X, 0.01f);
        Assert.Equal(75, text.RectTransform.ScreenBounds().X - row.RectTransform.ScreenBounds().X, 0.01f);
        Assert.Equal(At(0, 0).Y, icon.Transform.Position.Y);

        icon.SetActive(false);
        sketch.Host.Step();
        // The hidden icon takes its spacing along, which leaves the padding of 5 + 15.
        Assert.Equal(20 + text.PreferredWidth, row.RectTransform.Size.X, 0.01f);
    }));

    [Fact]
    public void A_frame_with_a_counter_a_mask_a_layout_and_a_drag_allocates_nothing() => Sandbox.Run(() => Use(sketch =>
    {
        var content = sketch.ScrollView(3000).Content.Owner;
        content.Add<ColumnLayout>();
        sketch.Button("Row", [], content);
        var counter = sketch.Node("Counter", 300, 100, content).Add(new Text { Value = "Score 0123456789" });
        counter.Owner.Add<Glow>();
        sketch.Host.Press(At(0, 0));
        var frame = 0;

        // Each call sets a new number and moves the held pointer on, so text, layout and drag all
        // have work to do.
        Assert.Equal(0, Allocations.Of(() =>
        {
            counter.SetNumber(++frame * 137, "Score ");
            Input.Post(new InputEvent(InputKind.PointerMove, At(0, 20 + frame)));
            EngineLoop.RunFrame(1 / 60.0);
        }));
    }));

    /// <summary>
    /// Adds up triangles, three indices each, as half the length of the cross product. Winding
    /// doesn't matter, but overlapping triangles count twice.
    /// </summary>
    private static float AreaOf(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
}
