namespace Toneway.Tools.Roads;

/// <summary>Turns shapes into direction curves.</summary>
public static class DirectionCurveUtlis
{
    /// <param name="gap">The distance along the spline from one key to the next.</param>
    public static DirectionCurve CreateDirectionCurve(Spline spline, float gap)
    {
        var curve = new DirectionCurve();
        Analysis(spline, curve.Curves, gap);
        return curve;
    }

    /// <summary>Keys the spline's forward and up directions into six curves. Its very end gets no key.</summary>
    public static void Analysis(Spline spline, Curve[] curves, float gap)
    {
        var count = (int)MathF.Ceiling(spline.Length / gap);
        var times = Enumerable.Range(0, count).Select(i => i / (float)count);
        AddKeys(curves, times, time => spline.Evaluate(time).Rotation);
    }

    /// <summary>Keys the forward and up directions of a rotation, at each of the times, into six curves.</summary>
    public static void AddKeys(Curve[] curves, IEnumerable<float> times, Func<float, Quaternion> rotationAt)
    {
        foreach (var time in times)
        {
            var rotation = rotationAt(time);
            var (forward, up) = (rotation.Forward(), rotation.Up());
            for (var axis = 0; axis < 3; axis++)
            {
                curves[axis].AddKey(new CurveKey(time, forward[axis]));
                curves[axis + 3].AddKey(new CurveKey(time, up[axis]));
            }
        }

        Array.ForEach(curves, StaticUtlis.BothLiner);
    }
}
