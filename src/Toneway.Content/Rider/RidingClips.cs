/*
 * Builds the motion clips for the rider's time on the bike, from sitting still to a crash. Poses,
 * several of them varied from the shared ones below, are keyed by time and passed to the
 * statically imported Clip with the anchors to let go of; Looped wraps those that repeat. Offsets
 * are taken from the bike's anchors, as Rig describes, so one clip serves different bikes. Crash
 * goes further: it lets go of everything and moves the root and the body as well.
 */
using static Toneway.Content.Rider.RiderPose;

namespace Toneway.Content.Rider;

/// <summary>What the rider does on the bike while it is on the road.</summary>
internal static class RidingClips
{
    /// <summary>
    /// The head hangs below the chest in Rig, so its -4 against the chest's 6 leaves the face
    /// pitched by 2 degrees. The tuck below balances 20 with -16 in the same way.
    /// </summary>
    private static readonly RiderPose _seated = new() { Chest = (6, 0, 0), Head = (-4, 0, 0) };

    private static readonly RiderPose _tucked = new() { Hips = (0, 0, -0.04f), Chest = (20, 0, 0), Head = (-16, 0, 0) };

    /// <summary>
    /// Positive x is the rider's right. The rolls of hips and chest, -9 and -7, are balanced by the
    /// head's 16, so the head stays about level with the bike; change one and the others must
    /// follow.
    /// </summary>
    private static readonly RiderPose _hangingRight = new()
    {
        Hips = (0.15f, -0.02f, 0),
        HipsTurn = (2, 6, -9),
        Chest = (10, 4, -7),
        Head = (-6, 0, 16),
        Left = new() { KneeOut = 0.55f },
        Right = new() { KneeOut = 1.5f },
    };

    /// <summary>
    /// The last key repeats the first, so the loop closes without a jump.
    /// </summary>
    public static MotionClip Riding() => Looped(Clip("Anim_Riding", LetGo.Nothing,
        (0, _seated),
        (0.25f, _seated with { Hips = (0, 0.012f, 0), Chest = (8.5f, 0, 0), Head = (-3, 0, 0) }),
        (0.5f, _seated)));

    /// <summary>Waits at the line with a foot down, looking about.</summary>
    public static MotionClip Waiting()
    {
        var waiting = new RiderPose
        {
            Hips = (0.07f, -0.02f, 0.06f),
            HipsTurn = (-5, 0, -3),
            Chest = (0, 0, 3),
            Right = new() { Foot = (0.52f, 0.04f, -0.2f), FootTurn = (16, 14, 0), KneeOut = 0.3f },
        };
        // Breathing in changes the chest alone, so the head can turn on its own while the foot
        // stays planted: two breaths and one look to each side in four seconds.
        var breathingIn = waiting with { Chest = (-4, 0, 3) };
        // The right peg is let go because the foot has its own place, at a height of 0.04.
        return Looped(Clip(AnimationNames.ANIM_DRIVE_START_01, LetGo.RightPeg,
            (0, waiting),
            (1, breathingIn with { Head = (0, 55, 0) }),
            (2, waiting with { Head = (0, 45, -4) }),
            (3, breathingIn with { Head = (0, -20, 0) }),
            (4, waiting)));
    }

    /// <summary>Punches the air, takes the grip again and ducks for the launch.</summary>
    public static MotionClip Launch()
    {
        var punch = new RiderPose
        {
            HipsTurn = (-6, 0, 0),
            Chest = (-6, 10, 8),
            Head = (4, 0, -4),
            Right = new() { Hand = (0.12f, 1.15f, -0.3f) },
        };
        // The punch is keyed twice, which holds it from 0.25 to 0.4 seconds.
        return Clip(AnimationNames.ANIM_DRIVE_START_02, LetGo.Nothing,
            (0, _seated), (0.25f, punch with { Ease = Ease.OutBack }), (0.4f, punch), (0.62f, _seated),
            (0.8f, _tucked));
    }

    public static MotionClip TurnLeft() => Turn(AnimatorStateNames.ANIM_TURN_L_01, _hangingRight.Mirrored());

    public static MotionClip TurnRight() => Turn(AnimatorStateNames.ANIM_TURN_R_01, _hangingRight);

