/*
 * Supplies the measurements, colours and body of one bike, from which BikeModel makes meshes and
 * BikeLights places halos. BuildBody joins the shells of Tail, Nose and Flanks with one turbine,
 * built on the right and mirrored. Both wheels hang on swingarms, so there is no fork to keep in
 * line with the bars.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>The prize of the garage: a golden hyperbike with two turbines under a rear wing.</summary>
internal sealed class Crescendo : BikeDesign
{
    private static readonly Paint _gold = Paint.Glossy(Color.Hex(0xFFC233));
    private static readonly Paint _onyx = Paint.Glossy(Color.Hex(0x241F40));
    /// <summary>
    /// Has its own colour and does not follow Light, so changing Light recolours the halos and the
    /// parts in Neon but leaves these trims blue.
    /// </summary>
    private static readonly Paint _plasma = Paint.Neon(Color.Hex(0x4FD8FF), 1.15f);

    public override int Id => 8;

    public override RidingPosition Position => RidingPosition.Prone;

    public override Color Light => Color.Hex(0xFFD76A);

    public override Wheel Front => new(1.06f, 0.45f, 0.26f, Spokes.Swept(_gold, 7)) { Wall = 0.085f };

    public override Wheel Rear => new(-1.02f, 0.47f, 0.44f, Spokes.Swept(_gold, 7)) { Wall = 0.085f };

    /// <summary>
    /// On the turbine's axis beyond its mouth, about two thirds of the way to the tip of the cone,
    /// so it must follow the two points in Turbine.
    /// </summary>
    public override IEnumerable<Vector3> Nozzles => [new(0.37f, 1f, -1.5f), new(-0.37f, 1f, -1.5f)];

    public override Vector3 TailLight => new(0, 1.19f, -1.55f);

    /// <summary>
    /// The front arm is built as if its wheel were at the rear, at z = -1.06 with the pivot at
    /// -0.45. Flipping z then puts the axle back at 1.06 and the pivot at 0.45.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Tail(),
        Nose(),
        Flanks(),
        Turbine().Mirrored(),
        Swingarm(Rear, (-0.4f, 0.48f), _gold),
        Swingarm(Front with { Z = -Front.Z }, (-0.45f, 0.42f), _gold).Scaled(1, 1, -1),
        Controls(Position, (0.66f, 1.08f), Neon));

    private static Shape Turbine()
    {
        const float RADIUS = 0.15f;
        var (intake, mouth) = (new Vector3(0.33f, 0.9f, -0.66f), new Vector3(0.37f, 0.99f, -1.36f));
        // The last tube is the cone in the mouth. It goes on along the same axis to 1.3 times the
        // casing's length, and thins from 0.075 to 0.005.
        return Exhaust(intake, mouth, RADIUS, _onyx, _plasma, sides: 12)
            + Band(0.42f, 0.5f, _plasma)
            + Band(0.54f, 0.9f, _gold)
            + Shapes.Tube([mouth, Vector3.Lerp(intake, mouth, 1.3f)], share => 0.075f - 0.07f * share).Painted(_onyx);

        // Bands are placed by their share of the way from intake to mouth, so they follow if
        // either point moves. The extra 0.01 of radius makes them stand out from the casing.
        Shape Band(float from, float to, Paint paint) =>
            Shapes.Rod(Vector3.Lerp(intake, mouth, from), Vector3.Lerp(intake, mouth, to), RADIUS + 0.01f, 12)
                .Painted(paint);
    }

    private Shape Tail()
    {
        var tail = new Shell(Shell.Wedge, 3,
            (-1.52f, 1.12f, 1.18f, 0.06f),
            (-1.1f, 0.98f, 1.22f, 0.24f),
            (-0.74f, 0.88f, 1.19f, 0.28f),
            (-0.56f, 0.7f, 1.05f, 0.25f));
        // The struts rise to y = 1.38, the height of the wing's root. That root is at x = 0, so
        // the two halves meet in the middle as one wing.
        return tail.Painted(_onyx)
            + tail.Stripe(_gold, (0.5f, 1.5f))
            + tail.Stripe(BrakeLight, (0, 0.25f), (0, 1.2f))
            + Struts(_onyx, 0.025f, (0.1f, 1.16f, -1.12f), (0.16f, 1.38f, -1.42f))
            + Wings(new(0, 1.38f, -1.5f), new(0.52f, 1.43f, -1.6f), 0.26f, 0.18f, _onyx, Neon);
    }

    private Shape Nose()
    {
        var nose = new Shell(Shell.Wedge, 3,
            (-0.6f, 0.7f, 1.04f, 0.23f),
            (-0.2f, 0.7f, 1.05f, 0.2f),
            (0.2f, 0.74f, 1.16f, 0.29f),
            (0.85f, 0.88f, 1.2f, 0.35f),
            (1.3f, 0.89f, 1.06f, 0.22f),
            (1.64f, 0.8f, 0.83f, 0.03f));
        var canopy = new Shell(Shell.Slim, 3,
            (0.62f, 1f, 1.4f, 0.18f), (0.92f, 1f, 1.32f, 0.18f), (1.3f, 0.98f, 1.07f, 0.06f));
        // The leather shares the top with the onyx stripe that runs the whole length, so it goes
        // on a higher layer. The other stripes keep clear of one another.
        return nose.Painted(_gold)
            + nose.Stripe(_onyx, (0, 0.8f))
            + nose.Stripe(Leather, (0, 1.6f), (0, 1.25f), layer: 2)
            + nose.Stripe(_onyx, (2.2f, 4), (0, 3))
            + nose.Stripe(_plasma, (2, 2.2f), (0, 3.7f))
            + nose.Stripe(Lamp, (1.5f, 2.1f), (3.8f, 4.7f))
            + canopy.Painted(Windscreen, 70)
            + Wings(new(0.2f, 0.93f, 1.05f), new(0.56f, 0.9f, 0.9f), 0.3f, 0.12f, _onyx, Neon);
    }

    private Shape Flanks()
    {
        var keel = new Shell(Shell.Wedge, 1,
            (-0.52f, 0.3f, 0.85f, 0.2f), (0.05f, 0.16f, 0.85f, 0.24f), (0.58f, 0.2f, 0.95f, 0.2f));
        // The outline is in (z, y) and the function gives x, from 0.24 at z = -0.5 to about 0.30
        // at 0.95. The trim is laid on the same panel and takes its x from it.
        var blade = new Panel(
            Profile.Of(
                (0.95f, 0.94f), (0.3f, 0.92f), (0.3f, 0.6f), (0.12f, 0.34f), (-0.5f, 0.24f), (-0.3f, 0.15f),
                (0.4f, 0.16f), (0.56f, 0.66f)),
            (z, _) => 0.26f + 0.04f * z);
        return keel.Painted(_onyx)
            + Crankcase(_plasma, 0.44f).Moved(0, 0.56f, -0.04f)
            + blade.Painted(_gold)
            + blade.Trim(_plasma, (0.66f, 0.86f), (0.44f, 0.66f), (0.28f, 0.26f), (-0.3f, 0.21f));
    }
}
