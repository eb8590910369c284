using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Toneway.Engine.Rendering;

/// <summary>
/// Takes out of an SVG document everything that would reach beyond it: links to files or to the web, style sheets
/// that fetch, entities, scripts. A picture may only point into itself, or hold a raster image of its own in a
/// <c>data:</c> address; an image that does not decode is dropped, so that nothing draws in its place. The document
/// type line that editors write is passed over without fetching what it names; one that declares anything of its own
/// is refused, and with it any entity.
/// </summary>
internal static partial class SvgGuard
{
    private const string INLINE_PREFIX = "data:";
    private const int LARGEST_INLINE_SIDE = 4096;
    private const string XLINK = "http://www.w3.org/1999/xlink";

    private static readonly XmlReaderSettings _reading = new()
    {
        // Read only so far as to see whether it declares anything. With no resolver the document type named by its
        // public and system ids is never fetched, so no entity but the built-in ones can be known.
        DtdProcessing = DtdProcessing.Parse,
        XmlResolver = null,
        MaxCharactersFromEntities = 1,
        IgnoreProcessingInstructions = true,
        IgnoreComments = true,
    };

    private static readonly HashSet<string> _images = ["image", "feImage"];
    private static readonly HashSet<string> _refused = ["script", "foreignObject", "iframe", "audio", "video"];

    /// <exception cref="InvalidDataException">It is no XML, or its document type declares something.</exception>
    public static byte[] Clean(string name, byte[] bytes)
    {
        XDocument document;
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(bytes), _reading);
            PassDocumentType(name, reader);
            document = XDocument.Load(reader);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{name} is not an SVG picture: {error.Message}", error);
        }

        var dropped = document.Descendants().Where(element => !IsKept(element)).ToList();
        dropped.ForEach(element => element.Remove());
        if (dropped.Count > 0)
        {
            Log.Warning($"{name}: {dropped.Count} part(s) that reach outside the picture were left out.");
        }

        foreach (var element in document.Descendants())
        {
            foreach (var attribute in element.Attributes().ToList())
            {
                var isInlineImage = _images.Contains(element.Name.LocalName)
                    && attribute.Value.TrimStart().StartsWith(INLINE_PREFIX, StringComparison.OrdinalIgnoreCase);
                if (attribute.Name.LocalName == "href" && !IsInside(attribute.Value) && !isInlineImage)
                {
                    attribute.Remove();
                }
                else
                {
                    attribute.Value = Fetching().Replace(attribute.Value, "none");
                }
            }

            if (element.Name.LocalName == "style")
            {
                element.Value = Fetching().Replace(element.Value, "none");
            }
        }

        using var output = new MemoryStream();
        document.Save(output, SaveOptions.DisableFormatting);
        return output.ToArray();
    }

    /// <summary>
    /// Moves to the root element, past a document type that only names one, which the picture then leaves out.
    /// </summary>
    /// <exception cref="InvalidDataException">The document type declares entities, or anything else.</exception>
    private static void PassDocumentType(string name, XmlReader reader)
    {
        while (reader.Read() && reader.NodeType != XmlNodeType.Element)
        {
            if (reader.NodeType == XmlNodeType.DocumentType && !string.IsNullOrWhiteSpace(reader.Value))
            {
                throw new InvalidDataException($"{name} is refused: its document type declares things of its own.");
            }
        }
    }

    private static bool IsKept(XElement element)
    {
        var kind = element.Name.LocalName;
        if (_refused.Contains(kind))
        {
            return false;
        }

        // Any other element loses only a link that leads outside; an image without its picture is nothing.
        var link = (string?)element.Attribute("href") ?? (string?)element.Attribute(XName.Get("href", XLINK));
        return !_images.Contains(kind) || link is null || IsInside(link) || IsInlineRaster(link.Trim());
    }

    private static bool IsInside(string link) => link.TrimStart().StartsWith('#');

    /// <summary>
    /// A <c>data:</c> address of a picture of a sane size that decodes, and is no further SVG, which could link again.
    /// </summary>
    private static bool IsInlineRaster(string link)
    {
        var comma = link.IndexOf(',');
        if (!link.StartsWith(INLINE_PREFIX, StringComparison.OrdinalIgnoreCase) || comma < 0
            || !link[..comma].EndsWith(";base64", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        var bytes = new byte[link.Length];
        if (!Convert.TryFromBase64String(link[(comma + 1)..], bytes, out var length))
        {
            return false;
        }

        using var data = SKData.CreateCopy(bytes.AsSpan(0, length));
        using var codec = SKCodec.Create(data);
        return codec is not null && Math.Max(codec.Info.Width, codec.Info.Height) <= LARGEST_INLINE_SIDE;
    }

    // A url(...) or @import that names anything but a part of the same picture.
    [GeneratedRegex(@"@import[^;]*;?|url\(\s*(?!['""]?\s*#)[^)]*\)", RegexOptions.IgnoreCase)]
    private static partial Regex Fetching();
}
