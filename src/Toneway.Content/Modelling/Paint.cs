namespace Toneway.Content.Modelling;

/// <summary>The finish of a surface. It is kept in the vertices, so a many-coloured model is one draw call.</summary>
/// <param name="Color">The base colour.</param>
/// <param name="Glow">0 for a surface that needs light, 1 for one that shines by itself.</param>
/// <param name="Gloss">0 for a dull surface, 1 for a mirror-like one.</param>
public readonly record struct Paint(Color Color, float Glow, float Gloss)
{
    public static Paint Matte(Color color) => new(color, 0, 0.1f);

    public static Paint Satin(Color color) => new(color, 0, 0.5f);

    public static Paint Glossy(Color color) => new(color, 0, 1);

    public static Paint Neon(Color color, float glow = 1) => new(color, glow, 0);
}
