/*
 * Blends the gradients of the four lattice corners around a point, each hashed from its corner's
 * coordinates alone, so equal inputs give equal results.
 */
namespace Toneway.Engine.Numerics;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise in 0..1; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var column = (int)MathF.Floor(x);
        var row = (int)MathF.Floor(y);
        x -= column;
        y -= row;
        var lower = Maths.Lerp(Slope(column, row, x, y), Slope(column + 1, row, x - 1f, y), Fade(x));
        var upper = Maths.Lerp(Slope(column, row + 1, x, y - 1f), Slope(column + 1, row + 1, x - 1f, y - 1f), Fade(x));
        // Unit gradients keep the blend within about ±0.707, so dividing by 1.414 leaves ±0.5
        // around the middle.
        return Maths.Clamp01(0.5f + Maths.Lerp(lower, upper, Fade(y)) / MathF.Sqrt(2f));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash ^= hash >> 13;
        // The low 16 bits pick an angle; the result is its unit vector dotted with the offset from
        // the corner.
        var (sine, cosine) = MathF.SinCos((hash & 0xFFFF) * (MathF.Tau / 0x10000));
        return cosine * x + sine * y;
    }
}