    /// <summary>Meets the road on straight legs and soaks up the blow.</summary>
    public static MotionClip Landing() => Clip("Anim_Jump_Land", LetGo.Nothing,
        (0, _seated with { Hips = (0, 0.16f, 0.04f) }),
        (0.12f, _seated with { Hips = (0, 0.16f, 0.04f) }),
        (0.22f, _tucked with { Hips = (0, -0.04f, -0.03f), Both = new() { KneeOut = 0.8f }, Ease = Ease.OutQuad }),
        (0.5f, _seated));

    /// <summary>Sits up and pumps a fist.</summary>
    public static MotionClip Cheer()
    {
        var high = new RiderPose
        {
            HipsTurn = (-8, 0, 0),
            Chest = (-8, -8, -8),
            Left = new() { Hand = (0.1f, 1.2f, -0.35f) },
        };
        // Left is replaced as a whole, so anything added to the left limb of the high pose must be
        // repeated here.
        var low = high with { Chest = (-2, -8, -4), Left = new() { Hand = (0.12f, 0.85f, -0.25f) } };
        return Looped(Clip("Anim_Finish_01", LetGo.Nothing, (0, high), (0.3f, low), (0.6f, high)));
    }

    /// <summary>Over the bars, a somersault, a bounce, and flat on the back.</summary>
    public static MotionClip Crash()
    {
        var flailing = new RiderPose
        {
            Chest = (-14, 0, 0),
            Head = (-20, 0, 0),
            Left = new() { Hand = (0.75f, 0.95f, 0.1f), Foot = (0.45f, -0.9f, -0.4f), FootTurn = (50, 0, 0) },
            Right = new() { Hand = (0.85f, 0.7f, 0.25f), Foot = (0.35f, -0.8f, 0.3f), FootTurn = (20, 0, 0) },
        };
        var curled = new RiderPose
        {
            Chest = (28, 0, 0),
            Head = (20, 0, 0),
            Both = new() { Hand = (0.55f, 0.6f, 0.5f), Foot = (0.3f, -0.55f, 0.5f) },
        };
        var sprawled = new RiderPose
        {
            Head = (10, 30, 0),
            Left = new() { Hand = (0.85f, 0.9f, -0.1f), Foot = (0.42f, -1.1f, 0), FootTurn = (10, 30, 0) },
            Right = new() { Hand = (0.8f, 0.2f, -0.1f), Foot = (0.25f, -0.85f, -0.04f), FootTurn = (50, 0, 0) },
        };
        // These times follow the body's path below: limbs flail up to its peak at 0.35, curl
        // around the impacts near 0.75 and at 1.15, and open on the bounce at 0.95. The pitch runs
        // from 50 through 255 to 270, which turns the rider forwards onto the back; -90 would end
        // alike but turn the other way.
        var clip = Clip("Anim_Dead_01", LetGo.Everything,
            (0, flailing), (0.35f, flailing), (0.7f, curled), (0.95f, flailing), (1.15f, curled), (1.5f, sprawled));

        // The root is levelled because the rider leaves the bike at whatever lean it had.
        return clip
            .Rotation("", (0, Vector3.Zero))
            .Rotation(
                Rig.BODY,
                (0, new Vector3(50, 0, 0)),
                (0.75f, new Vector3(255, 10, 0)),
                (1.4f, new Vector3(270, 38, 0), Ease.OutQuad))
            .Position(
                Rig.BODY,
                (0, new Vector3(0, 1.3f, -0.2f)),
                (0.35f, new Vector3(0, 3.1f, 1.5f), Ease.OutSine),
                (0.75f, new Vector3(0, 0.25f, 3), Ease.InSine),
                (0.95f, new Vector3(0, 0.75f, 3.6f), Ease.OutSine),
                (1.15f, new Vector3(0, 0.17f, 4.1f), Ease.InSine),
                (1.6f, new Vector3(0, 0.17f, 4.5f), Ease.OutQuad));
    }

    /// <summary>
    /// Two equal keys give the held pose a length of 0.3 seconds.
    /// </summary>
    private static MotionClip Turn(string name, RiderPose hanging) =>
        Clip(name, LetGo.Nothing, (0, hanging), (0.3f, hanging));
}
