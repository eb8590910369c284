namespace Toneway.Tools.Levels;

/// <summary>A sideways place on the road at a moment of the song, in milliseconds.</summary>
public readonly record struct Waypoint(float Time, float X);

/// <summary>
/// The line that a perfect rider takes across the road. It follows the melody as far as fair steering allows; the
/// light tones lie on it and the obstacles clear of it.
/// </summary>
public sealed class RiderLine
{
    private const float NO_STEERING_MS = 2000;

    // A hand needs a moment to set off, so a quick run of notes lies in a smoother line than a slow one.
    private const float REACTION_MS = 100;

    private const float PITCH_GAIN = 2.5f;
    private const float WIDEST_OBSTACLE = 2.4f;

    // An obstacle leaves the tones around it readable, and gives the rider time to land or to come upright.
    private const float CLEAR_OF_TONES_MS = 150;
    private const float CLEAR_BEFORE_STUNT_SECONDS = 0.5f;
    private const float CLEAR_AFTER_STUNT_SECONDS = 0.9f;
    private const float CLEAR_OF_FINISH_MS = 6000;

    private readonly BeatFile _beats;
    private readonly LevelStyle _style;
    private readonly Random _random;
    private readonly List<Waypoint> _line = [new(NO_STEERING_MS, 0)];

    public RiderLine(BeatFile beats, LevelStyle style, Random random)
    {
        (_beats, _style, _random) = (beats, style, random);
        PlaceLights();
        _line.Add(new Waypoint(float.PositiveInfinity, _line[^1].X));
        var moments = beats.Hits.Where(IsFreeForObstacle).ToList();
        moments.ForEach(TryBlockLine);
        moments.ForEach(TryFlankLine);
    }

    public List<Waypoint> Lights { get; } = [];

    public List<Waypoint> Obstacles { get; } = [];

    private float Clearance => GameConfig.TONE_OBSTACLE_TRIGGER_SIZE + _style.ObstacleMargin;

    private void PlaceLights()
    {
        var wander = 0.5f;
        foreach (var press in _beats.Nodes.Where(node => node.presskey == PressKeys.light))
        {
            wander = Maths.Clamp01(wander + ((_random.NextSingle() - wander) * 0.6f));
            var wish = Maths.Clamp(((press.pitch ?? wander) - 0.5f) * PITCH_GAIN, -1, 1) * _style.Reach;
            var x = Maths.MoveTowards(_line[^1].X, wish, Steerable(_line[^1].Time, press.time));
            Lights.Add(new Waypoint(press.time, x.Rounded(2)));
            if (press.time > NO_STEERING_MS)
            {
                _line.Add(Lights[^1]);
            }
        }
    }

    /// <summary>Where the tune rests, an obstacle stands in the rider's way and the line bends around it.</summary>
    private void TryBlockLine(float time)
    {
        var next = _line.FindIndex(waypoint => waypoint.Time > time);
        var (before, after) = (_line[next - 1], _line[next]);
        var dodgeMs = _style.DodgeSeconds * 1000;
        var isRest = after.Time - before.Time >= 3 * dodgeMs;
        var leavesTime = time - before.Time >= dodgeMs && after.Time - time >= dodgeMs;
        if (!isRest || !leavesTime || HasObstacleWithin(time, 2 * dodgeMs))
        {
            return;
        }

        var side = before.X != 0 ? MathF.Sign(before.X) : (_random.Next(2) * 2) - 1;
        var obstacle = side * GameConfig.TONE_OBSTACLE_TRIGGER_SIZE * 0.9f;
        var detour = new Waypoint(time, obstacle - (side * Clearance));
        if (CanSteer(before, detour) && CanSteer(detour, after))
        {
            _line.Insert(next, detour);
            Obstacles.Add(new Waypoint(time, obstacle.Rounded(2)));
        }
    }

    /// <summary>Where the line keeps to one side, an obstacle takes the other.</summary>
    private void TryFlankLine(float time)
    {
        var next = _line.FindIndex(waypoint => waypoint.Time > time);
        var (before, after) = (_line[next - 1], _line[next]);

        // The rider may cross from one tone to the next early or late, so all the way between them stays clear.
        var side = MathF.Sign(before.X + after.X);
        var obstacle = side * (MathF.Min(side * before.X, side * after.X) - Clearance);
        var fits = side != 0 && MathF.Abs(obstacle) <= WIDEST_OBSTACLE;
        if (fits && !HasObstacleWithin(time, _style.ObstacleSpacing * 1000))
        {
            Obstacles.Add(new Waypoint(time, obstacle.Rounded(2)));
        }
    }

    private bool IsFreeForObstacle(float time) =>
        time >= _style.FirstObstacle * 1000
        && time <= (_beats.SongSeconds * 1000) - CLEAR_OF_FINISH_MS
        && _beats.Nodes.All(press => MathF.Abs(press.time - time) >= CLEAR_OF_TONES_MS)
        && !_beats.HeldPresses.Any(stunt =>
            Stretch.Of(stunt).Widened(CLEAR_BEFORE_STUNT_SECONDS, CLEAR_AFTER_STUNT_SECONDS).Contains(time / 1000));

    private bool HasObstacleWithin(float time, float ms) =>
        Obstacles.Exists(other => MathF.Abs(other.Time - time) < ms);

    private bool CanSteer(Waypoint from, Waypoint to) => MathF.Abs(to.X - from.X) <= Steerable(from.Time, to.Time);

    private float Steerable(float fromMs, float toMs) =>
        MathF.Max(0, toMs - fromMs - REACTION_MS) / 1000 * _style.SteerSpeed;
}
