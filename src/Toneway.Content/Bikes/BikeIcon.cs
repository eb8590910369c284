/*
 * Turns a bike's three meshes into a picture with a small software rasteriser. Of fixes the size
 * and hands the texture a drawing callback; Draw then makes two oversized layers, and Add projects
 * each mesh's corners and passes its triangles to Fill. Shade colours a pixel and Put writes it to
 * both layers, with the nearness buffer deciding which surface wins. The layers are scaled down
 * onto the canvas last, the glowing one blurred and added on top. Each drawing has its own
 * buffers, so several can run at once.
 */
using SkiaSharp;

namespace Toneway.Content.Bikes;

/// <summary>Draws a bike's icon from its own triangles, so that the two can never differ.</summary>
internal sealed class BikeIcon
{
    // In units of the screen: as wide as the pop-up for a new bike shows it.
    private const float WIDEST_SHOWN = 1000;
    private const int FEWEST_PIXELS = 640;
    private const int MOST_PIXELS = 1120;
    private const int OVERSAMPLING = 2;
    /// <summary>
    /// At the view's origin this many units fill the width: with 1280 columns, one unit is about
    /// 366 pixels.
    /// </summary>
    private const float UNITS_ACROSS = 3.5f;
    private const float EYE_DISTANCE = 9;
    private const float HALO_SHARE = 0.014f;

    private static readonly Vector3 _towardsLight = Vector3.Normalize(new Vector3(0.25f, 0.8f, -0.55f));

