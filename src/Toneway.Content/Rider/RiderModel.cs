namespace Toneway.Content.Rider;

/// <summary>The rider's helmet and suit: one mesh, in which every piece is modelled in the space of its bone.</summary>
internal sealed class RiderModel
{
    private const float SMOOTH = 70;

    private static readonly Paint _suit = new(Color.Hex(0x262858), 0, 0.5f);
    private static readonly Paint _armour = Paint.Glossy(Color.Hex(0xC9D1EE));
    private static readonly Paint _dark = Paint.Satin(Color.Hex(0x1D1C3A));
    private static readonly Paint _strip = Paint.Neon(Palette.Cyan, 1.25f);
    private static readonly Paint _accent = Paint.Neon(Palette.Magenta, 1.2f);

    private readonly List<BoneWeight> _weights = [];
    private readonly List<string> _bones = [];

    public RiderModel()
    {
        const float WAIST_BLEND = 0.12f;
        var torso = Torso();
        var (pelvis, chest) = (Bone(Rig.PELVIS), Bone(Rig.CHEST));
        Mesh.Append([.. torso.Vertices], [.. torso.Indices]);
        _weights.AddRange(torso.Vertices.Select(vertex => new BoneWeight(
            pelvis, chest,
            Maths.InverseLerp(Rig.Waist.Y - WAIST_BLEND, Rig.Waist.Y + WAIST_BLEND, vertex.Position.Y))));

        Attach(Rig.HEAD, Helmet().Moved(Rig.Waist + Rig.Nape));
        foreach (var side in Rig.Sides)
        {
            Attach(side.UpperArm, UpperArm());
            Attach(side.Forearm, Forearm());
            Attach(side.Thigh, Thigh());
            Attach(side.Shin, Shin());
            Attach(side.Boot, Boot().Moved(-Rig.Ankle));
        }
    }

    /// <summary>In the pose of a freshly built <see cref="Rig"/>.</summary>
    public Mesh Mesh { get; } = new("Rider");

    public IReadOnlyList<string> BonePaths => _bones;

    public IReadOnlyList<BoneWeight> Weights => _weights;

    /// <summary>Stands up what was built lying face down along z, where the top of each section is the back.</summary>
    private static Shape Upright(params IEnumerable<Shape> pieces) => Shape.Join(pieces).Turned(-90, 0, 0);

    private static Shape Torso()
    {
        var trunk = new Shell(Shell.Round, 1,
            (-0.13f, -0.06f, 0.08f, 0.11f),
            (-0.04f, -0.115f, 0.14f, 0.2f),
            (0.08f, -0.115f, 0.13f, 0.195f),
            (0.22f, -0.11f, 0.105f, 0.165f),
            (0.38f, -0.135f, 0.125f, 0.205f),
            (0.53f, -0.145f, 0.14f, 0.25f),
            (0.65f, -0.105f, 0.12f, 0.24f),
            (0.72f, -0.06f, 0.075f, 0.09f));
        var breastplate = new Shell(Shell.Wedge, 1,
            (0.27f, 0.06f, 0.125f, 0.04f),
            (0.45f, 0.04f, 0.175f, 0.195f),
            (0.58f, 0.02f, 0.178f, 0.225f),
            (0.69f, 0, 0.1f, 0.16f));
        var backplate = new Shell(Shell.Wedge, 1,
            (0.25f, 0.06f, 0.12f, 0.04f),
            (0.45f, 0.03f, 0.16f, 0.17f),
            (0.6f, 0.02f, 0.17f, 0.235f),
            (0.7f, 0, 0.11f, 0.16f));
        var hump = new Shell(Shell.Blade, 1,
            (0.3f, 0.09f, 0.135f, 0.03f), (0.57f, 0.1f, 0.225f, 0.085f), (0.71f, 0.06f, 0.17f, 0.06f));
        var chest = breastplate.Painted(_armour)
            + breastplate.Stripe(_strip, (1.7f, 2), (0, 2))
            + breastplate.Stripe(_dark, (0, 1.7f), (0, 1))
            + Shapes.Cylinder(0.062f, 0.02f, 6).Moved(0, 0.176f, 0.53f).Painted(_dark)
            + Shapes.Cylinder(0.04f, 0.02f, 6).Moved(0, 0.182f, 0.53f).Painted(_strip);
        return Upright(
            trunk.Painted(_suit, SMOOTH),
            trunk.Stripe(_dark, (0, 6), (2.1f, 2.6f)),
            trunk.Stripe(_accent, (0, 6), (2.28f, 2.42f), layer: 2),
            chest.Turned(0, 0, 180),
            trunk.Stripe(_strip, (1.9f, 2.1f), (0.6f, 2.1f)),
            backplate.Painted(_dark),
            backplate.Stripe(_armour, (0, 2), (2.15f, 3)),
            backplate.Stripe(_strip, (1.6f, 2), (0, 2.15f)),
            Shapes.Tube(Route.Of((0.03f, 0.165f, 0.44f), (0.115f, 0.162f, 0.53f), (0.16f, 0.15f, 0.59f)), 0.016f, 3)
                .Painted(_strip).Mirrored(),
            hump.Painted(_dark, 25),
            hump.Stripe(_accent, (0, 0.9f)));
    }

