/*
 * Sets out a bike with two cylinders in a V and two cans a side. BuildBody joins the shells from
 * Tail, Tank and Mask with the shapes that Parts makes; Tank also brings the side scoops and the
 * belly. Swingarm, Fork and Fender follow the wheels, while the frame's tubes are lists of fixed
 * points that have to agree with one another. The cans, Nozzles and TailLight are placed by hand
 * too.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>A hunched street fighter with a bare lattice frame, a stub of a tail and four stacked pipes.</summary>
internal sealed class Riff : BikeDesign
{
    private static readonly Paint _orange = Paint.Glossy(Color.Hex(0xFF6A14));
    private static readonly Paint _graphite = Paint.Glossy(Color.Hex(0x3A3D56));

    public override int Id => 4;

    public override RidingPosition Position => RidingPosition.Street;

    public override Color Light => Color.Hex(0xFF7A1E);

    public override Wheel Front => new(0.94f, 0.43f, 0.22f, Spokes.Swept(_orange, 5));

    public override Wheel Rear => new(-0.95f, 0.45f, 0.42f, Spokes.Swept(_orange, 5));

    /// <summary>
    /// One point serves both cans on a side: its height is between those of their mouths, 0.86 and
    /// 0.71, and it lies behind the rearmost one at z -0.96.
    /// </summary>
    public override IEnumerable<Vector3> Nozzles => [new(0.34f, 0.8f, -1.02f), new(-0.34f, 0.8f, -1.02f)];

    public override Vector3 TailLight => new(0, 1.32f, -1.2f);

    /// <summary>
    /// The frame's three tubes meet because they repeat the same points: (0.24, 0.92, 0.1), (0.25,
    /// 0.68, 0.3) and (0.22, 0.82, -0.3) each stand in two lists, so move both copies together. The
    /// cylinders turn by 32 and -22 degrees about their own feet, which opens the V to 54 degrees.
    /// Exhaust gets 6 sides here in place of its default 8.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Tail(),
        Tank(),
        Mask(),
        Crankcase(Neon, 0.46f).Moved(0, 0.42f, 0),
        Cylinder(0.34f, Casting, Neon).Turned(32, 0, 0).Moved(0, 0.56f, 0.12f),
        Cylinder(0.34f, Casting, Neon).Turned(-22, 0, 0).Moved(0, 0.56f, -0.1f),
        Struts(_orange, 0.027f,
            (0.1f, 1.12f, 0.58f), (0.24f, 0.92f, 0.1f), (0.22f, 0.82f, -0.3f), (0.23f, 0.5f, -0.38f)),
        Struts(_orange, 0.024f, (0.12f, 0.98f, 0.6f), (0.25f, 0.68f, 0.3f), (0.24f, 0.92f, 0.1f)),
        Struts(_orange, 0.024f,
            (0.25f, 0.68f, 0.3f), (0.25f, 0.66f, -0.08f), (0.22f, 0.82f, -0.3f), (0.14f, 1.08f, -0.8f)),
        Swingarm(Rear, (-0.36f, 0.5f), _graphite),
        Fork(Front, (0.58f, 1.28f), _graphite),
        Fender(Front, -25, 50, _graphite),
        Controls(Position, (0.58f, 1.28f), Neon),
        Exhaust(new(0.28f, 0.52f, -0.42f), new(0.32f, 0.86f, -0.9f), 0.066f, Palette.Steel, Neon, 6).Mirrored(),
        Exhaust(new(0.29f, 0.4f, -0.46f), new(0.35f, 0.71f, -0.96f), 0.066f, Palette.Steel, Neon, 6).Mirrored());

    private Shape Tail()
    {
        var tail = new Shell(Shell.Blade, 1,
            (-1.14f, 1.3f, 1.38f, 0.12f),
            (-0.82f, 1.08f, 1.3f, 0.26f),
            (-0.58f, 0.94f, 1.08f, 0.24f),
            (-0.15f, 0.86f, 1f, 0.16f));
        var seat = new Shell(Shell.Wedge, 1,
            (-0.68f, 1f, 1.2f, 0.17f), (-0.5f, 0.96f, 1.08f, 0.21f), (-0.1f, 0.94f, 1.07f, 0.14f));
        // The brake light's route starts at x 0 and Struts mirrors it, so the two halves meet in
        // one strip across the tail.
        return tail.Painted(_orange, 25)
            + tail.Stripe(Palette.Carbon, (0, 1), (0, 2))
            + tail.Stripe(Neon, (1.8f, 2), (0, 2.4f))
            + Struts(BrakeLight, 0.024f, (0, 1.3f, -1.15f), (0.12f, 1.345f, -1.15f), (0.2f, 1.24f, -0.96f))
            + seat.Painted(Leather);
    }

    private Shape Tank()
    {
        var tank = new Shell(Shell.Wedge, 1,
            (-0.16f, 0.9f, 1.06f, 0.14f),
            (0.04f, 0.92f, 1.33f, 0.27f),
            (0.26f, 0.94f, 1.37f, 0.33f),
            (0.54f, 0.98f, 1.2f, 0.24f));
        // The stand-off ignores z and grows with height, from 0.284 at y 0.84 to 0.316 at y 1.16,
        // so the scoops lean outwards at the top.
        var scoops = new Panel(
            Profile.Of((0.14f, 1.16f), (0.5f, 1.14f), (0.8f, 0.86f), (0.5f, 0.84f), (0.36f, 0.98f)),
            (_, y) => 0.2f + 0.1f * y);
        var belly = new Shell(Shell.Blade, 1,
            (-0.25f, 0.18f, 0.26f, 0.2f), (0.28f, 0.13f, 0.36f, 0.3f), (0.52f, 0.16f, 0.22f, 0.14f));
        return tank.Painted(_graphite, 25)
            + tank.Stripe(_orange, (0.6f, 1.8f))
            + scoops.Painted(_orange)
            + scoops.Decal(Palette.Carbon, (0.42f, 1.04f), (0.5f, 1.05f), (0.68f, 0.9f), (0.53f, 0.89f))
            + belly.Painted(_graphite, 25)
            + belly.Stripe(Neon, (1.8f, 2));
    }

    private Shape Mask()
    {
        // BuildBody adds no RoundLamp for this bike; the headlight is the Lamp stripe on the mask
        // itself.
        var mask = new Shell(Shell.Blade, 1,
            (0.64f, 1.05f, 1.42f, 0.17f), (0.85f, 0.98f, 1.26f, 0.22f), (1.04f, 0.94f, 1f, 0.06f));
        return mask.Painted(_graphite, 25) + mask.Stripe(_orange, (0, 1))
            + mask.Stripe(Lamp, (1.35f, 1.9f), (0.9f, 1.8f));
    }
}
