using System.Globalization;

namespace Toneway.Engine.Canvases;

/// <summary>Writes a text in its rectangle. Sizes are in canvas units; glyphs are made for real pixels.</summary>
public class Text : Graphic, IPreferredSize
{
    private const int LONGEST_NUMBER = 20;
    private const float SHRINK_STEP = 0.96f;

    private readonly Paragraph _paragraph = new();
    private char[] _characters = [];
    private int _length;
    private string? _value = "";
    private (int Revision, FontWeight, bool, float)? _shapedFor;
    private int _revision;
    private int _atlasGeneration;

    public string Value
    {
        get => _value ??= new string(_characters, 0, _length);
        set
        {
            SetCharacters(value);
            _value = value;
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>Above 0, a text too large for its rectangle shrinks until it fits or has reached this size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Medium;

    public bool Italic { get; set => Change(ref field, value); }

    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>
    /// A text too long for its rectangle, even at its smallest size, ends in an ellipsis after the last whole
    /// character that fits; lines below the rectangle are left out.
    /// </summary>
    public bool Ellipsis { get; set => Change(ref field, value); }

    /// <summary>Extra room between letters, in canvas units at the full font size.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>The distance between lines as a multiple of the usual one.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>The width it needs at the full font size to break no line.</summary>
    public float PreferredWidth => Measure(FontSize, wrap: false).X;

    /// <summary>The height it needs at the full font size and its present width.</summary>
    public float PreferredHeight => Measure(FontSize, Wrap).Y;

    /// <summary>The room the text takes as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 DrawnSize => Measure(FittedSize(), Wrap, Ellipsis);

    /// <summary>How many of the characters are drawn: all, unless an ellipsis stands for the rest.</summary>
    public int ShownCharacters
    {
        get
        {
            Measure(FittedSize(), Wrap, Ellipsis);
            return _paragraph.ShownCharacters;
        }
    }

    protected internal override Texture? DrawnTexture => GlyphAtlas.Texture;

    /// <summary>Shows a whole number without allocating.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> text = stackalloc char[prefix.Length + LONGEST_NUMBER + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetCharacters(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>Shows a text that was put together in a buffer, without allocating.</summary>
    public void SetCharacters(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.AsSpan(0, _length)))
        {
            return;
        }

        if (text.Length > _characters.Length)
        {
            _characters = new char[text.Length * 2];
        }

        text.CopyTo(_characters);
        _length = text.Length;
        _value = null;
        _revision++;
        Invalidate();
    }

    /// <summary>Rasterises now the glyphs of texts that are to be shown later, when there is no time to.</summary>
    public void PrepareGlyphs(params ReadOnlySpan<string> texts)
    {
        var shown = Value;
        foreach (var text in texts)
        {
            Value = text;
            GetGeometry();
        }

        Value = shown;
    }

    public override Geometry GetGeometry()
    {
        Change(ref _atlasGeneration, GlyphAtlas.Generation);
        return base.GetGeometry();
    }

    protected override void BuildGeometry(Geometry geometry)
    {
        var size = FittedSize();
        Measure(size, Wrap, Ellipsis);
        AddHalos<Glow>(geometry, size);
        AddHalos<Outline>(geometry, size);
        geometry.EndHalos();
        AddLetters(geometry, size, GlyphStyle.For(size, spread: 0, blur: 0), Vector2.Zero, Color.White);
    }

    private void AddHalos<T>(Geometry geometry, float size)
        where T : Halo
    {
        foreach (var component in Owner.Components)
        {
            if (component is T { Enabled: true } halo)
            {
                AddLetters(geometry, size, GlyphStyle.For(size, halo.Spread, halo.Blur), halo.Offset, halo.Color);
            }
        }
    }

    private void AddLetters(Geometry geometry, float size, GlyphStyle style, Vector2 offset, Color color)
    {
        var rect = RectTransform.Rect;
        var shares = Alignment.Shares();
        var top = rect.Max.Y - (rect.Height - _paragraph.Height(LineSpacing) * size) * shares.Y;
        var pen = new Vector2(0, top - Paragraph.ASCENT * size + offset.Y);
        foreach (var line in _paragraph.Lines)
        {
            pen.X = rect.Min.X + (rect.Width - line.Width * size) * shares.X + offset.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = _paragraph.Letters[i];
                pen.X += i > line.Start ? letter.Gap * size : 0;
                if (GlyphAtlas.Find(letter.Glyph, style) is { } slot)
                {
                    geometry.AddQuad(pen + slot.Min * size, pen + slot.Max * size, slot.UvMin, slot.UvMax, color);
                }

                pen.X += letter.Glyph.Advance * size;
            }

            if (line.IsCut)
            {
                pen.X += line.End > line.Start ? LetterSpacing / FontSize * size : 0;
                if (GlyphAtlas.Find(_paragraph.Ellipsis, style) is { } slot)
                {
                    geometry.AddQuad(pen + slot.Min * size, pen + slot.Max * size, slot.UvMin, slot.UvMax, color);
                }
            }

            pen.Y -= Paragraph.LINE_HEIGHT * LineSpacing * size;
        }
    }

    private float FittedSize()
    {
        var size = FontSize;
        while (MinFontSize > 0 && size > MinFontSize && !Fits(size))
        {
            size = MathF.Max(MinFontSize, size * SHRINK_STEP);
        }

        return size;
    }

    private bool Fits(float size)
    {
        // The empty room above the first line and below the last may stick out.
        var needed = Measure(size, Wrap) - new Vector2(0.01f, (Paragraph.LINE_HEIGHT - 1) * size);
        return needed.X <= RectTransform.Rect.Width && needed.Y <= RectTransform.Rect.Height;
    }

    private Vector2 Measure(float size, bool wrap, bool cut = false)
    {
        var spacing = LetterSpacing / FontSize;
        var shaping = (_revision, Weight, Italic, spacing);
        if (_shapedFor != shaping)
        {
            _shapedFor = shaping;
            _paragraph.Shape(_characters.AsSpan(0, _length), FontFace.Of(Weight, Italic), spacing);
        }

        var rect = RectTransform.Rect;
        _paragraph.Break(wrap ? rect.Width / size : float.PositiveInfinity);
        if (cut)
        {
            _paragraph.CutTo(rect.Width / size, LinesWithin(rect.Height / size));
        }

        return new Vector2(_paragraph.Width, _paragraph.Height(LineSpacing)) * size;
    }

    /// <summary>How many lines a height in ems holds, letting the room above and below the text stick out.</summary>
    private int LinesWithin(float height)
    {
        var lines = 1 + ((double)height - 1) / (Paragraph.LINE_HEIGHT * LineSpacing) + 0.001;
        return (int)Math.Clamp(lines, 1, int.MaxValue);
    }
}
