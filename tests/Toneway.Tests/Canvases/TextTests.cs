/*
 * Checks how text is measured, wrapped, shrunk and cut, and how its glyphs reach the shared atlas
 * and the mesh. The layout tests compare the drawn size with the preferred one, which is measured
 * at the full font size without shrinking or cutting. The drawing tests step the host and read
 * colours and texture coordinates from the first draw call. Their vertices come in drawing order,
 * four to a glyph, and the atlas tests look up a glyph's pixels through them.
 */
using System.Globalization;
using static Toneway.Tests.Canvases.Sketch;

namespace Toneway.Tests.Canvases;

public sealed class TextTests
{
    [Theory]
    [InlineData("ride the neon road", 2)]
    [InlineData("one\ntwo\nthree", 3)]
    [InlineData("点亮爱心即可收藏歌曲点亮爱心即", 3)]
    [InlineData("点亮爱心即可收，藏歌曲点亮爱", 3)]
    [InlineData("MMMMMMMMMMMM", 2)]
    public void A_text_wraps_at_blanks_between_Chinese_characters_or_where_it_must(string words, int lines) =>
        Sandbox.Run(() => Use(sketch =>
        {
            var text = sketch.Node("Text", 290, 500).Add(new Text { FontSize = 40, Wrap = true });
            // Taken before any words are set, this is the height of one line, by which the wrapped
            // height is divided to count lines.
            var lineHeight = text.PreferredHeight;

            text.Value = words;

            // Chinese characters are about 40 wide here, so 7 fit into 290 and 15 need 3 lines.
            // The sample with the comma has 14, which would fit on 2, but a comma may not start a
            // line: the character before it moves down too, giving 6 + 7 + 1.
            Assert.Equal(lines, text.PreferredHeight / lineHeight, 0.01f);
            Assert.InRange(text.DrawnSize.X, 1, 290);
        }));

    [Fact]
    public void A_text_shrinks_to_fit_but_not_below_its_smallest_size() => Sandbox.Run(() => Use(sketch =>
    {
        var text = sketch.Node("Text", 300, 100)
            .Add(new Text { FontSize = 60, MinFontSize = 30, Value = "Favourites list" });
        // The lower bound makes sure that the text shrinks no further than it has to.
        Assert.InRange(text.DrawnSize.X, 280, 300);

        text.Value = "A name that could never fit into its room";
        // The smallest size, 30, is half of 60, so the text is drawn at half its preferred width
        // even where that is wider than the room.
        Assert.Equal(text.PreferredWidth / 2, text.DrawnSize.X, 0.1f);
    }));

    [Theory]
    [InlineData("Marlo Vesper", false)]
    [InlineData("Marlo Vesper and the Endless Night Choir of the Neon Road", true)]
    [InlineData("霓虹夜路无尽合唱团与马洛·维斯珀的漫长告别演唱会", true)]
    [InlineData("Ame\u0301lie Fe\u0301licite\u0301 Re\u0301gnier-De\u0301sire\u0301e", true)]
    [InlineData("👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽👍🏽", true)]
    [InlineData("👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧👨‍👩‍👧", true)]
    [InlineData("\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D\uD83D", true)]
    public void A_name_too_long_to_shrink_ends_in_an_ellipsis_after_a_whole_character(string name, bool isCut) =>
        Sandbox.Run(() => Use(sketch =>
        {
            var text = sketch.Node("Text", 300, 60).Add(new Text
            {
                FontSize = 40,
                MinFontSize = 28,
                Ellipsis = true,
                Alignment = Alignment.Left,
                Value = name,
            });
            sketch.Host.Step();

            var shown = text.ShownCharacters;
            Assert.InRange(text.DrawnSize.X, 1, 300);
            Assert.Equal(isCut, shown < name.Length);
            // Counts are in UTF-16 units, and a cut may fall only where a whole character starts
            // or at the end. In the name with accents, 2 and 4 are allowed but 3 isn't, as it
            // would part the first e from its accent; the thumbs take 4 units each and the
            // families 8.
            Assert.Contains(shown, StringInfo.ParseCombiningCharacters(name).Append(name.Length));
            // Drawn over preferred height, times 40, gives back the font size used: a cut name
            // must have shrunk to 28 first, and a short one stays at 40.
            Assert.Equal(isCut ? 28 : 40, text.DrawnSize.Y / text.PreferredHeight * 40, 0.5f);
        }));

