/*
 * Holds a file as bytes and decodes them when the text is first read.
 */
using System.Text;

namespace Toneway.Engine.Assets;

/// <summary>A UTF-8 text file.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public TextAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    /// <summary>
    /// Kept once decoded, so later changes to the bytes don't show; GetString leaves a byte order
    /// mark in.
    /// </summary>
    public string Text => field ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
