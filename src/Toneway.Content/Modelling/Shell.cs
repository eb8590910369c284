namespace Toneway.Content.Modelling;

/// <summary>
/// A symmetrical piece of bodywork that flows along z through a few stations, with stripes that lie on its skin.
/// A place on the skin is given by "along", which counts stations, and "around", which counts the points of the
/// section from the top.
/// </summary>
public sealed class Shell
{
    private const float STRIPE_LIFT = 0.008f;
    private const float CREASE_DEGREES = 42;

    private readonly Vector3[][] _halfRings;
    private readonly int _steps;

    /// <param name="section">The right half, from top (0, 1) to bottom (0, 0), stretched to fit each station.</param>
    /// <param name="steps">Rings from one station to the next; 1 leaves the skin in flat facets.</param>
    /// <param name="stations">From the rear to the front.</param>
    public Shell(Profile section, int steps, params (float Z, float Bottom, float Top, float HalfWidth)[] stations)
    {
        var lines = section.Points
            .Select(point => stations
                .Select(at => new Vector3(point.X * at.HalfWidth, float.Lerp(at.Bottom, at.Top, point.Y), at.Z))
                .ToArray()
                .Flowing(steps))
            .ToArray();
        _halfRings = [.. lines[0].Select((_, ring) => lines.Select(line => line[ring]).ToArray())];
        _steps = steps;
    }

    /// <summary>An oval; points 0 to 6.</summary>
    public static Profile Round { get; } = Profile.Arc(1, 90, -90, 6).Scaled(1, 0.5f).Moved(0, 0.5f);

    /// <summary>A coarser oval; points 0 to 4.</summary>
    public static Profile Slim { get; } = Profile.Arc(1, 90, -90, 4).Scaled(1, 0.5f).Moved(0, 0.5f);

    /// <summary>A domed top over hollow flanks; points 0 to 6, widest at 3.</summary>
    public static Profile Dome { get; } =
        Profile.Of((0, 1), (0.48f, 0.96f), (0.85f, 0.8f), (1, 0.56f), (0.72f, 0.3f), (0.62f, 0), (0, 0));

    /// <summary>A flat top with sharp shoulders, narrowing below; points 0 to 5, widest at 2.</summary>
    public static Profile Wedge { get; } = Profile.Of(
        (0, 1), (0.55f, 0.93f), (1, 0.6f), (0.8f, 0.28f), (0.45f, 0), (0, 0));

    /// <summary>A ridged diamond; points 0 to 4, widest at 2.</summary>
    public static Profile Blade { get; } = Profile.Of((0, 1), (0.4f, 0.88f), (1, 0.45f), (0.5f, 0), (0, 0));

    public Shape Painted(Paint paint, float creaseDegrees = CREASE_DEGREES) =>
        Shapes.Loft(_halfRings.Select(half => half.Concat(half[1..^1].Reverse().Select(Mirror)).ToArray()))
            .Smooth(creaseDegrees)
            .Painted(paint);

    /// <summary>
    /// A patch on both sides, by default from end to end. One on a higher layer covers one on a lower.
    /// </summary>
    public Shape Stripe(Paint paint, (float From, float To) around, (float From, float To)? along = null, int layer = 1)
    {
        var (first, last) = along is { } given ? (given.From * _steps, given.To * _steps) : (0, _halfRings.Length - 1);
        var rows = Stops(first, last)
            .Select(ring => Stops(around.From, around.To).Select(point => Lifted(ring, point, layer)).ToArray());
        return Shapes.Sheet(rows).Mirrored().Smooth(CREASE_DEGREES).Painted(paint);
    }

    /// <summary>A stripe whose edges wander.</summary>
    /// <param name="rows">Where the edges are: at both ends, and at every ring between.</param>
    public Shape Patch(Paint paint, int layer, params (float Along, float From, float To)[] rows)
    {
        // Cut at every edge of the skin, each piece lies flat on one facet.
        var pieces =
            from pair in rows.Zip(rows.Skip(1))
            from facet in Enumerable.Range(0, _halfRings[0].Length - 1)
            let corners = Cut(Cut(Outline(pair.First, pair.Second), at => at.X - facet), at => facet + 1 - at.X)
            from corner in Enumerable.Range(1, Math.Max(corners.Length - 2, 0))
            select new[] { corners[0], corners[corner], corners[corner + 1] };
        var vertices = pieces.SelectMany(piece => piece)
            .Select(at => new Vertex(Lifted(at.Y * _steps, at.X, layer), Vector3.UnitY, default, Color.White))
            .ToArray();
        return new Shape(vertices, Enumerable.Range(0, vertices.Length)).Mirrored().Smooth().Painted(paint);

        static Vector2[] Outline((float Along, float From, float To) a, (float Along, float From, float To) b) =>
            [new(a.From, a.Along), new(b.From, b.Along), new(b.To, b.Along), new(a.To, a.Along)];
    }

    /// <summary>The part of a convex outline where a linear measure is above zero.</summary>
    private static Vector2[] Cut(Vector2[] outline, Func<Vector2, float> measure)
    {
        var kept = new List<Vector2>();
        foreach (var (index, corner) in outline.Index())
        {
            var next = outline[(index + 1) % outline.Length];
            var (here, there) = (measure(corner), measure(next));
            if (here >= 0)
            {
                kept.Add(corner);
            }

            if (here * there < 0)
            {
                kept.Add(Vector2.Lerp(corner, next, here / (here - there)));
            }
        }

        return [.. kept.Distinct()];
    }

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>Both ends and every whole number between them, so that a stripe bends wherever the skin does.</summary>
    private static IEnumerable<float> Stops(float from, float to) =>
        Enumerable.Range(0, (int)MathF.Ceiling(to)).Select(stop => (float)stop).Where(stop => stop > from)
            .Prepend(from).Append(to);

    private static Vector3 Between(Vector3[] points, float at)
    {
        var index = Math.Min((int)at, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], at - index);
    }

    private Vector3 PointAt(float ring, float around) =>
        Between([.. _halfRings.Select(half => Between(half, around))], ring);

    private Vector3 Lifted(float ring, float around, int layer)
    {
        const float NEAR = 0.05f;
        var across = PointAt(ring, around + NEAR) - PointAt(ring, around - NEAR);
        var along = PointAt(ring + NEAR, around) - PointAt(ring - NEAR, around);
        var point = PointAt(ring, around);
        var lifted = point + Vector3.Cross(along, across).Normalized() * STRIPE_LIFT * layer;
        return point.X < 1e-4f ? lifted with { X = 0 } : lifted;
    }
}
