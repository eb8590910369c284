namespace Toneway.Content.Rider;

/// <summary>
/// The rider's skeleton and the handles by which clips move it. A driving clip sets the anchors (bars, seat, lean,
/// grips and pegs); every other clip moves a handle relative to its anchor, so that it fits every bike.
/// </summary>
internal static class Rig
{
    public const float UPPER_ARM = 0.37f;

    /// <summary>From the elbow to the middle of the fist.</summary>
    public const float FOREARM = 0.4f;
    public const float THIGH = 0.53f;
    public const float SHIN = 0.52f;

    public const string BODY = "Body";
    public const string BARS = BODY + "/Bars";
    public const string SEAT = BARS + "/Seat";
    public const string HIPS = SEAT + "/Hips";
    public const string PELVIS = HIPS + "/Pelvis";
    public const string CHEST = PELVIS + "/Chest";
    public const string NECK = CHEST + "/Neck";
    public const string HEAD = NECK + "/Head";

    /// <summary>Where the chest bends, above the hips.</summary>
    public static Vector3 Waist { get; } = new(0, 0.22f, 0);

    /// <summary>In the chest's space.</summary>
    public static Vector3 Nape { get; } = new(0, 0.5f, 0.01f);

    /// <summary>The right one, in the chest's space.</summary>
    public static Vector3 Shoulder { get; } = new(0.255f, 0.385f, 0);

    /// <summary>The right one, in the pelvis's space.</summary>
    public static Vector3 HipJoint { get; } = new(0.12f, 0, 0);

    /// <summary>From the middle of the sole.</summary>
    public static Vector3 Ankle { get; } = new(0, 0.12f, -0.07f);

    public static Side Left { get; } = new("L", -1);

    public static Side Right { get; } = new("R", 1);

    public static Side[] Sides { get; } = [Left, Right];

    public static void Build(SceneObject root)
    {
        string[] paths = [BODY, BARS, SEAT, HIPS, PELVIS, CHEST, NECK, HEAD, .. Left.Paths, .. Right.Paths];
        foreach (var path in paths)
        {
            var slash = path.LastIndexOf('/');
            root.Child(path[..Math.Max(slash, 0)]).AddNode(path[(slash + 1)..]);
        }

        root.Child(CHEST).Transform.LocalPosition = Waist;
        root.Child(NECK).Transform.LocalPosition = Nape;
    }

    /// <summary>The paths of one side's handles and limbs. A limb's bone points along its own +z.</summary>
    internal sealed record Side(string Letter, float Sign)
    {
        public string Grip => $"{BODY}/Grip{Letter}";

        public string Hand => $"{Grip}/Hand";

        public string Peg => $"{BODY}/Peg{Letter}";

        public string Foot => $"{Peg}/Foot";

        /// <summary>Its position is a pull on the knee, which otherwise bends straight ahead.</summary>
        public string Knee => $"{BODY}/Knee{Letter}";

        public string UpperArm => $"{BODY}/UpperArm{Letter}";

        public string Forearm => $"{BODY}/Forearm{Letter}";

        public string Thigh => $"{BODY}/Thigh{Letter}";

        public string Shin => $"{BODY}/Shin{Letter}";

        public string Boot => $"{BODY}/Boot{Letter}";

        public string[] Paths => [Grip, Hand, Peg, Foot, Knee, UpperArm, Forearm, Thigh, Shin, Boot];

        /// <summary>A point of the right side, carried to this one.</summary>
        public Vector3 Of(Vector3 onTheRight) => onTheRight with { X = onTheRight.X * Sign };
    }
}
