/*
 * Turns the graphics of the canvases into one submission to the draw list. Draw settles each
 * canvas's layout, collects the visible graphics in painting order, places their vertices on the
 * screen and hands them to the batcher, which is submitted last. The list, batcher and vertex
 * buffer are static and reused by each call, so calls must not overlap.
 */
namespace Toneway.Engine.Canvases;

/// <summary>Lays out and draws all canvases, in as few draw calls as their overlaps allow.</summary>
internal static class CanvasPainter
{
    private const int MAX_ATLAS_RESTARTS = 3;

    private static readonly Material _plain = CanvasMaterials.Create("Canvas", CanvasMaterials.DEFAULT_SHADER);
    private static readonly GraphicList _graphics = new();
    private static readonly Batcher _batcher = new();
    private static Vertex[] _placed = new Vertex[256];

    public static void Draw(DrawList list)
    {
        GlyphAtlas.FollowScreen();
        foreach (var canvas in Canvas.BackToFront())
        {
            Layout.Settle(canvas.Transform, visibleOnly: true);
        }

        _graphics.Collect(touchableOnly: false);

        // When the atlas fills up and starts afresh, the texts before that point have lost their glyphs.
        var restarts = 0;
        // FillBatches runs at most three times: failures raise the count to 1, 2 and 3, and the
        // third ends the loop. The last attempt is submitted even if the atlas restarted during
        // it.
        while (!FillBatches() && ++restarts < MAX_ATLAS_RESTARTS)
        {
        }

        _batcher.Submit(list);
    }

    private static bool FillBatches()
    {
        var generation = GlyphAtlas.Generation;
        _batcher.Clear();
        foreach (ref readonly var entry in _graphics.Entries)
        {
            Place(entry);
        }

        return generation == GlyphAtlas.Generation;
    }

    private static void Place(in GraphicList.Entry entry)
    {
        var graphic = entry.Graphic;
        var tint = graphic.Tint * Color.White.WithAlpha(entry.Alpha);
        var color = graphic.VertexColor * tint;
        if (color.A <= 0)
        {
            return;
        }

        var geometry = graphic.GetGeometry();
        var vertices = geometry.AllVertices;
        if (_placed.Length < vertices.Length)
        {
            _placed = new Vertex[vertices.Length * 2];
        }

        var toScreen = graphic.RectTransform.FlatToScreen();
        // Additive travels in the vertices and not in the look, so additive and covering graphics
        // can share a draw call.
        var surface = new Vector2(graphic.Additive ? 1 : 0, 0);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < vertices.Length; i++)
        {
            var position = Vector2.Transform(vertices[i].Position, toScreen);
            // Halo vertices skip the graphic's own colour but take its alpha: under a red graphic
            // at alpha 0.5 with a white tint, a black outline stays black at half its alpha.
            var shade = vertices[i].Color * (i < geometry.HaloVertexCount ? tint.WithAlpha(color.A) : color);
            _placed[i] = new Vertex(new Vector3(position, 0), default, vertices[i].Uv, shade, surface);
            min = Vector2.Min(min, position);
            max = Vector2.Max(max, position);
        }

        var bounds = Rect.Between(min, max).Intersect(entry.Clip.Box);
        var texture = graphic.DrawnTexture;
        if (!bounds.IsEmpty && texture is not { IsDisposed: true })
        {
            var look = new Batcher.Look(graphic.Material ?? _plain, texture, entry.Clip);
            _batcher.Add(look, bounds, _placed.AsSpan(0, vertices.Length), geometry.Indices);
        }
    }
}
