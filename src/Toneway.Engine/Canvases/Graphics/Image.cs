namespace Toneway.Engine.Canvases;

/// <summary>The way in which an image is cut off at its fill amount.</summary>
public enum FillMode
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a sprite, or a flat colour without one. A sprite with a border is stretched only inside it.</summary>
public class Image : Graphic
{
    private const int EIGHTHS = 8;

    public Image() => BlocksTouches = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Draws the sprite as large as fits without distorting it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    public FillMode Fill { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    protected internal override Texture? DrawnTexture => Sprite?.Texture;

    protected override void BuildGeometry(Geometry geometry)
    {
        var area = DrawnArea();
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        if (Fill == FillMode.Radial)
        {
            AddSector(geometry, area, uv);
            return;
        }

        var border = Sprite?.Border ?? default;
        var size = Sprite?.Size ?? Vector2.One;
        var columns = new Slices(area.Min.X, area.Max.X, uv.Min.X, uv.Max.X, border.X, border.Z, size.X);
        var rows = new Slices(area.Min.Y, area.Max.Y, uv.Min.Y, uv.Max.Y, border.Y, border.W, size.Y);
        for (var row = 0; row < Slices.COUNT; row++)
        {
            var (bottom, top, uvBottom, uvTop) = rows.Cut(row, Fill == FillMode.Vertical ? FillAmount : 1);
            for (var column = 0; column < Slices.COUNT && top > bottom; column++)
            {
                var (left, right, uvLeft, uvRight) = columns.Cut(column, Fill == FillMode.Horizontal ? FillAmount : 1);
                if (right > left)
                {
                    geometry.AddQuad(
                        new(left, bottom), new(right, top), new(uvLeft, uvBottom), new(uvRight, uvTop), Color.White);
                }
            }
        }
    }

    private Rect DrawnArea()
    {
        var rect = RectTransform.Rect;
        if (!KeepAspect || Sprite is null)
        {
            return rect;
        }

        var scales = rect.Size / Sprite.Size;
        var size = Sprite.Size * MathF.Min(scales.X, scales.Y);
        var corner = rect.Center - size / 2;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    private void AddSector(Geometry geometry, Rect area, Rect uv)
    {
        var centre = geometry.AddVertex(area.Center, uv.Center, Color.White);
        for (var eighth = 0; eighth <= MathF.Ceiling(FillAmount * EIGHTHS); eighth++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min((float)eighth / EIGHTHS, FillAmount) * MathF.Tau);
            var toEdge = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2;
            var rim = geometry.AddVertex(area.Center + toEdge * area.Size, uv.Center + toEdge * uv.Size, Color.White);
            if (eighth > 0)
            {
                geometry.AddTriangle(centre, rim - 1, rim);
            }
        }
    }

    /// <summary>One axis of a sliced sprite: a fixed border at each end and a stretched middle.</summary>
    private readonly struct Slices
    {
        public const int COUNT = 3;

        private readonly Vector4 _edges;
        private readonly Vector4 _uvEdges;

        public Slices(float from, float to, float uvFrom, float uvTo, float near, float far, float spriteLength)
        {
            var squeeze = near + far > 0 ? Maths.Clamp01((to - from) / (near + far)) : 1;
            var uvPerUnit = (uvTo - uvFrom) / spriteLength;
            _edges = new Vector4(from, from + near * squeeze, to - far * squeeze, to);
            _uvEdges = new Vector4(uvFrom, uvFrom + near * uvPerUnit, uvTo - far * uvPerUnit, uvTo);
        }

        /// <summary>What is left of a slice when only the given share of the whole length is shown.</summary>
        public (float From, float To, float UvFrom, float UvTo) Cut(int slice, float share)
        {
            var (from, to) = (_edges[slice], _edges[slice + 1]);
            var end = MathF.Min(to, Maths.Lerp(_edges.X, _edges.W, share));
            var uvEnd = Maths.Lerp(_uvEdges[slice], _uvEdges[slice + 1], Maths.InverseLerp(from, to, end));
            return (from, end, _uvEdges[slice], uvEnd);
        }
    }
}
