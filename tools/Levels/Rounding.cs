namespace Toneway.Tools.Levels;

/// <summary>Drops the digits that would only make a level file longer.</summary>
internal static class Rounding
{
    // Adding zero turns a negative zero, which would be written "-0", into a plain one.
    public static float Rounded(this float value, int digits) => (float)Math.Round((double)value, digits) + 0f;

    public static Vector3 Rounded(this Vector3 value, int digits) =>
        new(value.X.Rounded(digits), value.Y.Rounded(digits), value.Z.Rounded(digits));

    public static Quaternion Rounded(this Quaternion value, int digits) =>
        new(value.X.Rounded(digits), value.Y.Rounded(digits), value.Z.Rounded(digits), value.W.Rounded(digits));
}
