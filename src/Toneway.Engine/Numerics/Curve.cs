namespace Toneway.Engine.Numerics;

/// <summary>A point of a <see cref="Curve"/> with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A value over time: cubic between its keys, constant before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly List<CurveKey> _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => _keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        var curve = new Curve(points.Select(point => new CurveKey(point.Time, point.Value)));
        curve.Straighten();
        return curve;
    }

    /// <summary>A flowing line through the points that is level at both ends and at every peak and trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var curve = Linear(points);
        for (var i = 0; i < curve._keys.Count; i++)
        {
            var key = curve._keys[i];
            var product = key.InTangent * key.OutTangent;

            // The harmonic mean of the two slopes never overshoots a neighbour.
            var slope = product > 0f ? 2f * product / (key.InTangent + key.OutTangent) : 0f;
            curve._keys[i] = key with { InTangent = slope, OutTangent = slope };
        }

        return curve;
    }

    /// <summary>A function over 0..1, sampled at even steps.</summary>
    public static Curve Sampled(Func<float, float> function, int steps = 64) =>
        Linear([.. Enumerable.Range(0, steps + 1).Select(i => (i / (float)steps, function(i / (float)steps)))]);

    /// <summary>Adds a key, replacing one that has the same time.</summary>
    public void AddKey(CurveKey key)
    {
        var index = CountUpTo(key.Time);
        if (index > 0 && _keys[index - 1].Time == key.Time)
        {
            _keys[index - 1] = key;
        }
        else
        {
            _keys.Insert(index, key);
        }
    }

    public void RemoveKeys(Predicate<CurveKey> match) => _keys.RemoveAll(match);

    /// <summary>Points every tangent at the neighbouring key, which makes the curve piecewise linear.</summary>
    public void Straighten()
    {
        for (var i = 0; i < _keys.Count; i++)
        {
            _keys[i] = _keys[i] with
            {
                InTangent = i == 0 ? 0f : Slope(_keys[i - 1], _keys[i]),
                OutTangent = i == _keys.Count - 1 ? 0f : Slope(_keys[i], _keys[i + 1]),
            };
        }
    }

    public float Evaluate(float time)
    {
        var next = CountUpTo(time);
        if (next == 0 || next == _keys.Count)
        {
            return _keys.Count == 0 ? 0f : _keys[Math.Max(0, next - 1)].Value;
        }

        var from = _keys[next - 1];
        var to = _keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        return from.Value + (to.Value - from.Value) * t * t * (3f - 2f * t)
            + span * t * rest * (from.OutTangent * rest - to.InTangent * t);
    }

    private static float Slope(CurveKey from, CurveKey to) =>
        to.Time == from.Time ? 0f : (to.Value - from.Value) / (to.Time - from.Time);

    private int CountUpTo(float time)
    {
        var low = 0;
        var high = _keys.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_keys[middle].Time <= time)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }
}
