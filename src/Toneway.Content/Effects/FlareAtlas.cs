/*
 * Paints the flares side by side into one texture, once, when Texture is first read. A flare's
 * number in the enum decides its cell, and Uv is the single place where that is worked out:
 * PaintAll uses it to place the drawing, and Standing, Lying and the particle styles use it to
 * find the drawing again. Paint and its helpers work in a square of 100 units with y downwards and
 * do not know which cell they fill.
 */
namespace Toneway.Content.Effects;

/// <summary>One texture with every <see cref="Flare"/>, so that any mix of them is a single draw call.</summary>
public static class FlareAtlas
{
    /// <summary>
    /// Counts the rows as well, so there are 16 cells. A flare numbered 16 or higher would fall
    /// outside the texture.
    /// </summary>
    private const int COLUMNS = 4;
    private const int CELL = 256;

    // Flares are drawn in a square of 100 with a margin, which keeps the neighbours out of the smaller mipmaps.
    private const float SQUARE = 100;
    /// <summary>
    /// A share of the cell on each side: about 10 pixels, or 4.3 units of the drawing square.
    /// Nothing clips a drawing, so one that reaches further spills into the next cell.
    /// </summary>
    private const float MARGIN = 0.04f;

    private const string DROP = "M50 10C92 14 70 50 50 96C30 50 8 14 50 10Z";
    private const string DROP_CORE = "M50 12C64 16 56 44 50 70C44 44 36 16 50 12Z";
    private const string PAD = "M50 7L78 24V80L50 93L22 80V24Z";
    private const string SIGN = "M50 6L94 50L50 94L6 50Z";

    // The neon shader reads blue as the flare's colour and red as its white-hot core.
    private static readonly Color _hue = new(0, 0, 1);
    private static readonly Color _core = Color.White;
    /// <summary>
    /// The same blue without alpha, so a gradient that ends in it loses strength but keeps its hue.
    /// </summary>
    private static readonly Color _nothing = _hue.WithAlpha(0);

    public static Texture Texture => field ??= Easel.Texture("Flares", COLUMNS * CELL, COLUMNS * CELL, PaintAll);

    public static Rect Uv(this Flare flare)
    {
        // Cells fill from the top row down, while v grows upwards. Cross, number 13, gets column 1
        // and row 0 from the bottom: its area starts at (0.26, 0.01) and is 0.23 wide and high.
        var corner = new Vector2((int)flare % COLUMNS, COLUMNS - 1 - (int)flare / COLUMNS);
        return new Rect((corner + new Vector2(MARGIN)) / COLUMNS, new Vector2(1 - 2 * MARGIN) / COLUMNS);
    }

    /// <summary>The flare on a rectangle that faces the rider.</summary>
    public static Shape Standing(this Flare flare, float width, float height) =>
        Shapes.Quad(width, height).Mapped(vertex => vertex with { Uv = flare.At(vertex.Uv) });

    /// <summary>The flare on a rectangle that lies on the road, its top away from the rider.</summary>
    public static Shape Lying(this Flare flare, float width, float length) =>
        flare.Standing(width, length).Turned(90, 0, 0);

    /// <summary>From a point of the flare's own square to the atlas.</summary>
    public static Vector2 At(this Flare flare, Vector2 share) => flare.Uv().Min + flare.Uv().Size * share;

    private static void PaintAll(Easel easel)
    {
        foreach (var flare in Enum.GetValues<Flare>())
        {
            var area = flare.Uv();
            easel.Canvas.Save();
            // The canvas counts y from the top, so the area's upper edge is turned round. For
            // Cross that is (1 - 0.24) * 1024, or about 778: the fourth row's start at 768 plus
            // the margin.
            easel.Canvas.Translate(area.X * easel.Width, (1 - area.Max.Y) * easel.Height);
            // About 2.36 pixels to a unit, which fits the square of 100 to the area inside the
            // margin.
            easel.Canvas.Scale(area.Width * easel.Width / SQUARE);
            Paint(easel, flare);
            easel.Canvas.Restore();
        }
    }

