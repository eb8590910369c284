/*
 * Judges whether a level can be ridden, seen and survived, by sampling its road and asserting on
 * the samples. The constructor turns the spline into a RoadSampleData for the song's length and
 * picks the tones and jumps out of the nodes. CheckAll then runs the separate checks, and the
 * first broken rule ends the run with a failed assertion. Samples are one fixed step apart, so an
 * index times Time.FIXED_STEP is a time in seconds. NoBuildingStandsOnTheRoad looks buildings up
 * through TableTool, so that table has to be loaded beforehand.
 */
namespace Toneway.Tests.Levels;

/// <summary>What every level owes its rider, checked from the level file alone.</summary>
internal sealed class Fairness
{
    /// <summary>
    /// Sideways units a second that a rider is assumed to manage. A higher value makes the check
    /// more lenient.
    /// </summary>
    private const float STEER_SPEED = 12;
    private const float NO_STEERING_SECONDS = 2;
    private const float ROAD_HALF_WIDTH = 4;
    /// <summary>
    /// Length of road, in units, that is counted as still present after a clip's end.
    /// </summary>
    private const float CLIP_OVERHANG = 20;

    // A camera a little lower, and a picture narrower, than the ride's.
    private const float EYE_HEIGHT = 4.5f;
    private const float HALF_VIEW_DEGREES = 20;

    private readonly MusicJson _level;
    private readonly RoadSampleData _road;
    private readonly BaseToneElementData[] _tones;
    private readonly TonePlatformElementData[] _jumps;

    public Fairness(MusicJson level, float songSeconds)
    {
        _level = level;
        var spline = new Spline { Points = [.. level.SplinePoints.Select(JsonExtension.ToSplinePoint)] };
        _road = new RoadSampleData(spline, songSeconds);
        // Keeps the order of the nodes, which the ride check below takes as the order in time.
        _tones = [.. level.Nodes.Select(node => node.Payload).OfType<BaseToneElementData>()];
        _jumps = [.. _tones.OfType<TonePlatformElementData>()];
    }

    public RoadSampleData Road => _road;

    public void CheckAll()
    {
        APerfectRideIsPossible();
        JumpsAreSafe();
        TheRoadRunsForwardAndEndsStraight();
        TheNextSecondIsInSight();
        NoBuildingStandsOnTheRoad();
    }

    /// <summary>Follows every place a rider could be in, from tone to tone as the fixed steps judge them.</summary>
    private void APerfectRideIsPossible()
    {
        // Each entry is a range of sideways positions the rider could hold without a mistake so
        // far. It starts as the single point 0, and steering counts only from the second in
        // `clock`.
        List<(float Left, float Right)> places = [(0, 0)];
        var clock = NO_STEERING_SECONDS;
        foreach (var tone in _tones)
        {
            // Milliseconds become seconds, rounded up to the fixed step that first sees the tone.
            // The maximum keeps the clock from running backwards: a tone within the first two
            // seconds gets a reach of 0 and must be passed from the middle.
            var judgedAt = MathF.Max(clock, MathF.Ceiling(tone.ToneTime / 1000 / Time.FIXED_STEP) * Time.FIXED_STEP);
            var reach = (judgedAt - clock) * STEER_SPEED;
            clock = judgedAt;
            // Widens each range by the reach and cuts it with each safe range of the tone. Half a
            // second gives a reach of 6, so (0, 0) becomes (-6, 6), which an obstacle can split in
            // two. Cuts that come out empty have Left above Right and are dropped, and Distinct
            // removes repeated ranges.
            places =
            [
                .. places.SelectMany(place => SafePlaces(tone).Select(safe => (
                        Left: MathF.Max(place.Left - reach, safe.Left),
                        Right: MathF.Min(place.Right + reach, safe.Right))))
                    .Where(place => place.Left <= place.Right).Distinct(),
            ];
            Assert.True(places.Count > 0, $"Nobody gets past the {tone.ElementType} at {tone.ToneTime} ms perfectly.");
        }
    }

    private static (float Left, float Right)[] SafePlaces(BaseToneElementData tone)
    {
        const float EDGE = GameConfig.MOTO_MOVING_RANGE;
        // Slightly inside the perfect window, so that rounding at its limit cannot decide the
        // result.
        const float PERFECT = GameConfig.TONE_LIGHT_PERFECT_TRIGGER_SIZE - 0.01f;
        const float DEADLY = GameConfig.TONE_OBSTACLE_TRIGGER_SIZE;
        // A range may come out reversed when a tone lies near the edge, for example when x +
        // DEADLY exceeds EDGE. The caller's Left <= Right filter discards it.
        return tone switch
        {
            ToneLightElementData { XOffset: var x } => [(MathF.Max(x - PERFECT, -EDGE), MathF.Min(x + PERFECT, EDGE))],
            ToneObstacleElementData { XOffset: var x } => [(-EDGE, x - DEADLY), (x + DEADLY, EDGE)],
            _ => [(-EDGE, EDGE)],
        };
    }