    private static Shape Helmet()
    {
        var oval = Profile.Arc(1, 90, -90, 8).Scaled(1, 0.5f).Moved(0, 0.5f);
        var helmet = new Shell(oval, 1,
            (-0.015f, -0.19f, 0.08f, 0.1f),
            (0.035f, -0.235f, 0.135f, 0.138f),
            (0.11f, -0.222f, 0.17f, 0.16f),
            (0.185f, -0.205f, 0.185f, 0.165f),
            (0.255f, -0.175f, 0.168f, 0.148f),
            (0.31f, -0.125f, 0.125f, 0.11f),
            (0.345f, -0.05f, 0.055f, 0.045f));
        var visor = helmet.Stripe(_dark, (4, 8), (1.9f, 3.9f), layer: 2)
            .Painted(point => new Paint(Color.Lerp(Palette.Blue, Palette.Night, (point.Z - 0.08f) / 0.15f), 0.4f, 1));
        var upright = Upright(
            helmet.Painted(_armour, SMOOTH),
            visor,
            helmet.Stripe(_strip, (0, 8), (1.68f, 1.9f)),
            helmet.Stripe(_accent, (0, 0.6f), (4.5f, 6)),
            helmet.Stripe(_accent, (7.4f, 8), (4.15f, 6)),
            helmet.Stripe(_dark, (0, 8), (0, 0.6f)));
        var spoiler = new Shell(Shell.Blade, 1, (-0.235f, 0.245f, 0.265f, 0.075f), (-0.06f, 0.17f, 0.325f, 0.125f));
        var collar = Shapes.Cylinder(0.075f, 0.12f, 6).Painted(_dark);
        return (upright.Warped(ChinForward) + spoiler.Painted(_armour) + spoiler.Stripe(_accent, (0, 0.7f)))
            .Scaled(0.95f)
            + collar;

        static Vector3 ChinForward(Vector3 point)
        {
            var (low, ahead) = (1 - point.Y / 0.35f, MathF.Max(0, point.Z));
            return point with { X = point.X * (1 - 5 * low * ahead * ahead), Y = point.Y - 0.3f * low * point.Z };
        }
    }

    // The top of a limb's section is the outside of its joint's bend: the point of the elbow, the cap of the knee.
    private static Shell Limb(params (float Z, float Radius)[] stations) =>
        new(Shell.Slim, 1, [.. stations.Select(at => (at.Z, -at.Radius, at.Radius, at.Radius * 0.95f))]);

    private static Shape UpperArm()
    {
        var arm = Limb((0.1f, 0.08f), (0.21f, 0.084f), (Rig.UPPER_ARM, 0.064f));
        var pad = Limb((-0.08f, 0.04f), (-0.045f, 0.082f), (0.03f, 0.1f), (0.15f, 0.093f));
        return arm.Painted(_suit, SMOOTH)
            + arm.Stripe(_strip, (0, 0.3f), (0.7f, 1.9f))
            + pad.Painted(_armour, SMOOTH)
            + pad.Stripe(_strip, (0, 4), (2.75f, 3));
    }

    private static Shape Forearm()
    {
        var arm = Limb((-0.06f, 0.035f), (0, 0.072f), (0.1f, 0.074f), (0.3f, 0.05f));
        var glove = Limb((0.25f, 0.066f), (0.33f, 0.046f), (0.38f, 0.064f), (0.43f, 0.062f), (0.465f, 0.03f));
        return arm.Painted(_suit, SMOOTH)
            + arm.Stripe(_strip, (0, 0.3f), (0.3f, 2.7f))
            + glove.Painted(_armour, SMOOTH)
            + glove.Stripe(_accent, (0, 4), (0, 0.3f));
    }

    private static Shape Thigh()
    {
        var thigh = Limb((-0.09f, 0.06f), (0.02f, 0.118f), (0.2f, 0.12f), (0.38f, 0.102f), (Rig.THIGH, 0.08f));
        return thigh.Painted(_suit, SMOOTH)
            + thigh.Stripe(_strip, (1.5f, 1.75f), (1.2f, 3.8f))
            + thigh.Stripe(_accent, (3.85f, 4), (1.6f, 3.6f));
    }

    private static Shape Shin()
    {
        var shin = Limb((-0.07f, 0.04f), (0, 0.084f), (0.15f, 0.086f), (0.3f, 0.068f));
        var kneecap = new Shell(Shell.Blade, 1,
            (-0.09f, 0, 0.06f, 0.04f), (0, 0, 0.118f, 0.085f), (0.16f, 0.04f, 0.1f, 0.04f));
        var bootleg = Limb((0.26f, 0.08f), (0.42f, 0.057f), (Rig.SHIN + 0.02f, 0.053f));
        return shin.Painted(_suit, SMOOTH)
            + kneecap.Painted(_armour)
            + bootleg.Painted(_dark, SMOOTH)
            + bootleg.Stripe(_armour, (0, 1.4f), (0.18f, 2))
            + bootleg.Stripe(_strip, (3.7f, 4), (0.18f, 2))
            + bootleg.Stripe(_strip, (0, 4), (0, 0.18f));
    }

    /// <summary>Standing on the origin.</summary>
    private static Shape Boot()
    {
        var section = Profile.Of((0, 1), (0.8f, 0.8f), (1, 0.25f), (1, 0), (0, 0));
        var boot = new Shell(section, 1,
            (-0.15f, 0, 0.12f, 0.04f),
            (-0.05f, 0, 0.165f, 0.056f),
            (0.08f, 0, 0.085f, 0.06f),
            (0.19f, 0.005f, 0.045f, 0.028f));
        return boot.Painted(_armour, SMOOTH) + boot.Stripe(_accent, (2.2f, 3)) + boot.Stripe(_dark, (3, 4));
    }

    private int Bone(string path)
    {
        _bones.Add(path);
        return _bones.Count - 1;
    }

    private void Attach(string bonePath, Shape shape)
    {
        Mesh.Append([.. shape.Vertices], [.. shape.Indices]);
        _weights.AddRange(Enumerable.Repeat(new BoneWeight(Bone(bonePath)), shape.Vertices.Count));
    }
}
