/*
 * Models the rider from shells, patches and stripes and ties each vertex to the bones that move
 * it. The constructor builds the torso, which blends between pelvis and chest, then passes the
 * other pieces to Attach, which gives each a single bone. Vertices and weights are appended in
 * step, and a weight names its bone by its index in the list of paths, so neither order may change
 * on its own. The limb pieces start at their joint and run along z, which is how LimbSolver lays
 * the bones.
 */
namespace Toneway.Content.Rider;

/// <summary>The rider's helmet and suit: one mesh, in which every piece is modelled in the space of its bone.</summary>
internal sealed class RiderModel
{
    /// <summary>
    /// The crease angle in degrees for rounded pieces, in place of the 42 that Shell uses by
    /// default.
    /// </summary>
    private const float SMOOTH = 70;

    private static readonly Color _visor = Color.Hex(0x1E9BFF);
    private static readonly Paint _suit = new(Color.Hex(0x2A2B5E), 0, 0.6f);
    private static readonly Paint _armour = Paint.Glossy(Color.Hex(0xE2E8FF));
    private static readonly Paint _dark = Paint.Glossy(Color.Hex(0x0E0D22));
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
        // The share moves from pelvis to chest with height: 0 at 0.12 below the waist, a half at
        // the waist and 1 at 0.12 above it, so the suit bends there without a seam.
        _weights.AddRange(torso.Vertices.Select(vertex => new BoneWeight(
            pelvis, chest,
            Maths.InverseLerp(Rig.Waist.Y - WAIST_BLEND, Rig.Waist.Y + WAIST_BLEND, vertex.Position.Y))));