    // Seen from its right, a little ahead and above. The eye looks along +z.
    private static readonly Matrix4x4 _view = Matrix4x4.CreateTranslation(0, -0.76f, -0.03f)
        * Matrix4x4.CreateRotationY(float.DegreesToRadians(114))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-9));

    private readonly SKBitmap _lit;
    private readonly SKBitmap _neon;
    private readonly int _columns;
    private readonly int _rows;
    /// <summary>
    /// One value a pixel, row by row. It starts at 0, below anything in front of the eye, so the
    /// first surface to reach a pixel wins it.
    /// </summary>
    private readonly float[] _nearness;

    private BikeIcon(SKBitmap lit, SKBitmap neon)
    {
        (_lit, _neon, _columns, _rows) = (lit, neon, lit.Width, lit.Height);
        _nearness = new float[_columns * _rows];
    }

    /// <summary>As sharp as the window needs.</summary>
    public static Sprite Of(BikeModel model)
    {
        // At 0.5 pixels a unit the 500 wanted become 640, at 1 they stay 1000, and at 1.5 the 1500
        // are cut to 1120.
        var width = Maths.Clamp((int)(WIDEST_SHOWN * Screen.PixelsPerUnit), FEWEST_PIXELS, MOST_PIXELS);
        var size = new SKSizeI(width, width * 5 / 8);
        return new(new Texture($"Icon_{model.Name}", size.Width, size.Height, canvas => Draw(canvas, size, model)));
    }

    private static void Draw(SKCanvas canvas, SKSizeI size, BikeModel model)
    {
        using var lit = Blank(size);
        using var neon = Blank(size);
        var icon = new BikeIcon(lit, neon);
        icon.Add(model.Body, Vector3.Zero);
        icon.Add(model.FrontWheel, model.Design.Front.Axle);
        icon.Add(model.RearWheel, model.Design.Rear.Axle);

        using var blur = SKImageFilter.CreateBlur(size.Width * HALO_SHARE, size.Width * HALO_SHARE);
        using var halo = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Plus };
        Place(lit, null);
        Place(neon, halo);

        void Place(SKBitmap layer, SKPaint? paint)
        {
            // Halving the size with linear filtering averages four layer pixels into one, which
            // smooths the hard edges that Fill leaves.
            using var image = SKImage.FromBitmap(layer);
            canvas.DrawImage(image, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
    }

    private static SKBitmap Blank(SKSizeI size)
    {
        var bitmap = new SKBitmap(
            size.Width * OVERSAMPLING, size.Height * OVERSAMPLING, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// Twice the signed area, positive when the corners run clockwise on the screen, where y grows
    /// downwards. The factor of two cancels in Fill's ratios.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector3 Shade(Vector3 color, Vector2 surface, Vector3 normal)
    {
        var (glow, gloss) = (surface.X, surface.Y);
        if (glow > 0)
        {
            return color * glow;
        }

        // Ranges from 0.34 for a face turned straight down to about 1.16 for one that faces the
        // light.
        var light = 0.52f + 0.18f * normal.Y + 0.5f * MathF.Max(0, Vector3.Dot(normal, _towardsLight));
        var highlight = MathF.Pow(MathF.Max(0, Vector3.Dot(Vector3.Reflect(Vector3.UnitZ, normal), _towardsLight)), 14);
        var rim = MathF.Pow(1 - MathF.Abs(normal.Z), 3);
        return color * light + new Vector3(highlight * gloss * 0.55f)
            + new Vector3(0.3f, 0.36f, 0.6f) * (rim * 0.6f + 0.06f);
    }

    private static void Put(Span<byte> pixels, int index, Vector3 color, bool isShown)
    {
        // A hidden pixel is written as zeros, not skipped, so that a nearer unlit surface wipes
        // out neon drawn behind it. The upper limit keeps bright colours within a byte.
        var bytes = isShown ? Vector4.Min(new Vector4(color, 1), Vector4.One) * 255 : Vector4.Zero;
        for (var channel = 0; channel < 4; channel++)
        {
            pixels[4 * index + channel] = (byte)bytes[channel];
        }
    }

    /// <summary>Pixels from the top left corner, and a z that grows towards the eye.</summary>
    private Vector3 Project(Vector3 inView)
    {
        // The eye sits at z = -9 in view space, so z must stay above that. A point at z = 0 gives
        // 1, and one at -1 gives 1.125.
        var nearness = EYE_DISTANCE / (EYE_DISTANCE + inView.Z);
        var scale = _columns / UNITS_ACROSS * nearness;
        return new Vector3(_columns / 2f + inView.X * scale, _rows / 2f - inView.Y * scale, nearness);
    }

    private void Add(Mesh mesh, Vector3 position)
    {
        var toView = Matrix4x4.CreateTranslation(position) * _view;
        // Works on a copy, because the corners are overwritten with screen positions and the mesh
        // belongs to the model.
        var corners = mesh.Vertices.ToArray();
        foreach (ref var corner in corners.AsSpan())
        {
            corner.Position = Project(Vector3.Transform(corner.Position, toView));
            corner.Normal = Vector3.TransformNormal(corner.Normal, toView);
        }

        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            Fill(corners[mesh.Indices[first]], corners[mesh.Indices[first + 1]], corners[mesh.Indices[first + 2]]);
        }
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        var area = Area(a.Position, b.Position, c.Position);
        var min = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var max = Vector3.Min(
            Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new Vector3(_columns - 1, _rows - 1, 0));
        var lit = _lit.GetPixelSpan();
        var neon = _neon.GetPixelSpan();
        // An area of zero or less means a triangle seen from behind or edge on. Testing it here
        // also keeps the divisions below from dividing by zero.
        for (var y = (int)min.Y; area > 0 && y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var pixel = new Vector3(x, y, 0);
                var shareOfA = Area(pixel, b.Position, c.Position) / area;
                var shareOfB = Area(a.Position, pixel, c.Position) / area;
                var shareOfC = Area(a.Position, b.Position, pixel) / area;
                // The inverse of depth changes evenly across the screen, so blending the corners'
                // nearness by area gives the true value at the pixel.
                var nearness = a.Position.Z * shareOfA + b.Position.Z * shareOfB + c.Position.Z * shareOfC;
                var index = y * _columns + x;
                if (shareOfA >= 0 && shareOfB >= 0 && shareOfC >= 0 && nearness > _nearness[index])
                {
                    var paint = a.Color.ToVector() * shareOfA + b.Color.ToVector() * shareOfB
                        + c.Color.ToVector() * shareOfC;
                    var normal = (a.Normal * shareOfA + b.Normal * shareOfB + c.Normal * shareOfC).Normalized();
                    // Glow and gloss come from the first corner alone, so a triangle is either
                    // neon all over or not at all.
                    var color = Shade(paint.AsVector3(), a.Surface, normal);
                    _nearness[index] = nearness;
                    Put(lit, index, color, isShown: true);
                    Put(neon, index, color, isShown: a.Surface.X > 0);
                }
            }
        }
    }
}
