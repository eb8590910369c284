using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Toneway.Engine.Canvases;

/// <summary>A font's spacing corrections for pairs of letters, each worked out once.</summary>
internal sealed class Kerning
{
    // A bracket that opens straight after a word, as in "Song(Singer)", is hard to read without some air.
    private const float BEFORE_BRACKET = 0.26f;

    private readonly Dictionary<(int, int), float> _pairs = [];
    private readonly Buffer _buffer = new();
    private readonly Font _font;
    private readonly float _unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        var face = new Face((_, tag) => ReadTable(typeface, tag));
        _font = new Font(face);
        _font.SetFunctionsOpenType();
        _unitsPerEm = face.UnitsPerEm;
    }

    /// <summary>The correction in ems. Digits get none, so that a counter does not shiver.</summary>
    public float Between(int first, int second)
    {
        if (second == '(' && first != ' ')
        {
            return BEFORE_BRACKET;
        }

        if (IsDigit(first) || IsDigit(second))
        {
            return 0;
        }

        if (!_pairs.TryGetValue((first, second), out var correction))
        {
            correction = Shape(first, second);
            _pairs.Add((first, second), correction);
        }

        return correction;
    }

    private static bool IsDigit(int codePoint) => codePoint is >= '0' and <= '9';

    private static Blob? ReadTable(SKTypeface typeface, Tag tag)
    {
        var size = typeface.GetTableSize(tag);
        if (size == 0)
        {
            return null;
        }

        var table = SKData.Create(size);
        typeface.TryGetTableData(tag, 0, size, table.Data);
        return new Blob(table.Data, size, MemoryMode.ReadOnly, table.Dispose);
    }

    private float Shape(int first, int second)
    {
        _buffer.ClearContents();
        _buffer.AddUtf32([first, second]);
        _buffer.GuessSegmentProperties();
        _font.Shape(_buffer);
        if (_buffer.Length != 2)
        {
            return 0;
        }

        var alone = _font.GetHorizontalGlyphAdvance(_buffer.GetGlyphInfoSpan()[0].Codepoint);
        return (_buffer.GetGlyphPositionSpan()[0].XAdvance - alone) / _unitsPerEm;
    }
}
