using System.Runtime.InteropServices;

namespace Toneway.Engine.Canvases;

/// <summary>A text's glyphs, broken into lines. All lengths are in ems, so one shaping serves every size.</summary>
internal sealed class Paragraph
{
    public const float LINE_HEIGHT = 1.21f;

    /// <summary>From a line's top to its baseline; with <see cref="LINE_HEIGHT"/> this centres the capitals.</summary>
    public const float ASCENT = 0.969f;

    private const int FIRST_IDEOGRAPHIC = 0x2E80;
    private const float ROUNDING_SLACK = 0.001f;
    private const string NEVER_BEGINS_A_LINE = "，。、！？：；）」』》】…,.!?:;)%";
    private const string NEVER_ENDS_A_LINE = "（「『《【(";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    public void Shape(ReadOnlySpan<char> text, FontFace face, float letterSpacing)
    {
        _letters.Clear();
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\r')
            {
                continue;
            }

            var glyph = face.GlyphFor(rune.Value < ' ' ? ' ' : rune.Value);
            var gap = _letters.Count == 0 ? 0 : letterSpacing + face.KerningBetween(_letters[^1].Glyph, glyph);
            _letters.Add(new Letter(glyph, gap, IsNewline: rune.Value == '\n'));
        }
    }

    public void Break(float maxWidth)
    {
        _lines.Clear();
        Width = 0;
        var start = 0;
        while (start < _letters.Count)
        {
            var next = FindNextLine(start, maxWidth);
            var end = next;
            while (end > start && _letters[end - 1].IsBlank)
            {
                end--;
            }

            var line = new Line(start, end, Measure(start, end));
            _lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            start = next;
        }
    }

    public float Height(float lineSpacing) => LINE_HEIGHT * (1 + (Math.Max(_lines.Count, 1) - 1) * lineSpacing);

    private int FindNextLine(int start, float maxWidth)
    {
        var width = 0f;
        var lastChance = start;
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            if (letter.IsNewline)
            {
                return i + 1;
            }

            if (i > start && MayBreakBetween(_letters[i - 1], letter))
            {
                lastChance = i;
            }

            width += letter.Glyph.Advance + (i > start ? letter.Gap : 0);
            if (width > maxWidth + ROUNDING_SLACK && i > start && !letter.IsBlank)
            {
                return lastChance > start ? lastChance : i;
            }
        }

        return _letters.Count;
    }

    private float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += _letters[i].Glyph.Advance + (i > start ? _letters[i].Gap : 0);
        }

        return width;
    }

    private static bool MayBreakBetween(Letter first, Letter second)
    {
        var (before, after) = (first.Glyph.CodePoint, second.Glyph.CodePoint);
        if (second.IsBlank || NEVER_BEGINS_A_LINE.Contains((char)after) || NEVER_ENDS_A_LINE.Contains((char)before))
        {
            return false;
        }

        return first.IsBlank || before == '-' || before >= FIRST_IDEOGRAPHIC || after >= FIRST_IDEOGRAPHIC;
    }

    /// <summary>A glyph with the gap that parts it from the one before.</summary>
    public readonly record struct Letter(Glyph Glyph, float Gap, bool IsNewline)
    {
        public bool IsBlank => Glyph.CodePoint == ' ';
    }

    /// <summary>A run of letters, without its trailing blanks.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