    [Fact]
    public void Lines_below_the_room_of_a_wrapped_text_are_left_out_and_an_ellipsis_ends_the_last_one_shown() =>
        Sandbox.Run(() => Use(sketch =>
        {
            var text = sketch.Node("Text", 400, 100).Add(new Text
            {
                FontSize = 40,
                Wrap = true,
                Ellipsis = true,
                Value = string.Join(' ', Enumerable.Repeat("neon", 40)),
            });
            var oneLine = sketch.Node("Line", 400, 100).Add(new Text { FontSize = 40, Value = "neon" }).PreferredHeight;

            // A room of 100 holds two lines of this size. Of the 199 characters only those on
            // these lines count as shown.
            Assert.Equal(2, text.DrawnSize.Y / oneLine, 0.2f);
            Assert.InRange(text.DrawnSize.X, 1, 400);
            Assert.InRange(text.ShownCharacters, 10, 30);
        }));

    [Fact]
    public void A_halo_lies_behind_the_letters_and_keeps_its_own_colour() => Sandbox.Run(() => Use(sketch =>
    {
        var node = sketch.Node("Text", 300, 100);
        node.Add(new Text { Value = "A", Color = Color.Black });
        var outline = node.Add(new Outline { Color = new Color(1, 0, 0) });
        // Distinct keeps the order of first appearance, so red first means that the outline is
        // drawn before the letter. Black text would also turn the outline black if the two colours
        // were multiplied.
        Assert.Equal([new Color(1, 0, 0), Color.Black], ColorsDrawn());

        outline.Enabled = false;
        Assert.Equal([Color.Black], ColorsDrawn());

        Color[] ColorsDrawn()
        {
            sketch.Host.Step();
            return [.. EngineLoop.DrawList.Calls[0].Mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct()];
        }
    }));

    [Fact]
    public void Every_glyph_on_screen_keeps_its_ink_when_the_atlas_overflows() => Sandbox.Run(() => Use(sketch =>
    {
        // A full block is solid, so the middle of its glyph must be ink wherever it lies in the
        // atlas.
        sketch.Node("First", 300, 100).Add(new Text { Value = "█", FontSize = 80 });
        sketch.Host.Step();
        var before = EngineLoop.DrawList.Calls[0].Texture!;
        var many = string.Concat(Enumerable.Range(0x4E00, 200).Select(char.ConvertFromUtf32));
        sketch.Node("Many", 1000, 1000).Add(new Text { Value = many, FontSize = 200, Wrap = true });

        sketch.Host.Step();

        var call = Assert.Single(EngineLoop.DrawList.Calls.ToArray());
        // Vertices 0 and 2 are opposite corners of the first glyph, the block. Its coordinates
        // must point to its place in the grown atlas.
        var middle = (call.Mesh.Vertices[0].Uv + call.Mesh.Vertices[2].Uv) / 2;
        var atlas = call.Texture!;
        Assert.True(atlas.Width > before.Width);
        // Texture coordinates count upwards and pixel rows downwards, hence 1 - Y.
        var ink = atlas.Pixels.GetPixel((int)(middle.X * atlas.Width), (int)((1 - middle.Y) * atlas.Height));
        Assert.Equal(255, ink.Alpha);
    }));

    [Fact]
    public void A_glyph_added_to_the_painted_atlas_marks_only_the_rows_it_is_drawn_in() =>
        Sandbox.Run(() => Use(sketch =>
        {
            sketch.Node("First", 300, 100).Add(new Text { Value = "A", FontSize = 40 });
            sketch.Host.Step();
            var atlas = EngineLoop.DrawList.Calls[0].Texture!;
            // Reading the pixels and taking the changed rows leaves no changes pending, so what is
            // taken later comes from the second text alone.
            _ = atlas.Pixels;
            atlas.TakeChangedRows();
            var version = atlas.Version;
            sketch.Node("Second", 300, 100, at: new Vector2(0, 200)).Add(new Text { Value = "█", FontSize = 40 });

            sketch.Host.Step();

            // The new text's glyph is the last in the canvas's mesh.
            var corners = EngineLoop.DrawList.Calls[0].Mesh.Vertices.ToArray()[^4..];
            var (top, bottom) = atlas.TakeChangedRows();
            Assert.True(atlas.Version > version);
            var rows = corners.Select(vertex => (1 - vertex.Uv.Y) * atlas.Height).ToArray();
            Assert.InRange(rows.Min(), top, bottom);
            Assert.InRange(rows.Max(), top, bottom);
            // One small glyph may mark an eighth of the atlas at most; marking all of it would
            // pass the range checks above but fail here.
            Assert.InRange(bottom - top, 1, atlas.Height / 8);
            var middle = (corners[0].Uv + corners[2].Uv) / 2;
            var ink = atlas.Pixels.GetPixel((int)(middle.X * atlas.Width), (int)((1 - middle.Y) * atlas.Height));
            Assert.Equal(255, ink.Alpha);
        }));
}
