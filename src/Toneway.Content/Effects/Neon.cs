namespace Toneway.Content.Effects;

/// <summary>Materials and paints for the neon shader, which gives a material's colour a white-hot core.</summary>
public static class Neon
{
    /// <summary>A solid thing that shines.</summary>
    public static Material Solid(string name, Color color, Color core) =>
        new Material(name, "Neon").Set(Material.COLOR, color).Set("_Core", core);

    /// <summary>Light in the shapes of the <see cref="FlareAtlas"/>, added to what lies behind.</summary>
    public static Material Light(string name, Color color, Color core)
    {
        var material = Solid(name, color, core);
        material.Blend = Blend.Additive;
        material.IsTwoSided = true;
        material.MainTexture = FlareAtlas.Texture;
        return material;
    }

    /// <summary>Where this material's light is faint, cyan sinks to blue and gold to red.</summary>
    public static Material Fringed(this Material material) => material.Set("_Fringe", new Vector4(1, 0.22f, 1, 0));

    /// <param name="level">How much of the material's colour shows.</param>
    /// <param name="heat">How much of its core shows as well.</param>
    public static Paint Lit(float level, float heat = 0) => new(Color.White.Brighten(level), 1, heat);

    /// <summary>Light that is there at any distance.</summary>
    public static Paint Lasting(float alpha) => new(Color.White.WithAlpha(alpha), 1, 0);

    /// <summary>Light that marks a thing from afar and clears away close up, so as not to hide the next.</summary>
    public static Paint Beacon(float alpha, float heat = 0) => new(Color.White.WithAlpha(alpha), 0, heat);
}
