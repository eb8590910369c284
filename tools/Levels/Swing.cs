namespace Toneway.Tools.Levels;

/// <summary>A stretch of a song, in seconds.</summary>
public readonly record struct Stretch(float Start, float End)
{
    public float Seconds => End - Start;

    public static Stretch Of(LongPressData press) => new(press.StartTime / 1000, press.EndTime / 1000);

    public bool Contains(float time) => time >= Start && time <= End;

    public Stretch Widened(float before, float after) => new(Start - before, End + after);
}

/// <summary>
/// An angle of the road, such as its heading or its slope, that swings from side to side through a song and never
/// changes faster than its limits.
/// </summary>
/// <param name="Amplitude">The widest angle, in degrees.</param>
/// <param name="RiseRate">The fastest increase, in degrees a second.</param>
/// <param name="FallRate">The fastest decrease.</param>
/// <param name="SwingSeconds">How long one swing takes on average.</param>
/// <param name="Leash">How far the road may stray before it is led back, as degrees times seconds.</param>
public sealed record Swing(float Amplitude, float RiseRate, float FallRate, float SwingSeconds, float Leash)
{
    // An eased swing is half again as fast at its middle as on average.
    private const float PEAK_TO_MEAN_RATE = 1.5f;

    /// <summary>The angle by the second of the song.</summary>
    /// <param name="zeros">Where the angle is zero. They must include the song's start and end.</param>
    /// <param name="holds">Where it stays as it is.</param>
    /// <param name="energyAt">The share of the amplitude to use at a moment.</param>
    public Curve Plan(Stretch[] zeros, Stretch[] holds, Func<float, float> energyAt, Random random)
    {
        var times = TurningPoints([.. zeros, .. holds], random);
        var steps = times.Zip(times.Skip(1), (start, end) => new Stretch(start, end)).ToArray();
        var budgets = Array.ConvertAll(steps, step => Covers(holds, step) ? 0 : step.Seconds / PEAK_TO_MEAN_RATE);

        // Working backwards gives, at each turning point, the angles from which the next zero can still be reached.
        var allowed = new (float Low, float High)[times.Count];
        for (var i = steps.Length - 1; i >= 0; i--)
        {
            var (low, high) = allowed[i + 1];
            allowed[i] = zeros.Any(zero => zero.Contains(times[i]))
                ? (0, 0)
                : (low - (RiseRate * budgets[i]), high + (FallRate * budgets[i]));
        }

        var curve = new Curve(new CurveKey(times[0], 0));
        var (angle, strayed) = (0f, 0f);
        foreach (var (i, step) in steps.Index())
        {
            var next = Wish(angle, strayed, random) * energyAt(step.End);
            next = Maths.Clamp(next, angle - (FallRate * budgets[i]), angle + (RiseRate * budgets[i]));
            next = Maths.Clamp(next, allowed[i + 1].Low, allowed[i + 1].High);
            strayed += (angle + next) / 2 * step.Seconds;
            angle = next;
            curve.AddKey(new CurveKey(step.End, angle));
        }

        return curve;
    }

    private static bool Covers(Stretch[] stretches, Stretch step) =>
        stretches.Any(stretch => stretch.Contains(step.Start) && stretch.Contains(step.End));

    private float Wish(float angle, float strayed, Random random)
    {
        var size = Amplitude * float.Lerp(0.6f, 1, random.NextSingle());
        var side = MathF.Abs(strayed) > Leash ? -strayed : angle != 0 ? -angle : random.NextSingle() - 0.5f;
        return MathF.CopySign(size, side);
    }

    /// <summary>The edges of the still stretches, and between them moments about a swing apart.</summary>
    private List<float> TurningPoints(Stretch[] stills, Random random)
    {
        var edges = stills.SelectMany(still => new[] { still.Start, still.End }).Distinct().Order().ToList();
        var times = new List<float>(edges);
        foreach (var free in edges.Zip(edges.Skip(1), (start, end) => new Stretch(start, end)))
        {
            var count = Covers(stills, free) ? 1 : (int)MathF.Round(free.Seconds / SwingSeconds);
            for (var i = 1; i < count; i++)
            {
                var jitter = (random.NextSingle() - 0.5f) * 0.55f;
                times.Add(free.Start + (free.Seconds * (i + jitter) / count));
            }
        }

        return [.. times.Order()];
    }
}
