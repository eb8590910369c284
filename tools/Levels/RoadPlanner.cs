namespace Toneway.Tools.Levels;

/// <summary>
/// Lays a road to a song: banked bends and rolling hills that grow in high mode, a straight line under each jump
/// and a corkscrew on each short held press. It starts at the origin and is straight and level at both ends.
/// </summary>
public static class RoadPlanner
{
    private const float STRAIGHT_END_SECONDS = 2.4f;
    private const float WIDEST_HEADING = 35;
    private const float STEEPEST_SLOPE = 13;
    private const float CALM_ENERGY = 0.8f;

    // A dip opens the view and a crest closes it. Over a crest the camera must still see this far ahead.
    private const float DIP_RATE = 10;
    private const float SIGHT_SECONDS = 1.15f;
    private const float CAMERA_HEIGHT = 4.5f;

    // The bank is the heading's change over a window, so the road leans into a bend just before it turns.
    private const float BANK_WINDOW_SECONDS = 1;
    private const float BANK_PER_DEGREE = 1.15f;

    private const float KEY_SECONDS = 0.1f;
    private const int STEPS_PER_POINT = 15;
    private const int STEPS_PER_RING_POINT = 3;

    /// <summary>The road's control points, rounded as a level file stores them.</summary>
    public static SplinePoint[] Plan(BeatFile beats, AudioClip song, LevelStyle style, Random random)
    {
        var creator = new RoadCreator
        {
            RoadCurve = PlanCourse(beats, style, random),
            RingCurve = Corkscrew.Record(rollsLeft: random.Next(2) == 0),
            LongPressDataList = beats.HeldPresses,
            Speed = style.Speed,
            Clip = song,
        };
        creator.CreateRoad();
        var origin = creator.Points[0].Position;
        return
        [
            .. KeptSteps(creator.Points.Count, beats).Select(step => creator.Points[step])
                .Select(point => new SplinePoint((point.Position - origin).Rounded(2), point.Normal.Rounded(3))),
        ];
    }

    private static DirectionCurve PlanCourse(BeatFile beats, LevelStyle style, Random random)
    {
        var length = beats.SongSeconds;
        Stretch[] straights = [new(0, STRAIGHT_END_SECONDS), new(length - STRAIGHT_END_SECONDS, length)];
        Stretch[] rings = [.. beats.Rings.Select(Stretch.Of)];
        Stretch[] jumps = [.. beats.Jumps.Select(Stretch.Of)];
        Stretch[] highs = [.. beats.HighStretches.Select(Stretch.Of)];
        float EnergyAt(float time) => highs.Any(high => high.Contains(time)) ? 1 : CALM_ENERGY;

        const float LEAD = (BANK_WINDOW_SECONDS / 2) + KEY_SECONDS;
        Stretch[] zeros = [.. straights.Concat(rings).Select(zero => zero.Widened(LEAD, LEAD))];
        var bends = new Swing(WIDEST_HEADING, style.TurnRate, style.TurnRate, SwingSeconds: 3.3f, Leash: 130);
        var hills = new Swing(STEEPEST_SLOPE, DIP_RATE, CrestRate(style.Speed), SwingSeconds: 4.4f, Leash: 22);
        var heading = bends.Plan(zeros, jumps, EnergyAt, random);
        var slope = hills.Plan(zeros, [], EnergyAt, random);

        var course = new DirectionCurve();
        var keys = (int)MathF.Ceiling(length / KEY_SECONDS);
        var shares = Enumerable.Range(0, keys + 1).Select(key => key / (float)keys);
        DirectionCurveUtlis.AddKeys(course.Curves, shares, share =>
        {
            var time = share * length;
            var turn = heading.Evaluate(time + (BANK_WINDOW_SECONDS / 2))
                - heading.Evaluate(time - (BANK_WINDOW_SECONDS / 2));
            return Rotations.Euler(-slope.Evaluate(time), heading.Evaluate(time), -turn * BANK_PER_DEGREE);
        });
        return course;
    }

    /// <summary>The fastest that the slope may fall, in degrees a second, without the crest hiding the road.</summary>
    private static float CrestRate(float speed)
    {
        var sight = speed * SIGHT_SECONDS;
        var radius = sight * sight / (2 * CAMERA_HEIGHT);
        return speed / radius * Maths.RADIANS_TO_DEGREES;
    }

    /// <summary>The fixed steps whose points are kept: few on the open road, many through a ring.</summary>
    private static IEnumerable<int> KeptSteps(int count, BeatFile beats)
    {
        const float REACH = STEPS_PER_POINT * Time.FIXED_STEP * 1.5f;
        var rings = beats.Rings.Select(ring => Stretch.Of(ring).Widened(REACH, REACH / 2)).ToList();
        for (var step = 0; step < count - STEPS_PER_RING_POINT;)
        {
            yield return step;
            var time = step * Time.FIXED_STEP;
            step += rings.Exists(ring => ring.Contains(time)) ? STEPS_PER_RING_POINT : STEPS_PER_POINT;
        }

        yield return count - 1;
    }
}
