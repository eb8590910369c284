using static Toneway.Content.Rider.RiderPose;

namespace Toneway.Content.Rider;

/// <summary>What the rider does on foot, beside the bike in the menus.</summary>
internal static class StandingClips
{
    private const float BEAT_SECONDS = 0.5f;

    /// <summary>The weight on one leg, the other set out to the side, and a fist on the hip.</summary>
    private static readonly RiderPose _atEase = new()
    {
        Hips = (0.09f, 1.14f, 0),
        HipsTurn = (-2, -12, 7),
        Chest = (-6, 18, -12),
        Head = (4, -6, 7),
        Left = new() { Hand = (0.3f, 1.04f, 0.14f), Foot = (0.3f, 0, 0.2f), FootTurn = (0, 32, 0), KneeOut = 0.4f },
        Right = new() { Hand = (0.33f, 1.27f, 0.04f), Foot = (0.17f, 0, 0.04f), FootTurn = (0, 16, 0), KneeOut = 0.1f },
    };

    /// <summary>Nods and taps a foot to the beat, and looks slowly about.</summary>
    public static MotionClip Idle()
    {
        const int BEATS = 12;
        var toesUp = _atEase.Left with { Foot = (0.3f, 0.035f, 0.2f), FootTurn = (-14, 32, 0) };
        var poses = Enumerable.Range(0, 2 * BEATS + 1).Select(half =>
        {
            var gaze = 20 * MathF.Sin(MathF.PI * half / BEATS) - 14;
            var pose = half % 2 == 0
                ? _atEase with { Hips = (0.08f, 1.128f, 0), Chest = (-3, 18, -10), Head = (10, gaze, 6) }
                : _atEase with { Head = (0, gaze, 7), Left = toesUp };
            return (half * BEAT_SECONDS / 2, pose);
        });
        return Looped(Clip("Anim_Idle_01", LetGo.Everything, [.. poses]));
    }

    public static MotionClip Hello()
    {
        var inwards = _atEase with { Head = (-3, 0, -6), Left = _atEase.Left with { Hand = (0.42f, 2.15f, 0.2f) } };
        var outwards = inwards with { Left = inwards.Left with { Hand = (0.72f, 2.08f, 0.18f) } };
        return Clip("Anim_Hello_01", LetGo.Everything,
            (0, inwards), (0.4f, outwards), (0.65f, inwards), (0.9f, outwards), (1.15f, inwards), (1.4f, outwards));
    }

    /// <summary>Crouches, then throws a fist at the sky.</summary>
    public static MotionClip Show()
    {
        var crouched = _atEase with
        {
            Hips = (0, 0.95f, -0.1f),
            HipsTurn = (16, 0, 0),
            Chest = (14, 0, 0),
            Left = _atEase.Left with { Hand = (0.25f, 1.25f, 0.4f) },
        };
        var triumphant = _atEase with
        {
            Chest = (-10, 12, -18),
            Head = (-18, -14, 4),
            Left = _atEase.Left with { Hand = (0.4f, 2.55f, 0.08f) },
        };
        return Clip("Anim_Show_01", LetGo.Everything,
            (0, _atEase), (0.3f, crouched), (0.6f, triumphant with { Ease = Ease.OutBack }), (1.5f, triumphant));
    }
}
