namespace Toneway.Tools.Music.Synthesis;

/// <summary>White noise, the same in both speakers at width 0 and unrelated at width 1.</summary>
public sealed class NoiseSource(double width, Random random) : ISource
{
    public void Fill(Span<Vector2> block, double hertz, double time)
    {
        foreach (ref var sample in block)
        {
            var middle = 2 * random.NextSingle() - 1;
            var side = (2 * random.NextSingle() - 1) * (float)width;
            sample = new Vector2(middle + side, middle - side);
        }
    }
}
