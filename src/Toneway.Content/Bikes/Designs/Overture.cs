/*
 * Describes one bike: figures for its wheels, flame points and tail light, and a body that
 * BuildBody joins from painted shapes. Coordinates have x sideways, y up from the road and z
 * forwards. Swingarm, Fork and Fender read Front and Rear, so they follow a changed wheel. The
 * bodywork, engine and exhaust stand at typed-in places, and Nozzles and TailLight must be moved
 * by hand along with the parts they belong to.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>The first bike: a pearl-white sports machine with a full fairing and two cans under its tail.</summary>
internal sealed class Overture : BikeDesign
{
    private static readonly Paint _pearl = Paint.Glossy(Color.Hex(0xE6ECFF));
    private static readonly Paint _blue = Paint.Glossy(Palette.Blue);

    public override int Id => 2;

    public override RidingPosition Position => RidingPosition.Racer;

    public override Color Light => Palette.Cyan;

    public override Wheel Front => new(0.95f, 0.43f, 0.2f, Spokes.Split(Palette.Steel, 5));

    public override Wheel Rear => new(-0.92f, 0.44f, 0.34f, Spokes.Split(Palette.Steel, 5));

    /// <summary>
    /// Each point lies 0.1 behind an exhaust mouth, at z -1.25 against -1.15, which is clear of the
    /// rim that Exhaust carries 0.08 past the mouth. Both sides are listed because nothing mirrors
    /// these points here.
    /// </summary>
    public override IEnumerable<Vector3> Nozzles => [new(0.19f, 0.99f, -1.25f), new(-0.19f, 0.99f, -1.25f)];

    public override Vector3 TailLight => new(0, 1.26f, -1.39f);

    /// <summary>
    /// Fork and Controls must get the same steering head, here (0.6, 1.2), or the bars part from
    /// the fork. The cylinder is turned before it is moved, so that it tilts about its own foot and
    /// not about the bike's origin. Exhaust makes one can and needs Mirrored; Fork, Controls and
    /// Swingarm already make both sides.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Tail(),
        Tank(),
        Nose(),
        Flanks(),
        Crankcase(Neon).Moved(0, 0.46f, -0.02f),
        Cylinder(0.34f, Palette.Steel, Neon).Turned(20, 0, 0).Moved(0, 0.6f, 0.02f),
        Spars(),
        Swingarm(Rear, (-0.36f, 0.52f), Palette.Steel),
        Fork(Front, (0.6f, 1.2f), Paint.Glossy(Palette.Gold)),
        Fender(Front, -40, 42, _blue),
        Controls(Position, (0.6f, 1.2f), Neon),
        Exhaust(new(0.17f, 0.78f, -0.55f), new(0.19f, 0.98f, -1.15f), 0.08f, Palette.Chrome, Neon).Mirrored());

    private static Shape Spars()
    {
        // The outer face stands at 0.215 + 0.03 = 0.245, just outside the swingarm's 0.235, so the
        // spars cover its pivot end.
        var outline = Profile.Of(
            (0.5f, 1.08f), (-0.3f, 0.9f), (-0.47f, 0.66f), (-0.42f, 0.36f), (-0.3f, 0.4f), (-0.28f, 0.66f),
            (-0.16f, 0.78f), (0.5f, 0.92f));
        return new Panel(outline, 0.215f).Painted(Palette.Steel);
    }

    private Shape Tail()
    {
        var tail = new Shell(Shell.Wedge, 3,
            (-1.34f, 1.2f, 1.32f, 0.15f),
            (-1.05f, 1.07f, 1.32f, 0.26f),
            (-0.74f, 0.95f, 1.25f, 0.28f),
            (-0.6f, 0.9f, 1.1f, 0.25f),
            (-0.15f, 0.76f, 1f, 0.19f));
        var seat = new Shell(Shell.Wedge, 1,
            (-0.7f, 1f, 1.2f, 0.2f), (-0.55f, 0.96f, 1.1f, 0.22f), (-0.12f, 0.94f, 1.08f, 0.14f));
        return tail.Painted(_blue)
            + tail.Stripe(_pearl, (0, 0.4f), (0, 2))
            + tail.Stripe(_pearl, (2, 3))
            + tail.Stripe(Neon, (1.72f, 2), (0, 3.4f))
            + tail.Stripe(Palette.Carbon, (3, 5))
            + Struts(BrakeLight, 0.024f, (0, 1.235f, -1.35f), (0.15f, 1.285f, -1.345f))
            + seat.Painted(Leather);
    }

    private Shape Tank()
    {
        var tank = new Shell(Shell.Dome, 3,
            (-0.2f, 0.86f, 1.06f, 0.13f),
            (-0.02f, 0.86f, 1.26f, 0.23f),
            (0.26f, 0.86f, 1.3f, 0.28f),
            (0.54f, 0.9f, 1.16f, 0.2f));
        return tank.Painted(_pearl) + tank.Stripe(_blue, (0, 0.8f)) + tank.Stripe(Palette.Carbon, (3.1f, 5));
    }

    private Shape Nose()
    {
        var nose = new Shell(Shell.Wedge, 3,
            (0.62f, 0.9f, 1.27f, 0.33f),
            (0.88f, 0.92f, 1.26f, 0.31f),
            (1.14f, 0.94f, 1.14f, 0.2f),
            (1.34f, 0.95f, 0.99f, 0.04f));
        var screen = new Shell(Shell.Slim, 3,
            (0.58f, 1.1f, 1.48f, 0.18f), (0.8f, 1.05f, 1.39f, 0.19f), (1.08f, 1.05f, 1.17f, 0.09f));
        return nose.Painted(_pearl)
            + nose.Stripe(_blue, (0, 0.8f), (1.5f, 3))
            + nose.Stripe(Lamp, (1.55f, 2.15f), (1.4f, 2.7f))
            + nose.Stripe(Palette.Carbon, (3, 5))
            + screen.Painted(Windscreen, 70)
            + Wings(new(0.24f, 1.2f, 0.74f), new(0.45f, 1.33f, 0.66f), 0.14f, 0.09f, _blue, Neon);
    }

    private Shape Flanks()
    {
        // The stand-off falls with height and grows forwards: at (0.62, 1.12) it is 0.31 - 0.0448
        // + 0.0186 = 0.284. Decal and Trim use the same function, so they stay on the leaning
        // face. The plate also bridges the gap between the tank's front at z 0.54 and the nose's
        // back at 0.62.
        var upper = new Panel(
            Profile.Of(
                (1.02f, 0.98f), (0.62f, 1.12f), (0.04f, 0.94f), (0.3f, 0.74f), (0.12f, 0.42f), (0.42f, 0.4f),
                (0.56f, 0.76f)),
            (z, y) => 0.31f - 0.04f * y + 0.03f * z);
        var belly = new Shell(Shell.Wedge, 1,
            (-0.42f, 0.2f, 0.28f, 0.2f),
            (0.1f, 0.15f, 0.36f, 0.29f),
            (0.42f, 0.16f, 0.48f, 0.27f),
            (0.58f, 0.16f, 0.22f, 0.14f));
        return upper.Painted(_pearl)
            + upper.Decal(_blue, (0.86f, 0.97f), (0.2f, 0.9f), (0.36f, 0.76f), (0.52f, 0.78f))
            + upper.Trim(Neon, (0.92f, 0.99f), (0.12f, 0.93f))
            + upper.Trim(Neon, (0.42f, 0.72f), (0.26f, 0.46f))
            + belly.Painted(_blue)
            + belly.Stripe(Neon, (2.05f, 2.35f));
    }
}
