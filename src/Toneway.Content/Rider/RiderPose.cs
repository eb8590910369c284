namespace Toneway.Content.Rider;

/// <summary>
/// The anchors of the riding position that a clip lets go of. Their handles then count from the body's origin.
/// </summary>
[Flags]
internal enum LetGo
{
    Nothing = 0,

    /// <summary>Without <see cref="Bars"/>, the hips then count from the middle of the handlebars.</summary>
    Seat = 1,
    Lean = 2,
    LeftGrip = 4,
    RightGrip = 8,
    LeftPeg = 16,
    RightPeg = 32,
    Bars = 64,
    Grips = LeftGrip | RightGrip,
    Pegs = LeftPeg | RightPeg,
    Everything = Bars | Seat | Lean | Grips | Pegs,
}

/// <summary>Three numbers of a pose, written as a tuple: a position, or Euler angles in degrees.</summary>
internal readonly record struct Triple(Vector3 Value)
{
    public static implicit operator Triple((float X, float Y, float Z) parts) =>
        new(new Vector3(parts.X, parts.Y, parts.Z));
}

/// <summary>An arm and a leg of a pose, written as for the right side: +x is outwards on either.</summary>
internal sealed record SidePose
{
    public Triple Hand { get; init; }

    public Triple Foot { get; init; }

    public Triple FootTurn { get; init; }

    /// <summary>How far the knee is pulled outwards: 0 bends it straight ahead, 1 halfway to the side.</summary>
    public float KneeOut { get; init; } = 0.33f;
}

/// <summary>
/// Where the handles of the <see cref="Rig"/> are at one moment. The default is the riding position itself.
/// </summary>
internal sealed record RiderPose
{
    public Triple Body { get; init; }

    public Triple BodyTurn { get; init; }

    public Triple Hips { get; init; }

    public Triple HipsTurn { get; init; }

    public Triple Chest { get; init; }

    public Triple Head { get; init; }

    public SidePose Left { get; init; } = new();

    public SidePose Right { get; init; } = new();

    /// <summary>Sets both sides alike.</summary>
    public SidePose Both
    {
        init => Left = Right = value;
    }

    /// <summary>How the pose before gives way to this one.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    /// <summary>A clip through poses.</summary>
    public static MotionClip Clip(string name, LetGo letGo, params (float Time, RiderPose Pose)[] poses)
    {
        Key<Vector3>[] Keys(Func<RiderPose, Vector3> read) =>
            [.. poses.Select(at => new Key<Vector3>(at.Time, read(at.Pose), at.Pose.Ease))];

        var clip = new MotionClip(name)
            .Position(Rig.BODY, Keys(pose => pose.Body.Value))
            .Rotation(Rig.BODY, Keys(pose => pose.BodyTurn.Value))
            .Position(Rig.HIPS, Keys(pose => pose.Hips.Value))
            .Rotation(Rig.HIPS, Keys(pose => pose.HipsTurn.Value))
            .Rotation(Rig.CHEST, Keys(pose => pose.Chest.Value))
            .Rotation(Rig.HEAD, Keys(pose => pose.Head.Value));
        foreach (var side in Rig.Sides)
        {
            SidePose Of(RiderPose pose) => side == Rig.Left ? pose.Left : pose.Right;

            clip.Position(side.Hand, Keys(pose => side.Of(Of(pose).Hand.Value)))
                .Position(side.Foot, Keys(pose => side.Of(Of(pose).Foot.Value)))
                .Rotation(side.Foot, Keys(pose => Of(pose).FootTurn.Value * new Vector3(1, side.Sign, side.Sign)))
                .Position(side.Knee, Keys(pose => side.Of(Vector3.UnitX * Of(pose).KneeOut)));
        }

        return SetAnchors(clip, new RidingPosition("None", default, 0, default, default, 0), letGo);
    }

    public static MotionClip Looped(MotionClip clip)
    {
        clip.Wrap = ClipWrap.Loop;
        return clip;
    }

    /// <summary>The clip that puts every anchor where a riding position wants it.</summary>
    public static MotionClip Driving(string name, RidingPosition position) =>
        SetAnchors(new MotionClip(name, ClipWrap.Hold), position, LetGo.Everything);

    /// <summary>The same pose, left for right.</summary>
    public RiderPose Mirrored() => this with
    {
        Hips = new Triple(Hips.Value * new Vector3(-1, 1, 1)),
        HipsTurn = MirrorTurn(HipsTurn),
        Chest = MirrorTurn(Chest),
        Head = MirrorTurn(Head),
        Left = Right,
        Right = Left,
    };

    private static Triple MirrorTurn(Triple angles) => new(angles.Value * new Vector3(1, -1, -1));

    private static MotionClip SetAnchors(MotionClip clip, RidingPosition position, LetGo anchors)
    {
        // The neck takes back most of the lean, which keeps the rider's eyes on the road.
        const float NECK_SHARE = -0.85f;
        var bars = position.Grip with { X = 0 };
        if (anchors.HasFlag(LetGo.Bars))
        {
            clip.Position(Rig.BARS, (0, bars));
        }

        if (anchors.HasFlag(LetGo.Seat))
        {
            clip.Position(Rig.SEAT, (0, position.Hips - bars));
        }

        if (anchors.HasFlag(LetGo.Lean))
        {
            clip.Rotation(Rig.PELVIS, (0, Vector3.UnitX * position.Lean))
                .Rotation(Rig.NECK, (0, Vector3.UnitX * position.Lean * NECK_SHARE));
        }

        foreach (var side in Rig.Sides)
        {
            if (anchors.HasFlag(side == Rig.Left ? LetGo.LeftGrip : LetGo.RightGrip))
            {
                clip.Position(side.Grip, (0, side.Of(position.Grip)));
            }

            if (anchors.HasFlag(side == Rig.Left ? LetGo.LeftPeg : LetGo.RightPeg))
            {
                clip.Position(side.Peg, (0, side.Of(position.Peg)))
                    .Rotation(side.Peg, (0, Vector3.UnitX * position.FootPitch));
            }
        }

        return clip;
    }
}
