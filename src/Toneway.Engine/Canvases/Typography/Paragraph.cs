using System.Globalization;
using System.Runtime.InteropServices;

namespace Toneway.Engine.Canvases;

/// <summary>A text's glyphs, broken into lines. All lengths are in ems, so one shaping serves every size.</summary>
internal sealed class Paragraph
{
    public const float LINE_HEIGHT = 1.21f;

    /// <summary>From a line's top to its baseline; with <see cref="LINE_HEIGHT"/> this centres the capitals.</summary>
    public const float ASCENT = 0.969f;

    private const int FIRST_IDEOGRAPHIC = 0x2E80;
    private const int ELLIPSIS = 0x2026;
    private const float ROUNDING_SLACK = 0.001f;
    private const string NEVER_BEGINS_A_LINE = "，。、！？：；）」』》】…,.!?:;)%";
    private const string NEVER_ENDS_A_LINE = "（「『《【(";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<Line> _cutLines = [];
    private Glyph? _ellipsis;
    private float _ellipsisGap;
    private int _characters;
    private float _fullWidth;
    private float _cutWidth;
    private int _cutShown;
    private bool _isCut;

    // Layout asks for the same breaking and the same cut many times a frame; a long text is worked out once.
    private float? _brokenAt;
    private (float Width, int Lines)? _cutAt;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The lines to draw: all of them, or those left by <see cref="CutTo"/>.</summary>
    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_isCut ? _cutLines : _lines);

    /// <summary>The width of the longest line.</summary>
    public float Width => _isCut ? _cutWidth : _fullWidth;

    /// <summary>How many of the text's characters the lines show.</summary>
    public int ShownCharacters => _isCut ? _cutShown : _characters;

    /// <summary>The glyph that ends a line that was cut short.</summary>
    public Glyph Ellipsis => _ellipsis!;

    public void Shape(ReadOnlySpan<char> text, FontFace face, float letterSpacing)
    {
        _letters.Clear();
        (_brokenAt, _cutAt, _isCut) = (null, null, false);
        (_characters, _ellipsis, _ellipsisGap) = (text.Length, face.GlyphFor(ELLIPSIS), letterSpacing);
        var index = 0;
        var nextCluster = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // A line may be cut only where a character as the reader sees it begins, never inside one.
            var startsCluster = index == nextCluster;
            if (startsCluster)
            {
                nextCluster += StringInfo.GetNextTextElementLength(text[index..]);
            }

            var source = index;
            index += rune.Utf16SequenceLength;
            if (rune.Value == '\r')
            {
                continue;
            }

            var glyph = face.GlyphFor(rune.Value < ' ' ? ' ' : rune.Value);
            var gap = _letters.Count == 0 ? 0 : letterSpacing + face.KerningBetween(_letters[^1].Glyph, glyph);
            _letters.Add(new Letter(glyph, gap, IsNewline: rune.Value == '\n', source, startsCluster));
        }
    }

    public void Break(float maxWidth)
    {
        _isCut = false;
        if (_brokenAt == maxWidth)
        {
            return;
        }

        (_brokenAt, _cutAt) = (maxWidth, null);
        _lines.Clear();
        _fullWidth = 0;
        var start = 0;
        while (start < _letters.Count)
        {
            var next = FindNextLine(start, maxWidth);
            var line = new Line(start, TrimBlanks(start, next), 0);
            line = line with { Width = Measure(line.Start, line.End) };
            _lines.Add(line);
            _fullWidth = MathF.Max(_fullWidth, line.Width);
            start = next;
        }
    }

    /// <summary>
    /// Keeps the lines of the last breaking that fit, and ends the last one kept in an ellipsis when it is too wide
    /// or more lines follow. Cuts fall between whole characters.
    /// </summary>
    public void CutTo(float maxWidth, int maxLines)
    {
        _isCut = true;
        maxLines = Math.Max(maxLines, 1);
        if (_cutAt == (maxWidth, maxLines))
        {
            return;
        }

        _cutAt = (maxWidth, maxLines);
        _cutLines.Clear();
        _cutShown = _characters;
        var kept = Math.Min(maxLines, _lines.Count);
        for (var i = 0; i < kept; i++)
        {
            _cutLines.Add(_lines[i]);
        }

        if (kept > 0 && (kept < _lines.Count || _lines[kept - 1].Width > maxWidth + ROUNDING_SLACK))
        {
            var last = Shorten(_lines[kept - 1], maxWidth);
            _cutLines[kept - 1] = last;
            _cutShown = last.End < _letters.Count ? _letters[last.End].Source : _characters;
        }

        _cutWidth = 0;
        foreach (var line in _cutLines)
        {
            _cutWidth = MathF.Max(_cutWidth, line.Width);
        }
    }

    public float Height(float lineSpacing) => LINE_HEIGHT * (1 + (Math.Max(Lines.Length, 1) - 1) * lineSpacing);

    /// <summary>As many whole characters of a line as leave room for an ellipsis after them.</summary>
    private Line Shorten(Line line, float maxWidth)
    {
        var room = maxWidth - Ellipsis.Advance - _ellipsisGap + ROUNDING_SLACK;
        var end = line.Start;
        var width = 0f;
        for (var i = line.Start; i < line.End; i++)
        {
            width += _letters[i].Glyph.Advance + (i > line.Start ? _letters[i].Gap : 0);
            if (width > room)
            {
                break;
            }

            if (i + 1 == _letters.Count || _letters[i + 1].StartsCluster)
            {
                end = i + 1;
            }
        }

        end = TrimBlanks(line.Start, end);
        var shown = Measure(line.Start, end) + (end > line.Start ? _ellipsisGap : 0);
        return new Line(line.Start, end, shown + Ellipsis.Advance, IsCut: true);
    }

    private int TrimBlanks(int start, int end)
    {
        while (end > start && _letters[end - 1].IsBlank)
        {
            end--;
        }

        return end;
    }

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

    /// <summary>A glyph with the gap that parts it from the one before, and where it stands in the text.</summary>
    /// <param name="Source">The index of its first character.</param>
    /// <param name="StartsCluster">It begins a character as the reader sees it, and not a mark or join.</param>
    public readonly record struct Letter(Glyph Glyph, float Gap, bool IsNewline, int Source, bool StartsCluster)
    {
        public bool IsBlank => Glyph.CodePoint == ' ';
    }

    /// <summary>A run of letters, without its trailing blanks; one that was cut short ends in an ellipsis.</summary>
    public readonly record struct Line(int Start, int End, float Width, bool IsCut = false);

}
