/*
 * Supplies the measurements, colours and body of one bike, from which BikeModel makes meshes and
 * BikeLights places halos. Tail, Nose and Flanks each build angular shells and lay stripes, wings
 * or armour on them, and BuildBody joins these to the fork, swingarm and engine. The halo
 * positions are typed apart from the parts they belong to, so the two must be moved together.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>A faceted night fighter with a needle nose, stub wings and a forked tail.</summary>
internal sealed class Nocturne : BikeDesign
{
    /// <summary>
    /// Goes with the paint of each shell here, where Baritone and Glissando pass 70 for their
    /// rounded ones. One constant keeps the shells alike.
    /// </summary>
    private const float FACETS = 12;

    private static readonly Paint _ink = Paint.Glossy(Color.Hex(0x24253E));
    private static readonly Paint _titanium = Paint.Glossy(Color.Hex(0x98A0C8));

    public override int Id => 7;

    public override RidingPosition Position => RidingPosition.Racer;

    public override Color Light => Palette.Magenta;

    public override Wheel Front => new(1f, 0.43f, 0.22f, Spokes.Dish(_ink, Neon, 3)) { Wall = 0.09f };

    public override Wheel Rear => new(-0.98f, 0.45f, 0.4f, Spokes.Dish(_ink, Neon, 3)) { Wall = 0.09f };

    /// <summary>
    /// Lies 0.12 behind the end of the exhaust in Tail.
    /// </summary>
    public override IEnumerable<Vector3> Nozzles => [new(0, 1.08f, -1.42f)];

    /// <summary>
    /// Sits 0.05 behind the peak of the red struts in Tail.
    /// </summary>
    public override Vector3 TailLight => new(0, 1.3f, -1.36f);

    /// <summary>
    /// The crankcase is scaled before it is moved, so its offset is not shrunk as well. Fork and
    /// Controls must share one bar position, or the bars part from the fork.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Tail(),
        Nose(),
        Flanks(),
        Swingarm(Rear, (-0.36f, 0.5f), _titanium),
        Fender(Front, -60, 20, _titanium),
        Crankcase(Neon, 0.4f).Scaled(1, 0.8f, 0.8f).Moved(0, 0.64f, -0.22f),
        Fork(Front, (0.62f, 1.16f), Casting),
        Controls(Position, (0.62f, 1.16f), Neon));

    private Shape Tail()
    {
        var tail = new Shell(Shell.Blade, 1,
            (-1.3f, 1.04f, 1.28f, 0.22f),
            (-0.8f, 0.94f, 1.28f, 0.33f),
            (-0.58f, 0.82f, 1.1f, 0.27f),
            (-0.15f, 0.76f, 1.07f, 0.2f));
        // The wings rise 0.34 over a span of 0.34, a slope of 45 degrees that makes the fork of
        // the tail. The red struts lie 0.01 behind the shell's last section, so that they show.
        return tail.Painted(_ink, FACETS)
            + tail.Stripe(Neon, (1.85f, 2))
            + tail.Stripe(_titanium, (0, 1), (0, 1))
            + tail.Stripe(Leather, (0, 1.5f), (1.2f, 3))
            + Exhaust(new(0, 1.06f, -0.9f), new(0, 1.12f, -1.3f), 0.12f, Casting, Neon, 6)
            + Struts(BrakeLight, 0.024f, (0, 1.29f, -1.31f), (0.1f, 1.26f, -1.31f), (0.22f, 1.16f, -1.31f))
            + Wings(new(0.14f, 1.18f, -1.28f), new(0.48f, 1.52f, -1.52f), 0.5f, 0.16f, _titanium, Neon);
    }

    private Shape Nose()
    {
        var nose = new Shell(Shell.Blade, 1,
            (-0.18f, 0.8f, 1.07f, 0.17f),
            (0.1f, 0.8f, 1.29f, 0.28f),
            (0.5f, 0.84f, 1.18f, 0.3f),
            (0.85f, 0.88f, 1.24f, 0.37f),
            (1.6f, 0.86f, 0.89f, 0.02f));
        var canopy = new Shell(Shell.Blade, 1, (0.6f, 1.1f, 1.47f, 0.2f), (1.2f, 1f, 1.08f, 0.08f));
        // These wings droop, falling 0.12 over a span of 0.38, and their tips lie 0.16 further
        // back than their roots.
        return nose.Painted(_ink, FACETS)
            + nose.Stripe(_titanium, (0, 1))
            + nose.Stripe(Neon, (1.87f, 2))
            + nose.Stripe(Lamp, (1.35f, 1.7f), (3.3f, 3.8f))
            + canopy.Painted(Windscreen, FACETS)
            + Wings(new(0.28f, 0.92f, 0.5f), new(0.66f, 0.8f, 0.34f), 0.46f, 0.16f, _titanium, Neon);
    }

    private Shape Flanks()
    {
        var keel = new Shell(Shell.Blade, 1,
            (-0.48f, 0.3f, 0.9f, 0.16f), (0.05f, 0.15f, 0.95f, 0.25f), (0.52f, 0.17f, 0.95f, 0.2f));
        // Here x depends on height: about 0.25 at the top edge and 0.27 at the bottom, so the
        // plate leans in as it rises.
        var armour = new Panel(
            Profile.Of((0.78f, 0.9f), (0.1f, 0.86f), (-0.12f, 0.55f), (-0.42f, 0.2f), (0.66f, 0.16f), (0.44f, 0.42f)),
            (_, y) => 0.27f - 0.02f * y);
        // The decal and trims are laid on the armour itself, so they follow a change to its
        // surface. The three trims are one slanting line repeated every 0.13 along z, and must
        // stay within the outline.
        return keel.Painted(Palette.Carbon, FACETS)
            + armour.Painted(_ink)
            + armour.Decal(_titanium, (-0.26f, 0.25f), (0.52f, 0.22f), (0.38f, 0.38f), (-0.16f, 0.38f))
            + Shape.Join(
                new[] { 0f, 0.13f, 0.26f }.Select(z => armour.Trim(Neon, (0.26f + z, 0.78f), (0.06f + z, 0.5f))));
    }
}
