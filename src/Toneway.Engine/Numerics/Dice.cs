namespace Toneway.Engine.Numerics;

/// <summary>The game's random numbers, seeded by the host so that a test can repeat them.</summary>
public static class Dice
{
    // Until the host gives its seed, before the first frame.
#pragma warning disable RS0030
    private static Random _random = new();
#pragma warning restore RS0030

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => _random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number in [0, count).</summary>
    public static int Index(int count) => _random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    internal static void Seed(int seed) => _random = new Random(seed);
}
