/*
 * Reads only as far as the root element and takes its width and height, each falling back to the
 * viewBox when absent.
 */
using System.Globalization;
using System.Xml;

namespace Toneway.Engine.Rendering;

/// <summary>Reads the size of an SVG document without the cost of building its drawing.</summary>
internal static class SvgHeader
{
    public static Vector2 ReadSize(string name, byte[] bytes)
    {
        try
        {
            // Default settings reject a document type with an XmlException; SvgGuard.Clean has to
            // run first, as it leaves that line out.
            using var reader = XmlReader.Create(new MemoryStream(bytes));
            reader.MoveToContent();
            var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var size = new Vector2(
                Number(reader.GetAttribute("width") ?? box?.ElementAtOrDefault(2)),
                Number(reader.GetAttribute("height") ?? box?.ElementAtOrDefault(3)));
            return reader.LocalName == "svg" && size is { X: > 0f, Y: > 0f }
                ? size
                : throw new InvalidDataException($"{name} is not an SVG picture with a size.");
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{name} is not an SVG picture.", error);
        }
    }

    /// <summary>
    /// "24px" gives 24; null or another unit, such as "2em", gives 0, which ReadSize then refuses.
    /// </summary>
    private static float Number(string? text) =>
        float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var value) ? value : 0f;
}
