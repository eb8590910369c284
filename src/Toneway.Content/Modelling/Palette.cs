/*
 * Fixes the shared colours and finishes in one place, so a change here reaches each model, texture
 * or effect that uses the entry. The colours serve as plain values or as ink, while the paints add
 * glow and gloss for vertices.
 */
namespace Toneway.Content.Modelling;

/// <summary>The colours and finishes that all models share.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0B0820);
    public static readonly Color Dusk = Color.Hex(0x241456);

    public static readonly Color Cyan = Color.Hex(0x00F5F8);
    public static readonly Color Blue = Color.Hex(0x3D6BFF);
    public static readonly Color Violet = Color.Hex(0x5847EF);

    public static readonly Color Red = Color.Hex(0xFF2D55);
    public static readonly Color Orange = Color.Hex(0xFF8A1F);
    public static readonly Color Yellow = Color.Hex(0xFFF028);

    public static readonly Color Gold = Color.Hex(0xF4C33C);
    public static readonly Color Magenta = Color.Hex(0xE933FC);
    public static readonly Color Ice = Color.Hex(0xB5CAF5);

    /// <summary>
    /// These five have no glow, so they show only under light; gloss sets them apart, from 0.1 for
    /// Rubber through 0.5 to 1 for Chrome and Glass.
    /// </summary>
    public static readonly Paint Rubber = Paint.Matte(Color.Hex(0x14131C));
    public static readonly Paint Carbon = Paint.Satin(Color.Hex(0x1E1C30));
    public static readonly Paint Steel = Paint.Satin(Color.Hex(0x555A78));
    public static readonly Paint Chrome = Paint.Glossy(Color.Hex(0xB9C2DE));
    public static readonly Paint Glass = Paint.Glossy(Color.Hex(0x0A1030));
}