    private void JumpsAreSafe()
    {
        const float LANDING_MS = (GameConfig.PLATFORM_EXPAND_TIME + 0.5f) * 1000;
        // Keeps obstacles out of each jump from its start until half a second plus the platform's
        // expanding time after its end.
        Assert.DoesNotContain(
            _tones.OfType<ToneObstacleElementData>().Select(obstacle => obstacle.ToneTime),
            time => _jumps.Any(jump => time >= jump.ToneTime && time <= jump.EndTime + LANDING_MS));

        // Clip bounds are shares of the whole road, so the first has to start at 0 and the last to
        // end at 1.
        Assert.Equal((0, 1), (_level.RoadClips[0].X, _level.RoadClips[^1].Y));
        foreach (var (before, after) in _level.RoadClips.Zip(_level.RoadClips.Skip(1)))
        {
            // Both moments are in milliseconds. With clips (0, 0.75) and (0.79, 1) in 40 s, the
            // road ends at 30000 plus the overhang, 250 ms at speed 80, and resumes at 31600. A
            // jump from 30000 to 32000 spans that gap.
            var breaksOff = ((before.Y * _road.ClipLength) + (CLIP_OVERHANG / _road.MoveSpeed)) * 1000;
            var resumes = after.X * _road.ClipLength * 1000;
            Assert.Contains(_jumps, jump => jump.ToneTime < breaksOff && resumes < jump.EndTime);
        }
    }

    private void TheRoadRunsForwardAndEndsStraight()
    {
        Assert.Equal(Vector3.Zero, _road.Points[0]);
        Assert.InRange(_road.MoveSpeed, 60, 100);
        // Keeps the heading within about 41 degrees of the z axis.
        Assert.All(_road.Rotations, rotation => Assert.True(rotation.Forward().Z > 0.75f));
        // Number of samples in two seconds, checked at both ends of the road.
        const int STEPS = (int)(2 / Time.FIXED_STEP);
        Assert.All(
            _road.Rotations.Take(STEPS).Concat(_road.Rotations.TakeLast(STEPS)),
            rotation => Assert.InRange(rotation.ToEuler().Length(), 0, 0.5f));
    }

    private void TheNextSecondIsInSight()
    {
        const int STEPS = (int)(1 / Time.FIXED_STEP);
        // Tries every fifth sample as a viewpoint and stops a second before the end, so that the
        // point looked at exists.
        for (var step = 0; step + STEPS < _road.SampleCount; step += 5)
        {
            // Inside a corkscrew the whole world turns, and no tone lies there.
            if (_road.Rotations.Skip(step).Take(STEPS).Any(rotation => rotation.Up().Y < 0.8f))
            {
                continue;
            }

            var view = Quaternion.Inverse(_road.Rotations[step]);
            var eye = _road.Points[step] + (_road.Rotations[step].Up() * EYE_HEIGHT);
            var sight = _road.Points[step + STEPS] - eye;
            // Sideways angle of the target in the rider's own frame. At 80 ahead, 20 aside gives
            // about 14 degrees and passes, while 30 aside gives about 20.6 and fails.
            var aside = MathF.Atan2(view.Rotate(sight).X, view.Rotate(sight).Z) * Maths.RADIANS_TO_DEGREES;
            Assert.True(MathF.Abs(aside) < HALF_VIEW_DEGREES,
                $"At {step * Time.FIXED_STEP} s the road leaves the picture.");
            for (var ahead = 1; ahead < STEPS; ahead++)
            {
                var surface = _road.Points[step + ahead];
                // The vector is multiplied before the division. Writing ahead / STEPS on its own
                // would be an integer division and yield 0.
                var onSightLine = eye + (sight * ahead / STEPS);
                // Turned into the frame of the road at that sample, so Y is the height above the
                // surface and X the distance from the centre line, even where the road banks.
                var over = Quaternion.Inverse(_road.Rotations[step + ahead]).Rotate(onSightLine - surface);
                var isClear = over.Y > -0.1f || MathF.Abs(over.X) > ROAD_HALF_WIDTH;
                Assert.True(isClear, $"At {step * Time.FIXED_STEP} s a crest hides the road.");
            }
        }
    }

    private void NoBuildingStandsOnTheRoad()
    {
        foreach (var building in _level.Nodes.Select(node => node.Building).OfType<BuildingElementData>())
        {
            var kind = TableTool.Reader.FindBuildingById(building.BuildingId);
            var middle = building.Position.ToVector3();
            // Measures on the ground plane alone, so height plays no part here. The query is lazy
            // and runs again at each use below.
            var reached = _road.Points.Where(point =>
                ((point - middle) with { Y = 0 }).Length() < kind.raduis + ROAD_HALF_WIDTH);

            // Tunnels are meant to be ridden through, and rooftops hang from their origin.
            var isBelow = kind.name.StartsWith("Below") && reached.All(point => point.Y > middle.Y - 1);
            var isTunnel = kind.boneBuildingScript == nameof(Tunnel);
            Assert.True(!reached.Any() || isBelow || isTunnel, $"{kind.name} at {middle}");
        }
    }
}
