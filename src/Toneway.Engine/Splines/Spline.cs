namespace Toneway.Engine.Splines;

public enum SplineKind
{
    /// <summary>A smooth cubic that starts and ends on its outer points and passes near the others.</summary>
    BSpline,

    /// <summary>Straight lines from point to point.</summary>
    Linear,
}

/// <summary>A path through points in world space, addressed by distance or by fraction of its length.</summary>
public sealed class Spline : Component
{
    /// <summary>How finely each span between two points is measured.</summary>
    private const int STEPS_PER_SPAN = 8;

    private SplinePoint[] _points = [];
    private Vector3[] _stepPositions = [];
    private double[] _stepDistances = [0];

    public SplineKind Kind
    {
        get;
        set
        {
            field = value;
            Measure();
        }
    }

    public IReadOnlyList<SplinePoint> Points
    {
        get => _points;
        set
        {
            _points = [.. value];
            Measure();
        }
    }

    public float Length => (float)_stepDistances[^1];

    /// <summary>The place at a fraction of the length; fractions outside 0..1 give the ends.</summary>
    public SplineSample Evaluate(double percent)
    {
        if (_points.Length < 2)
        {
            return new SplineSample(_points.FirstOrDefault().Position, Quaternion.Identity, 0);
        }

        percent = Math.Clamp(percent, 0, 1);
        var distance = percent * _stepDistances[^1];
        var found = Array.BinarySearch(_stepDistances, distance);
        var step = Math.Clamp(found < 0 ? ~found - 1 : found, 0, _stepDistances.Length - 2);
        var stepLength = _stepDistances[step + 1] - _stepDistances[step];
        var within = stepLength > 0 ? (distance - _stepDistances[step]) / stepLength : 0;
        var shareOfSpan = (float)(step % STEPS_PER_SPAN + within) / STEPS_PER_SPAN;
        var (position, direction, normal) = Blend(step / STEPS_PER_SPAN, shareOfSpan);
        return new SplineSample(position, Rotations.LookAlong(direction, normal), percent);
    }

    public SplineSample EvaluateAtDistance(float distance) => Evaluate(Travel(0, distance));

    /// <summary>The fraction reached by going a distance from another; a negative distance goes backwards.</summary>
    public double Travel(double start, float distance) =>
        Math.Clamp(Length > 0f ? start + distance / _stepDistances[^1] : start, 0, 1);

    /// <summary>The place nearest to a point.</summary>
    public SplineSample Project(Vector3 point)
    {
        var nearest = (DistanceSquared: float.MaxValue, Along: 0.0);
        for (var step = 0; step + 1 < _stepPositions.Length; step++)
        {
            var start = _stepPositions[step];
            var chord = _stepPositions[step + 1] - start;
            var within = Maths.Clamp01(Vector3.Dot(point - start, chord) / MathF.Max(chord.LengthSquared(), 1e-12f));
            var distanceSquared = Vector3.DistanceSquared(point, start + chord * within);
            if (distanceSquared < nearest.DistanceSquared)
            {
                nearest = (distanceSquared, double.Lerp(_stepDistances[step], _stepDistances[step + 1], within));
            }
        }

        return EvaluateAtDistance((float)nearest.Along);
    }

    private void Measure()
    {
        var spans = _points.Length - 1;
        _stepPositions = new Vector3[spans > 0 ? spans * STEPS_PER_SPAN + 1 : 0];
        _stepDistances = new double[Math.Max(1, _stepPositions.Length)];
        for (var step = 0; step < _stepPositions.Length; step++)
        {
            var span = Math.Min(step / STEPS_PER_SPAN, spans - 1);
            _stepPositions[step] = Blend(span, (step - span * STEPS_PER_SPAN) / (float)STEPS_PER_SPAN).Position;
            if (step > 0)
            {
                _stepDistances[step] =
                    _stepDistances[step - 1] + Vector3.Distance(_stepPositions[step - 1], _stepPositions[step]);
            }
        }
    }

    private (Vector3 Position, Vector3 Direction, Vector3 Normal) Blend(int span, float t)
    {
        var (from, to) = (_points[span], _points[span + 1]);
        var chord = to.Position - from.Position;
        if (Kind == SplineKind.Linear)
        {
            return (from.Position + chord * t, chord, Vector3.Lerp(from.Normal, to.Normal, t));
        }

        // Beyond its ends the spline is mirrored, which pins it to its outer points. Working relative to one point
        // keeps the precision that is lost thousands of units from the origin.
        var before = span > 0 ? _points[span - 1] : new SplinePoint(from.Position - chord, from.Normal);
        var after = span + 2 < _points.Length ? _points[span + 2] : new SplinePoint(to.Position + chord, to.Normal);
        var (back, ahead) = (before.Position - from.Position, after.Position - from.Position);
        var u = 1f - t;
        var weights = new Vector4(u * u * u, 4f + t * t * (3f * t - 6f), 4f + u * u * (3f * u - 6f), t * t * t) / 6f;
        return (
            from.Position + (back * weights.X + chord * weights.Z + ahead * weights.W),
            back * -(u * u) + chord * (u * (4f - 3f * u)) + ahead * (t * t),
            before.Normal * weights.X + from.Normal * weights.Y + to.Normal * weights.Z + after.Normal * weights.W);
    }
}
