namespace Toneway.Content.Rider;

/// <summary>The rider's helmet and suit: one mesh, in which every piece is modelled in the space of its bone.</summary>
internal sealed class RiderModel
{
    private const float SMOOTH = 70;

    private static readonly Paint _suit = new(Color.Hex(0x2B2C58), 0, 0.55f);
    private static readonly Paint _armour = Paint.Glossy(Color.Hex(0xE9EEFF));
    private static readonly Paint _dark = Paint.Satin(Color.Hex(0x16152A));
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
            pelvis, chest, Maths.InverseLerp(Rig.Waist.Y - WAIST_BLEND, Rig.Waist.Y + WAIST_BLEND, vertex.Position.Y))));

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

    /// <summary>Built lying face down along z, so the top of each section is the back; then stood up.</summary>
    private static Shape Torso()
    {
        var trunk = new Shell(Shell.Round, 1,
            (-0.13f, -0.06f, 0.08f, 0.11f), (-0.04f, -0.115f, 0.15f, 0.2f), (0.08f, -0.115f, 0.135f, 0.195f),
            (0.22f, -0.11f, 0.105f, 0.165f), (0.38f, -0.145f, 0.125f, 0.205f), (0.53f, -0.16f, 0.14f, 0.245f),
            (0.65f, -0.105f, 0.12f, 0.225f), (0.72f, -0.06f, 0.075f, 0.085f));
        var hump = new Shell(Shell.Blade, 1, (0.26f, 0.08f, 0.125f, 0.04f), (0.56f, 0.08f, 0.21f, 0.11f), (0.7f, 0.05f, 0.17f, 0.07f));
        var lying = Shape.Join(
            trunk.Painted(_suit, SMOOTH),
            trunk.Stripe(_armour, (0, 1.7f), (4.3f, 6.6f)),
            trunk.Stripe(_armour, (4.2f, 5.85f), (4.2f, 6.2f)),
            trunk.Stripe(_strip, (1.7f, 1.92f), (2.6f, 6.4f)),
            trunk.Stripe(_strip, (3.95f, 4.2f), (2.6f, 6.2f)),
            trunk.Stripe(_dark, (0, 6), (2.1f, 2.6f)),
            trunk.Stripe(_accent, (0, 1.6f), (2.25f, 2.45f), layer: 2),
            trunk.Stripe(_accent, (5.6f, 6), (2.15f, 2.55f), layer: 2),
            hump.Painted(_dark, 25),
            hump.Stripe(_strip, (0, 0.6f)));
        return lying.Turned(-90, 0, 0);
    }

    private static Shape Helmet()
    {
        var helmet = new Shell(Shell.Round, 1,
            (-0.19f, 0.12f, 0.22f, 0.05f), (-0.155f, 0.05f, 0.295f, 0.115f), (-0.08f, 0.005f, 0.345f, 0.155f),
            (0.01f, -0.015f, 0.355f, 0.165f), (0.1f, -0.03f, 0.33f, 0.155f), (0.175f, -0.03f, 0.265f, 0.115f),
            (0.225f, 0, 0.15f, 0.045f));
        return Shape.Join(
            helmet.Painted(_armour, SMOOTH),
            helmet.Stripe(Paint.Glossy(Color.Hex(0x141A48)), (1.25f, 3.2f), (3, 4.6f)),
            helmet.Stripe(Paint.Glossy(Color.Hex(0x141A48)), (0, 3.2f), (4.6f, 5.9f)),
            helmet.Stripe(_strip, (3.2f, 3.45f), (0, 6)),
            helmet.Stripe(_accent, (0, 0.35f), (0, 4.3f)),
            helmet.Stripe(_dark, (4.4f, 6)),
            Shapes.Cylinder(0.07f, 0.12f, 6).Painted(_dark));
    }

    // The top of a limb's section is the outside of its joint's bend: the point of the elbow, the cap of the knee.
    private static Shell Limb(params (float Z, float Radius)[] stations) =>
        new(Shell.Slim, 1, [.. stations.Select(at => (at.Z, -at.Radius, at.Radius, at.Radius * 0.95f))]);

    private static Shape UpperArm()
    {
        var arm = Limb((-0.085f, 0.04f), (-0.04f, 0.09f), (0.04f, 0.102f), (0.14f, 0.085f), (Rig.UPPER_ARM, 0.064f));
        var pad = Limb((-0.095f, 0.04f), (-0.048f, 0.098f), (0.04f, 0.112f), (0.12f, 0.098f));
        return Limb((0.1f, 0.085f), (0.2f, 0.082f), (Rig.UPPER_ARM, 0.064f)).Painted(_suit, SMOOTH)
            + pad.Painted(_armour, SMOOTH)
            + arm.Stripe(_strip, (0, 0.3f), (3, 3.9f));
    }

    private static Shape Forearm()
    {
        var arm = Limb((-0.06f, 0.035f), (0, 0.074f), (0.1f, 0.074f), (0.3f, 0.05f));
        var fist = Limb((0.26f, 0.064f), (0.33f, 0.046f), (0.39f, 0.064f), (0.46f, 0.042f));
        return arm.Painted(_suit, SMOOTH)
            + arm.Stripe(_armour, (0, 1.3f), (0, 2.6f))
            + fist.Painted(_dark, SMOOTH)
            + fist.Stripe(_strip, (0, 4), (0, 0.4f));
    }

    private static Shape Thigh()
    {
        var thigh = Limb((-0.09f, 0.06f), (0.02f, 0.122f), (0.2f, 0.12f), (Rig.THIGH, 0.08f));
        return thigh.Painted(_suit, SMOOTH) + thigh.Stripe(_strip, (1.85f, 2.1f), (1, 2.9f));
    }

    private static Shape Shin()
    {
        var shin = Limb((-0.075f, 0.04f), (0, 0.09f), (0.17f, 0.088f), (0.3f, 0.078f), (Rig.SHIN, 0.06f));
        return shin.Painted(_suit, SMOOTH)
            + shin.Stripe(_armour, (0, 1.4f), (0, 1.7f))
            + shin.Stripe(_armour, (0, 4), (2.6f, 4))
            + shin.Stripe(_strip, (0, 4), (2.4f, 2.6f));
    }

    /// <summary>Standing on the origin.</summary>
    private static Shape Boot()
    {
        var section = Profile.Of((0, 1), (0.8f, 0.8f), (1, 0.25f), (1, 0), (0, 0));
        var boot = new Shell(section, 1,
            (-0.15f, 0, 0.13f, 0.045f), (-0.05f, 0, 0.18f, 0.068f), (0.08f, 0, 0.1f, 0.068f), (0.19f, 0.005f, 0.055f, 0.04f));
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
