using System.Collections.Concurrent;

namespace Toneway.Tools.Music.Synthesis;

/// <summary>Single cycles summed from only those harmonics that fit the sample rate, so nothing aliases.</summary>
public static class Wavetables
{
    private const int SIZE = 4096;
    private const int MOST_HARMONICS = 400;
    private const double HIGHEST_HERTZ = 18000;

    private static readonly ConcurrentDictionary<(Wave, int), float[]> _tables = new();

    public static float[] Sine { get; } = Build(Wave.Sine, 1);

    /// <summary>The cycle for a wave played at up to a frequency. A pulse is read as two saws.</summary>
    public static float[] For(Wave wave, double hertz) => wave == Wave.Sine
        ? Sine
        : _tables.GetOrAdd(
            (wave, Math.Clamp((int)(HIGHEST_HERTZ / hertz), 1, MOST_HARMONICS)),
            key => Build(key.Item1, key.Item2));

    /// <summary>The value of a cycle at a phase counted in cycles.</summary>
    public static float Read(float[] table, double phase)
    {
        var position = (phase - Math.Floor(phase)) * SIZE;
        var index = (int)position;
        return table[index] + (table[index + 1] - table[index]) * (float)(position - index);
    }

    private static float[] Build(Wave wave, int harmonics)
    {
        var table = new float[SIZE + 2];
        for (var k = 1; k <= harmonics; k++)
        {
            var level = wave switch
            {
                Wave.Sine => 1,
                Wave.Triangle => 0.81 * Math.Sin(k * Math.PI / 2) / (k * k),
                _ => 0.6 / k,
            };
            for (var i = 0; i < table.Length; i++)
            {
                table[i] += (float)(level * Math.Sin(Math.Tau * k * i / SIZE));
            }
        }

        return table;
    }
}
