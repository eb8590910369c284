namespace Toneway.Tools.Roads;

/// <summary>Makes a road by following a direction curve through a song, with a ring on each short held press.</summary>
public sealed class RoadCreator : Component
{
    /// <summary>Over the whole song. <see cref="CreateRoad"/> splices the rings into it.</summary>
    public required DirectionCurve RoadCurve { get; set; }

    public IReadOnlyList<LongPressData> LongPressDataList { get; set; } = [];

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public required DirectionCurve RingCurve { get; set; }

    /// <summary>The result: a point for each fixed step of the song.</summary>
    public List<SplinePoint> Points { get; private set; } = [];

    public required AudioClip Clip { get; set; }

    public void CreateRoad()
    {
        foreach (var ring in LongPressDataList.Where(press => press.IsRing))
        {
            foreach (var (road, piece) in RoadCurve.Curves.Zip(RingCurve.Curves))
            {
                Splice(road, piece, ring.StartNormalized, ring.EndNormalized);
            }
        }

        Points = [];
        var position = Vector3.Zero;
        float time;
        do
        {
            time = Points.Count * Time.FIXED_STEP;
            var share = Maths.Clamp01(time / Clip.Length);
            position += RoadCurve.GetEvaluateDir(share) * Speed * Time.FIXED_STEP;
            Points.Add(new SplinePoint(position, RoadCurve.GetEvaluateNormal(share)));
        }
        while (time <= Clip.Length);
    }

    /// <summary>Puts a spline straight through <see cref="Points"/> on a new object.</summary>
    public Spline CreateSpline() =>
        new SceneObject("Road").Add(new Spline { Kind = SplineKind.Linear, Points = Points });

    private static void Splice(Curve road, Curve piece, float start, float end)
    {
        road.RemoveKeys(key => key.Time > start && key.Time < end);
        var span = end - start;
        foreach (var key in piece.Keys)
        {
            var time = start + (span * key.Time);
            road.AddKey(new CurveKey(time, key.Value, key.InTangent / span, key.OutTangent / span));
        }
    }
}
