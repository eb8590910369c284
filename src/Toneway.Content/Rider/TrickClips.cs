/*
 * Builds the clips for tricks in the air. Each method sets up a main pose, derives or adds others,
 * and keys them so that the trick ends in the pose it began with. The LetGo flags passed to Clip
 * decide which anchors still carry the rider, so flags and poses have to be changed together.
 * Somersault also moves the body itself, since nothing holds it to the bike.
 */
using static Toneway.Content.Rider.RiderPose;

namespace Toneway.Content.Rider;

/// <summary>What the rider does in the air. They are made to be read from behind, so they spread sideways.</summary>
internal static class TrickClips
{
    /// <summary>
    /// Lists what is released, not what is kept: the grips are missing, so the hands stay on the
    /// bars. Poses used with it have to place hips and feet themselves.
    /// </summary>
    private const LetGo HANDS_ONLY = LetGo.Seat | LetGo.Lean | LetGo.Pegs;

    /// <summary>Stands up and spreads both arms.</summary>
    public static MotionClip Wings()
    {
        var spread = new RiderPose
        {
            Hips = (0, 0.24f, 0.14f),
            HipsTurn = (30, 0, 0),
            Chest = (-14, 0, 0),
            Head = (-8, 0, 0),
            Both = new() { Hand = (1.05f, 2.15f, -0.05f), KneeOut = 0.25f },
        };
        // Both sides were set alike, so the left limb can stand for either; copying it keeps
        // KneeOut.
        var lifted = spread with { Both = spread.Left with { Hand = (0.92f, 2.45f, -0.1f) } };
        return Clip("Anim_Jump_Wings", LetGo.Grips | LetGo.Lean, (0, spread), (0.5f, lifted), (1, spread));
    }

    /// <summary>Flies behind the handlebars, flat out.</summary>
    public static MotionClip Comet()
    {
        // Pitches add up along the spine: 92 for the hips, -12 for the chest and -55 for the head
        // leave the face 25 degrees down, looking ahead.
        var flat = new RiderPose
        {
            Hips = (0, 0.48f, -1.1f),
            HipsTurn = (92, 0, 0),
            Chest = (-12, 0, 0),
            Head = (-55, 0, 0),
            Both = new() { Hand = default, Foot = (0.25f, 2.1f, -1.9f), FootTurn = (140, 0, 0), KneeOut = 0 },
        };
        var parted = flat with { HipsTurn = (100, 0, 0), Both = flat.Left with { Foot = (0.85f, 2.4f, -1.7f) } };
        return Clip("Anim_Jump_Comet", HANDS_ONLY, (0, flat), (0.25f, flat), (0.7f, parted), (1.2f, flat));
    }

    /// <summary>Kicks one leg out to the side and throws up the other fist.</summary>
    public static MotionClip SideKick()
    {
        var kick = new RiderPose
        {
            Hips = (0.08f, 0.26f, 0.06f),
            HipsTurn = (0, 0, 20),
            Chest = (-6, 0, -8),
            Head = (0, 20, -8),
            Left = new() { Hand = (0.5f, 1.05f, -0.35f) },
            Right = new() { Foot = (1.35f, 1.45f, -0.35f), FootTurn = (20, 0, 75), KneeOut = 0 },
        };
        // Starting from the kick's own limb keeps its FootTurn and KneeOut while the foot rises
        // from 1.45 to 1.8.
        var higher = kick with { Right = kick.Right with { Foot = (1.25f, 1.8f, -0.35f) } };
        return Clip("Anim_Jump_SideKick", LetGo.RightPeg, (0, kick), (0.45f, higher), (0.9f, kick));
    }

    /// <summary>Stands on the handlebars and does the splits.</summary>
    public static MotionClip Handstand()
    {
        var rising = new RiderPose
        {
            Hips = (0, 0.7f, -0.9f),
            HipsTurn = (105, 0, 0),
            Head = (-45, 0, 0),
            Both = new() { Foot = (0.3f, 1.7f, -1), FootTurn = (110, 0, 0), KneeOut = 0.1f },
        };
        // The new limb value replaces the whole of the old one, so foot, turn and knee are all
        // given again. The head keeps its -45 from the rising pose.
        var upright = rising with
        {
            Hips = (0, 1.16f, -0.36f),
            HipsTurn = (150, 0, 0),
            Both = new() { Foot = (0.18f, 3.8f, -0.3f), FootTurn = (200, 0, 0), KneeOut = 0 },
        };
        var splits = upright with { Both = upright.Left with { Foot = (1.15f, 3.3f, -0.25f) } };
        // The splits are held from 0.7 to 1, then the legs come straight back to the rising pose
        // without passing through the upright one.
        return Clip("Anim_Jump_Handstand", HANDS_ONLY,
            (0, rising), (0.4f, upright), (0.7f, splits), (1, splits), (1.35f, rising));
    }

    /// <summary>Leaves the bike altogether for a backward somersault.</summary>
    public static MotionClip Somersault()
    {
        var open = new RiderPose
        {
            Chest = (-12, 0, 0),
            Head = (-15, 0, 0),
            Both = new() { Hand = (0.9f, 0.95f, 0), Foot = (0.5f, -1, 0), FootTurn = (35, 0, 0) },
        };
        var tucked = new RiderPose
        {
            Chest = (30, 0, 0),
            Head = (15, 0, 0),
            Both = new() { Hand = (0.3f, 0.1f, 0.5f), Foot = (0.2f, -0.4f, 0.3f), FootTurn = (20, 0, 0) },
        };
        // These move the body, so the poses above leave the hips alone and place the feet below
        // them, at negative heights.
        var (seated, top) = (new Vector3(0, 1.6f, -0.25f), new Vector3(0, 2.7f, 0.2f));
        var clip = Clip("Anim_Jump_Somersault", LetGo.Everything,
            (0, open), (0.25f, open), (0.5f, tucked), (0.8f, tucked), (1.2f, open));
        // Quadratic easing up and down makes the path of a thrown body: halfway through the rise,
        // at 0.3 seconds, it has covered 0.75 of the 1.1 units. From 25 to -335 is exactly one
        // backward turn, so it ends at the angle it started from. The turn's middle, 0.65, is also
        // the middle of the tuck.
        return clip
            .Position(Rig.BODY, (0, seated), (0.6f, top, Ease.OutQuad), (1.2f, seated, Ease.InQuad))
            .Rotation(Rig.BODY, (0.15f, new Vector3(25, 0, 0)), (1.15f, new Vector3(-335, 0, 0), Ease.InOutSine));
    }
}