        // The helmet is modelled round its own origin, so it has to be moved up to the neck in the
        // space of the torso.
        Attach(Rig.HEAD, Helmet().Moved(Rig.Waist + Rig.Nape));
        foreach (var side in Rig.Sides)
        {
            Attach(side.UpperArm, UpperArm());
            // The other limb pieces are symmetrical and serve both sides as they are; the fist has
            // a thumb, so the sign mirrors it for the left.
            Attach(side.Forearm, Forearm() + Fist().Scaled(side.Sign, 1, 1));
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

    /// <summary>An oval section with this many steps from its top to its bottom.</summary>
    private static Profile Oval(int steps) => Profile.Arc(1, 90, -90, steps).Scaled(1, 0.5f).Moved(0, 0.5f);

    private static Shape Torso()
    {
        // Stations count upwards from 0 below the hips to 8 at the neck. Around the section, 0 is
        // the spine, 4 the flank and 8 the middle of the front.
        var trunk = new Shell(Oval(8), 1,
            (-0.14f, -0.05f, 0.07f, 0.07f),
            (-0.05f, -0.11f, 0.14f, 0.2f),
            (0.08f, -0.112f, 0.125f, 0.19f),
            (0.21f, -0.105f, 0.095f, 0.155f),
            (0.36f, -0.135f, 0.118f, 0.195f),
            (0.5f, -0.165f, 0.142f, 0.245f),
            (0.61f, -0.142f, 0.138f, 0.265f),
            (0.69f, -0.085f, 0.105f, 0.19f),
            (0.745f, -0.055f, 0.07f, 0.075f));
        var hump = new Shell(Shell.Blade, 1,
            (0.26f, 0.07f, 0.115f, 0.025f), (0.58f, 0.1f, 0.215f, 0.075f), (0.73f, 0.05f, 0.15f, 0.05f));
        // A row whose two edges are equal, such as 8 to 8, draws the patch to a point on the
        // centre line. The layers decide what shows where patches overlap: armour lies under strip
        // and dark, and the accent on top.
        var chest = trunk.Patch(_armour, 1, (4, 8, 8), (5, 5.6f, 8), (6, 5, 8), (7, 4.4f, 8))
            + trunk.Patch(_strip, 2, (3.7f, 8, 8), (4, 7.4f, 8), (5, 5.2f, 5.7f), (6, 4.7f, 5))
            + trunk.Patch(_dark, 2, (5, 8, 8), (6, 7.2f, 8), (7, 6.3f, 8))
            + trunk.Patch(_accent, 3, (5.35f, 8, 8), (6, 7.6f, 8), (6.5f, 8, 8));
        // The armour starts at 1, not at the spine, and leaves the middle of the back to the hump.
        var back = trunk.Patch(_armour, 1, (4.6f, 1, 1.1f), (5, 1, 1.6f), (6, 1, 3.4f), (7, 1, 4.4f))
            + trunk.Patch(_strip, 2, (3, 0, 0.7f), (4, 1, 1.8f), (5, 2, 2.7f), (5.5f, 2.5f, 3.1f))
            + hump.Painted(_dark, 25)
            + hump.Stripe(_accent, (0, 1))
            + trunk.Stripe(_strip, (0.6f, 3), (2.25f, 2.45f), layer: 2);
        // The belt runs from spine to front between stations 2.1 and 2.6, heights 0.093 to 0.158.
        // It takes layer 1, so the lights on it need layer 2.
        return Upright(
            trunk.Painted(_suit, SMOOTH),
            trunk.Stripe(_dark, (0, 8), (2.1f, 2.6f)),
            trunk.Stripe(_accent, (6.9f, 8), (2.25f, 2.45f), layer: 2),
            chest,
            back);
    }

    private static Shape Helmet()
    {
        var helmet = new Shell(Oval(10), 1,
            (0, -0.2f, 0.085f, 0.1f),
            (0.04f, -0.232f, 0.13f, 0.132f),
            (0.1f, -0.222f, 0.165f, 0.152f),
            (0.16f, -0.208f, 0.183f, 0.16f),
            (0.22f, -0.192f, 0.182f, 0.156f),
            (0.275f, -0.162f, 0.158f, 0.136f),
            (0.318f, -0.115f, 0.112f, 0.098f),
            (0.345f, -0.045f, 0.045f, 0.04f));
        // The colour must be set before the piece is stood up, while z is still the height: the
        // blend starts at 0.07, is halfway at 0.145 and ends at 0.22.
        var visor = helmet.Patch(_dark, 2, (1.6f, 9.6f, 10), (2, 7, 10), (3, 5.2f, 10), (4, 4.6f, 10), (4.2f, 6, 10))
            .Painted(point => new Paint(Color.Lerp(_visor, Palette.Night, (point.Z - 0.07f) / 0.15f), 0.7f, 1));
        // The strip on layer 1 reaches a little further round than the visor on layer 2, so that
        // it shows as a rim along the visor's edge.
        var upright = Upright(
            helmet.Painted(_armour, SMOOTH),
            helmet.Patch(_strip, 1, (1.35f, 9.6f, 10), (2, 6.4f, 10), (3, 4.8f, 8), (4, 4.2f, 6)),
            visor,
            helmet.Patch(_dark, 1, (0, 0, 10), (0.4f, 0, 10), (1, 0, 5.5f), (2, 0, 3.5f), (2.6f, 0, 2)),
            helmet.Stripe(_strip, (0, 2.6f), (2.6f, 3), layer: 2),
            helmet.Patch(_accent, 1, (4.5f, 9.8f, 10), (5, 9.5f, 10), (6, 9.2f, 10), (7, 8, 10)),
            helmet.Patch(_accent, 1, (5, 0, 0.6f), (6, 0, 0.8f), (7, 0, 2)));
        // Already modelled the right way up, with its rear at -z, so it joins after the turn and
        // the warp but shares the scaling below.
        var spoiler = new Shell(Shell.Blade, 1, (-0.225f, 0.225f, 0.255f, 0.08f), (-0.08f, 0.15f, 0.305f, 0.125f));
        var collar = Shapes.Cylinder(0.072f, 0.14f, 8).Painted(_dark);
        return (upright.Warped(ChinForward) + spoiler.Painted(_armour).PaintedWhere(at => at.Z < -0.22f, _accent))
            .Scaled(0.95f)
            .Moved(0, 0.035f, 0)
            + collar;

        static Vector3 ChinForward(Vector3 point)
        {
            // Full effect at the base, none at height 0.35. A point at (0.1, 0, 0.2) moves to
            // (0.072, -0.05, 0.2): the chin narrows and drops, while the back of the base rises.
            var (low, ahead) = (1 - point.Y / 0.35f, MathF.Max(0, point.Z));
            return point with { X = point.X * (1 - 7 * low * ahead * ahead), Y = point.Y - 0.25f * low * point.Z };
        }
    }

    // The top of a limb's section is the outside of its joint's bend: the point of the elbow, the cap of the knee.
    private static Shell Limb(params (float Z, float Radius)[] stations) =>
        new(Oval(5), 1, [.. stations.Select(at => (at.Z, -at.Radius, at.Radius, at.Radius * 0.95f))]);

    private static Shape UpperArm()
    {
        // Starting before the shoulder and ending past the elbow makes the rigid pieces overlap,
        // which covers the joint as it bends.
        var arm = Limb(
            (-0.075f, 0.035f), (-0.04f, 0.078f), (0.04f, 0.094f), (0.2f, 0.08f), (Rig.UPPER_ARM + 0.01f, 0.06f));
        return arm.Painted(_suit, SMOOTH)
            + arm.Patch(_armour, 1, (0, 0, 5), (1, 0, 4), (2, 0, 2.8f), (2.8f, 0, 0.2f))
            + arm.Stripe(_strip, (0, 0.4f), (2.9f, 3.9f));
    }

    private static Shape Forearm()
    {
        var arm = Limb((-0.055f, 0.03f), (0, 0.066f), (0.11f, 0.072f), (0.32f, 0.043f));
        // Wider than the arm beneath it all the way: 0.074 against about 0.061 at its upper end.
        var cuff = Limb((0.19f, 0.074f), (0.32f, 0.048f));
        return arm.Painted(_suit, SMOOTH)
            + arm.Stripe(_strip, (0, 0.4f), (1, 2.3f))
            + cuff.Painted(_armour, SMOOTH)
            + cuff.Stripe(_accent, (0, 5), (0, 0.14f));
    }

    /// <summary>The right one, closed round a grip at the end of the forearm.</summary>
    private static Shape Fist()
    {
        var palm = new Shell(Shell.Wedge, 1, (-0.09f, -0.035f, 0.04f, 0.042f), (0.015f, -0.02f, 0.055f, 0.066f));
        var curl = Profile.Of((0, 0.05f), (0.058f, 0.03f), (0.066f, -0.03f), (0.01f, -0.055f), (-0.01f, 0));
        var fingers = Shapes.SideExtrusion(curl, 0.027f).Moved(-0.046f, 0, 0).Repeated(4, new Vector3(0.031f, 0, 0));
        var thumb = Route.Of((-0.03f, 0, -0.07f), (-0.076f, -0.02f, -0.02f), (-0.05f, -0.05f, 0.03f));
        var fist = palm.Painted(_dark)
            + palm.Stripe(_armour, (0, 1.8f))
            + (fingers + Shapes.Tube(thumb, 0.02f, 4)).Painted(Palette.Chrome);
        // The grip's middle is at the origin until here; moved to the end of the forearm, it meets
        // the hand's handle and turns with that bone.
        return fist.Moved(0, 0, Rig.FOREARM);
    }

    private static Shape Thigh()
    {
        var thigh = Limb((-0.09f, 0.05f), (0.02f, 0.108f), (0.2f, 0.118f), (0.38f, 0.1f), (Rig.THIGH + 0.02f, 0.074f));
        return thigh.Painted(_suit, SMOOTH)
            + thigh.Patch(_strip, 1, (1.1f, 2.5f, 2.6f), (2, 2.1f, 2.45f), (3, 1.4f, 1.8f), (3.8f, 0.9f, 1.2f));
    }

    private static Shape Shin()
    {
        var shin = Limb((-0.06f, 0.04f), (0, 0.078f), (0.16f, 0.088f));
        // Begins 0.01 before the shin piece ends and is wider there, so the leg seems to go into
        // the boot.
        var boot = Limb((0.15f, 0.096f), (0.27f, 0.088f), (0.43f, 0.064f), (Rig.SHIN + 0.03f, 0.068f));
        // The guard starts 0.1 above the knee joint and stands out to 0.118 there, against 0.078
        // for the leg.
        var guard = new Shell(Shell.Blade, 1,
            (-0.1f, 0.02f, 0.075f, 0.035f),
            (0, 0, 0.118f, 0.082f),
            (0.11f, 0.03f, 0.108f, 0.062f),
            (0.2f, 0.02f, 0.12f, 0.082f),
            (Rig.SHIN - 0.03f, 0.02f, 0.082f, 0.05f));
        return shin.Painted(_suit, SMOOTH)
            + guard.Painted(_armour)
            + boot.Painted(_dark, SMOOTH)
            + boot.Stripe(_strip, (4.6f, 5), (0.2f, 2.6f))
            + boot.Stripe(_strip, (1, 5), (0, 0.2f));
    }

    /// <summary>Standing on the origin.</summary>
    private static Shape Boot()
    {
        var section = Profile.Of((0, 1), (0.65f, 0.88f), (1, 0.5f), (1, 0), (0, 0));
        var boot = new Shell(section, 1,
            (-0.155f, 0.03f, 0.13f, 0.045f),
            (-0.08f, 0.03f, 0.18f, 0.068f),
            (0.02f, 0.03f, 0.135f, 0.07f),
            (0.12f, 0.03f, 0.1f, 0.07f),
            (0.2f, 0.035f, 0.07f, 0.036f));
        // The sole's outline, lofted in two layers up to 0.04; the boot's shell starts at 0.03 and
        // so sinks into the upper one.
        var tread = Profile.Of((0, -0.175f), (0.06f, -0.15f), (0.078f, 0.12f), (0.036f, 0.215f)).Mirrored();
        return boot.Painted(_dark, SMOOTH)
            + boot.Stripe(_armour, (0, 2.4f), (1.5f, 4))
            + Shapes.Loft(tread.AtY(0), tread.AtY(0.02f)).Painted(_dark)
            + Shapes.Loft(tread.AtY(0.02f), tread.AtY(0.04f)).Painted(_accent);
    }

    /// <summary>
    /// Adds an entry on every call, even for a path already listed, so call it once for each bone.
    /// </summary>
    private int Bone(string path)
    {
        _bones.Add(path);
        return _bones.Count - 1;
    }

    /// <summary>
    /// One weight per vertex, in the order of the mesh; the bone is registered once for the whole
    /// piece.
    /// </summary>
    private void Attach(string bonePath, Shape shape)
    {
        Mesh.Append([.. shape.Vertices], [.. shape.Indices]);
        _weights.AddRange(Enumerable.Repeat(new BoneWeight(Bone(bonePath)), shape.Vertices.Count));
    }
}
