/*
 * Supplies the measurements, colours and body of one bike, from which BikeModel makes meshes and
 * BikeLights places halos. BuildBody lays the long Hull over the Belly, sets the Fin on the tail
 * and closes the wheels in with skirted fenders. The shells overlap rather than meet edge to edge,
 * so a change of height in one can open a gap to the other.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>A streamliner: one smooth body poured over two hubless wheels.</summary>
internal sealed class Glissando : BikeDesign
{
    private static readonly Paint _teal = Paint.Glossy(Color.Hex(0x0FB5B0));
    private static readonly Paint _pearl = Paint.Glossy(Color.Hex(0xD6F2F4));
    private static readonly Paint _deep = Paint.Glossy(Color.Hex(0x10294A));

    public override int Id => 6;

    public override RidingPosition Position => RidingPosition.Prone;

    public override Color Light => Color.Hex(0x5CFFD6);

    public override Wheel Front => new(1.04f, 0.47f, 0.32f, Spokes.Hubless(_teal, 7));

    public override Wheel Rear => new(-1f, 0.47f, 0.44f, Spokes.Hubless(_teal, 7));

    /// <summary>
    /// No exhaust is built for this bike: the entry only puts a halo in the colour of Light around
    /// the tail lamp.
    /// </summary>
    public override IEnumerable<Vector3> Nozzles => [new(0, 1.02f, -1.6f)];

    public override Vector3 TailLight => new(0, 1.02f, -1.64f);

    /// <summary>
    /// The fenders reach furthest, to 115 degrees, on the sides that face each other, where the
    /// belly fills the space between the wheels.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Hull(),
        Belly(),
        Fin(),
        Fender(Front, -115, 50, _deep, skirt: 0.13f),
        Fender(Rear, -35, 115, _deep, skirt: 0.13f),
        Controls(Position, (0.66f, 1.08f), Neon));

    private Shape Hull()
    {
        var hull = new Shell(Shell.Round, 3,
            (-1.56f, 0.98f, 1.06f, 0.07f),
            (-1.25f, 0.88f, 1.17f, 0.26f),
            (-0.82f, 0.8f, 1.19f, 0.33f),
            (-0.35f, 0.5f, 1.03f, 0.26f),
            (0.25f, 0.48f, 1.13f, 0.29f),
            (0.85f, 0.82f, 1.18f, 0.32f),
            (1.3f, 0.82f, 1.05f, 0.22f),
            (1.6f, 0.74f, 0.8f, 0.05f));
        var canopy = new Shell(Shell.Slim, 3,
            (0.6f, 1f, 1.38f, 0.19f), (0.9f, 0.98f, 1.31f, 0.19f), (1.28f, 0.95f, 1.05f, 0.07f));
        // The second range of a stripe counts sections from the tail. The dark stripe ends at 2.2,
        // just where the leather begins, so neither covers the other.
        return hull.Painted(_teal, 70)
            + hull.Stripe(Neon, (2.3f, 2.5f), (0, 6))
            + hull.Stripe(_deep, (0, 1), (0, 2.2f))
            + hull.Stripe(Leather, (0, 1.5f), (2.2f, 3.6f))
            + hull.Stripe(Lamp, (2f, 2.8f), (6.1f, 6.9f))
            + canopy.Painted(Windscreen, 70);
    }

    private Shape Belly()
    {
        // The top, at 0.8 to 0.85, lies well inside the hull, whose underside is near 0.5 here, so
        // the join is hidden.
        var belly = new Shell(Shell.Round, 3,
            (-0.56f, 0.26f, 0.8f, 0.21f),
            (-0.25f, 0.15f, 0.85f, 0.25f),
            (0.25f, 0.15f, 0.85f, 0.27f),
            (0.6f, 0.24f, 0.85f, 0.19f));
        return belly.Painted(_pearl, 70)
            + belly.Stripe(_deep, (4.4f, 6))
            + belly.Stripe(Neon, (3.2f, 3.35f), (0.6f, 2.6f))
            + belly.Stripe(Neon, (3.7f, 3.85f), (1, 2.4f));
    }

    /// <summary>
    /// The rod follows the fin's trailing edge, less than 0.01 behind it. The sphere is centred on
    /// the hull's last section, at y = 1.02, and caps it as the lamp.
    /// </summary>
    private Shape Fin() =>
        Shapes.SideExtrusion(
            Profile.Of((-0.85f, 1.16f), (-1.45f, 1.45f), (-1.58f, 1.45f), (-1.42f, 1.05f)), 0.045f, 0.015f)
            .Painted(_teal)
        + Shapes.Rod(new(0, 1.45f, -1.585f), new(0, 1.08f, -1.44f), 0.02f, 4).Painted(Neon)
        + Shapes.Sphere(0.07f, 8).Moved(0, 1.02f, -1.55f).Painted(BrakeLight);
}
