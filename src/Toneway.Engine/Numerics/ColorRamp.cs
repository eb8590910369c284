/*
 * Blends between the two stops around a fraction, so the stops must be given in ascending order,
 * and at least one of them.
 */
namespace Toneway.Engine.Numerics;

/// <summary>Colours blended along 0..1.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops)
{
    /// <summary>Colours spread evenly from 0 to 1.</summary>
    public static ColorRamp Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1f, colors.Length - 1), color))]);

    public Color Evaluate(float t)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].At)
            {
                // Below the first stop this clamps to 0, which gives that stop's colour unchanged.
                var share = Maths.InverseLerp(stops[i - 1].At, stops[i].At, t);
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, share);
            }
        }

        return stops[^1].Color;
    }
}
