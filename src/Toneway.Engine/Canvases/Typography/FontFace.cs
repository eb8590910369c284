/*
 * Resolves characters to measured glyphs for one weight and slant. Of shares one instance for each
 * such pair, and GlyphFor caches what Measure builds. Measure searches the known typefaces in
 * order and turns to FindFallback when none has the character. The main font must stay first in
 * _typefaces, because kerning and the last resort both rely on index 0.
 */
using SkiaSharp;

namespace Toneway.Engine.Canvases;

/// <summary>How heavy a text's strokes are.</summary>
public enum FontWeight
{
    /// <summary>
    /// The numbers go straight into SKFontStyle and are compared with typeface weights in Measure,
    /// so they must stay on that scale.
    /// </summary>
    Light = 300,
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
    Black = 900,
}

/// <summary>One weight and slant of the interface font, with the system's other fonts for what it lacks.</summary>
internal sealed class FontFace
{
    /// <summary>
    /// Advances are measured at this size and divided by it to give ems: 128 becomes 0.5.
    /// </summary>
    private const float MEASURING_SIZE = 256;

    private static readonly string[] _families = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    private static readonly string[] _fallbackLanguages = ["zh-Hant", "zh-Hans"];
    private static readonly Dictionary<(FontWeight, bool), FontFace> _faces = [];

    private readonly SKFontStyle _style;
    private readonly Kerning _kerning;
    private readonly List<SKTypeface> _typefaces = [];
    private readonly Dictionary<int, Glyph> _glyphs = [];

    private FontFace(FontWeight weight, bool italic)
    {
        var slant = italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        _style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, slant);
        var first = _families
            .Select(family => SKFontManager.Default.MatchFamily(family, _style))
            .FirstOrDefault(typeface => typeface is not null);
        _typefaces.Add(first ?? SKTypeface.Default);
        _kerning = new Kerning(_typefaces[0]);
    }

    public static FontFace Of(FontWeight weight, bool italic)
    {
        if (!_faces.TryGetValue((weight, italic), out var face))
        {
            face = new FontFace(weight, italic);
            _faces.Add((weight, italic), face);
        }

        return face;
    }

    public Glyph GlyphFor(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
        {
            glyph = Measure(codePoint);
            _glyphs.Add(codePoint, glyph);
        }

        return glyph;
    }

    /// <summary>What to add to the first glyph's advance when the second follows it, in ems.</summary>
    public float KerningBetween(Glyph first, Glyph second)
    {
        // The kerning data belongs to the main font, so a pair with a fallback glyph gets 0.
        var bothOwn = first.Typeface == _typefaces[0] && second.Typeface == _typefaces[0];
        return bothOwn ? _kerning.Between(first.CodePoint, second.CodePoint) : 0;
    }

    private Glyph Measure(int codePoint)
    {
        // Fallbacks found earlier are tried before the system is asked again.
        var typeface = _typefaces.Find(known => Has(known, codePoint)) ?? FindFallback(codePoint);
        using var font = new SKFont(typeface, MEASURING_SIZE);
        font.Hinting = SKFontHinting.None;
        font.LinearMetrics = true;
        var id = font.GetGlyph(codePoint);

        // Chinese fonts often come in one upright weight, so they are thickened and slanted to match their neighbours.
        var missingWeight = Math.Max(0, _style.Weight - typeface.FontWeight);
        // A typeface that is slanted already is left as it is, or it would lean twice.
        var needsSlant = _style.Slant != SKFontStyleSlant.Upright && typeface.FontSlant == SKFontStyleSlant.Upright;
        // Bold from a typeface of weight 400 lacks 300; a typeface heavier than asked for lacks 0.
        return new Glyph(codePoint, typeface, id, font.MeasureText([id]) / MEASURING_SIZE, missingWeight, needsSlant);
    }

    private SKTypeface FindFallback(int codePoint)
    {
        // Asks for the normal style whatever this face's own is; Measure makes up the difference.
        var found = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, _fallbackLanguages, codePoint);
        if (found is null)
        {
            return _typefaces[0];
        }

        _typefaces.Add(found);
        return found;
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