    private static void Paint(Easel easel, Flare flare)
    {
        switch (flare)
        {
            case Flare.Glow:
                easel.Glow(50, 50, 50, 50, _hue);
                easel.Glow(50, 50, 22, 22, _core.WithAlpha(0.8f));
                break;
            case Flare.Ring:
                easel.Disc(50, 50, 43, Ink.Radial(50, 50, 43, _nothing, _nothing, Faint(0.08f), Faint(0.45f)));
                Tube(easel, "M7 50a43 43 0 1 0 86 0a43 43 0 1 0-86 0", 1.2f);
                break;
            case Flare.Hexagon:
                Tube(easel, "M50 7L87.2 28.5V71.5L50 93L12.8 71.5V28.5Z", 1.6f);
                break;
            case Flare.Star:
                easel.Glow(50, 50, 30, 30, _hue);
                foreach (var (color, reach, width) in new[] { (_hue, 50, 6f), (_core, 46, 2f) })
                {
                    // One glow lies flat and one stands upright, which makes four spikes; the
                    // white pair is shorter and thinner, so blue shows round it.
                    easel.Glow(50, 50, reach, width, color);
                    easel.Glow(50, 50, width, reach, color);
                }

                easel.Glow(50, 50, 10, 10, _core);
                break;
            case Flare.Streak:
                easel.Path(DROP, Ink.Downwards(0, 100, _hue, _hue, _nothing).Blurred(4));
                easel.Path(DROP_CORE, Ink.Downwards(10, 70, _core, _nothing).Blurred(2));
                break;
            case Flare.Shard:
                easel.Path("M50 12L74 50L50 88L26 50Z", new Ink(_hue).Glowing(5));
                easel.Path("M50 14L50 86L28 50Z", _core.WithAlpha(0.5f));
                break;
            case Flare.Chevron:
                easel.Path("M50 16L90 56V82L50 42L10 82V56Z", new Ink(_hue).Glowing(4));
                easel.Path("M50 23L85 58V70L50 35L15 70V58Z", new Ink(_core).Blurred(1));
                break;
            case Flare.Puff:
                // Overlapping glows off the centre give an uneven outline, and without red the
                // shader finds no hot core in them.
                foreach (var (x, y, radius) in new[] { (50, 52, 44), (36, 40, 28), (66, 42, 26), (54, 68, 26) })
                {
                    easel.Glow(x, y, radius, radius, Faint(0.8f));
                }

                break;
            case Flare.Rays:
                Rays(easel);
                break;
            case Flare.Beam:
                Strip(easel);
                // Must follow Strip, as it wipes away what is already drawn: wholly at the top,
                // not at all at the foot.
                easel.Box(-3, -4, 106, 107, Ink.Downwards(0, 100, _hue, Faint(0.7f), Faint(0.3f), _nothing).Erasing());
                break;
            case Flare.Curtain:
                easel.Box(0, 0, 100, 103, Ink.Downwards(0, 100, _nothing, Faint(0.1f), Faint(0.4f), _hue));
                easel.Box(0, 60, 100, 43, Ink.Downwards(60, 100, _core.WithAlpha(0), _core.WithAlpha(0.8f)));
                break;
            case Flare.Band:
                Strip(easel);
                break;
            case Flare.Pad:
                Pad(easel);
                break;
            case Flare.Cross:
                // Black holds neither blue nor red, so the sign gets a dark ground for the outline
                // and the cross drawn over it.
                easel.Path(SIGN, Color.Black.WithAlpha(0.9f));
                easel.Path(SIGN, Ink.Line(_hue, 6).Glowing(2));
                easel.Path("M37 37L63 63M63 37L37 63", Ink.Line(_hue, 11).Glowing(2));
                break;
        }
    }

    private static Color Faint(float alpha) => _hue.WithAlpha(alpha);

    /// <summary>
    /// The thin white line goes over the wide blue one, or the blue would cover it. A width of 1.2
    /// gives lines of 2.64 and 0.72.
    /// </summary>
    private static void Tube(Easel easel, string path, float width)
    {
        easel.Path(path, Ink.Line(_hue, width * 2.2f).Glowing(width * 1.4f));
        easel.Path(path, Ink.Line(_core.WithAlpha(0.8f), width * 0.6f));
    }

    private static void Rays(Easel easel)
    {
        const int COUNT = 9;
        // The fixed seed gives the same rays each time. Another order of the calls to it would
        // change the picture.
        var random = new Random(5);
        for (var ray = 0; ray < 2 * COUNT; ray++)
        {
            // Long and short rays alternate. As COUNT is odd, a long ray on one side has a short
            // one opposite.
            var reach = ray % 2 == 0 ? random.Next(40, 50) : random.Next(26, 38);
            // Measured from straight up. Each ray has a slot of about 10.6 degrees and starts
            // within its first 80 percent, so neighbours keep apart, and 30 degrees on either side
            // of the top stay empty.
            var degrees = Maths.Lerp(30, 125, (ray % COUNT + random.NextSingle() * 0.8f) / COUNT);
            easel.Canvas.Save();
            easel.Canvas.Translate(50, 50);
            easel.Canvas.RotateDegrees(ray < COUNT ? degrees : -degrees);
            easel.Path($"M0-6L1.3-19L0-{reach}L-1.3-19Z", new Ink(_hue).Glowing(2));
            easel.Path($"M0-8L0.6-19L0-{reach - 4}L-0.6-19Z", _core);
            easel.Canvas.Restore();
        }
    }

    private static void Pad(Easel easel)
    {
        easel.Path(PAD, new Ink(Faint(0.6f)).Blurred(8));
        easel.Path(PAD, Ink.Line(_hue, 3).Glowing(3));
        easel.Path(PAD, Ink.Line(_core, 1.6f).Blurred(0.4f));
        easel.Glow(50, 48, 30, 50, _hue);
        // Five chevrons, at 20 to 76, fade from an alpha of 0.88 to 0.26 down the pad.
        for (var y = 20; y < 80; y += 14)
        {
            var chevron = $"M50 {y}l19 11v4l-19-10l-19 10v-4Z";
            easel.Path(chevron, new Ink(_hue).Glowing(1.5f));
            easel.Path(chevron, _core.WithAlpha(1.1f - y / 90f));
        }

        easel.Glow(50, 46, 15, 48, _core);
    }

    /// <summary>
    /// Colours change across but not along, which lets Band be stretched. The boxes run 3 units
    /// past the square, still inside the margin, so the ends do not fade at the edge of the area.
    /// </summary>
    private static void Strip(Easel easel)
    {
        Color[] side = [_nothing, Faint(0.06f), Faint(0.22f), Faint(0.6f), _hue];
        easel.Box(0, -3, 100, 106, Ink.Linear(0, 0, 100, 0, [.. side, _hue, .. side.Reverse()]));
        easel.Box(36, -3, 28, 106, Ink.Linear(36, 0, 64, 0, _core.WithAlpha(0), _core, _core, _core.WithAlpha(0)));
    }
}
