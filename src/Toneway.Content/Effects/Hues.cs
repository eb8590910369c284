namespace Toneway.Content.Effects;

/// <summary>The colours of tones and effects in one of the ride's two modes.</summary>
/// <param name="Name">Ends the names of the assets that come in both modes.</param>
/// <param name="Main">What a player knows the mode by.</param>
/// <param name="Deep">The darker light around it.</param>
/// <param name="Accent">A contrast, for a few sparks.</param>
/// <param name="Core">The hottest light.</param>
public sealed record Hues(string Name, Color Main, Color Deep, Color Accent, Color Core)
{
    public static Hues Blue { get; } = new("Blue", Color.Hex(0x00D8FF), Palette.Blue, Palette.Magenta, Color.White);

    public static Hues Red { get; } = new("Red", Color.Hex(0xFFD21E), Palette.Red, Palette.Orange, Color.White);

    /// <summary>Obstacles alone are green, so that neither mode can hide one.</summary>
    public static Color Hazard { get; } = Color.Hex(0x6BFF1E);
}
