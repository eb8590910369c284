/*
 * Holds the measures of a bike with a narrow engine and a high steering head, and builds its body.
 * BuildBody joins the shells and plates of Tail, Shrouds and Mask with the frame, engine, fork and
 * exhaust. There is no Fender: the beak made in Mask reaches over the front wheel instead.
 * Controls places the bars from Position, but the lime struts at bar height are a fixed route, so
 * a new pose or steering head means moving them by hand.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>A tall, lean trail bike with a beak, long forks and wire wheels.</summary>
internal sealed class Staccato : BikeDesign
{
    private static readonly Paint _lime = Paint.Glossy(Color.Hex(0x8CE81E));
    private static readonly Paint _white = Paint.Glossy(Color.Hex(0xE6ECFF));

    public override int Id => 1;

    public override RidingPosition Position => RidingPosition.Trail;

    public override Color Light => Color.Hex(0xA6FF3C);

    public override Wheel Front => new(1f, 0.46f, 0.17f, Spokes.Wire(Palette.Chrome, 8));

    public override Wheel Rear => new(-0.9f, 0.44f, 0.27f, Spokes.Wire(Palette.Chrome, 8));

    public override IEnumerable<Vector3> Nozzles => [new(0.2f, 1.1f, -1.2f), new(-0.2f, 1.1f, -1.2f)];

    /// <summary>
    /// This is 0.025 behind the rear face of the brake light box in Tail, whose centre is at z
    /// -1.41 and whose depth is 0.05.
    /// </summary>
    public override Vector3 TailLight => new(0, 1.33f, -1.46f);

    /// <summary>
    /// Scaled comes before Moved so that the crankcase shrinks about its own middle; the other way
    /// round its centre would drop from 0.52 to 0.468. The glowing rod lies on the middle line at x
    /// 0, so it needs no Mirrored. The pipe ends at z -0.55, behind the can's start at -0.52, which
    /// closes the joint.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Tail(),
        Shrouds(),
        Mask(),
        Crankcase(Neon, 0.32f).Scaled(0.9f).Moved(0, 0.52f, 0.06f),
        Cylinder(0.26f, Palette.Steel, Neon).Turned(14, 0, 0).Moved(0, 0.66f, 0.14f),
        Struts(_lime, 0.028f,
            (0.04f, 1.2f, 0.56f), (0.13f, 0.48f, 0.42f), (0.15f, 0.33f, 0.24f), (0.17f, 0.36f, -0.26f),
            (0.17f, 0.8f, -0.3f), (0.08f, 1.1f, 0.1f)),
        Struts(Palette.Steel, 0.02f, (0.17f, 0.7f, -0.3f), (0.14f, 1.14f, -0.85f)),
        Shapes.Rod(new(0, 0.58f, -0.42f), new(0, 1.05f, -0.28f), 0.06f).Painted(Neon),
        Swingarm(Rear, (-0.28f, 0.54f), Palette.Chrome),
        Fork(Front, (0.58f, 1.42f), Paint.Glossy(Palette.Gold)),
        Controls(Position, (0.58f, 1.42f), Neon),
        Struts(_lime, 0.035f, (0.3f, 1.53f, 0.5f), (0.42f, 1.55f, 0.6f), (0.56f, 1.55f, 0.56f), (0.62f, 1.54f, 0.46f)),
        Pipe(Palette.Chrome, 0.032f,
            (0.08f, 0.88f, 0.3f), (0.2f, 0.72f, 0.4f), (0.22f, 0.76f, 0), (0.19f, 0.9f, -0.55f)).Mirrored(),
        Exhaust(new(0.19f, 0.89f, -0.52f), new(0.2f, 1.09f, -1.1f), 0.07f, Palette.Steel, Neon).Mirrored());

    private Shape Tail()
    {
        var tail = new Shell(Shell.Blade, 3,
            (-1.42f, 1.35f, 1.39f, 0.09f),
            (-1.05f, 1.18f, 1.3f, 0.21f),
            (-0.55f, 0.98f, 1.19f, 0.22f),
            (0.1f, 0.95f, 1.15f, 0.15f));
        // The seat runs on to z 0.4, over the tank, whose back is at z 0.
        var seat = new Shell(Shell.Slim, 3,
            (-0.88f, 1.18f, 1.28f, 0.1f),
            (-0.35f, 1.06f, 1.21f, 0.16f),
            (0.1f, 1.08f, 1.24f, 0.13f),
            (0.4f, 1.2f, 1.34f, 0.07f));
        // The stand-off shrinks with height, from 0.44 - 0.18 * 0.86 = 0.285 at the lowest corner
        // to 0.22 at the highest, so the plates flare out towards the bottom.
        var plates = new Panel(
            Profile.Of((-1f, 1.22f), (-0.3f, 1.1f), (-0.16f, 0.94f), (-0.46f, 0.86f)), (_, y) => 0.44f - 0.18f * y);
        return tail.Painted(_lime)
            + tail.Stripe(Neon, (1.7f, 2), (0, 1.5f))
            + tail.Stripe(_white, (0, 0.6f), (0, 1.4f))
            + Shapes.Box(0.2f, 0.045f, 0.05f).Moved(0, 1.33f, -1.41f).Painted(BrakeLight)
            + seat.Painted(Leather, 70)
            + plates.Painted(_white)
            + plates.Decal(Palette.Carbon, (-0.66f, 1.11f), (-0.34f, 1.06f), (-0.28f, 0.97f), (-0.46f, 0.93f));
    }

    private Shape Shrouds()
    {
        var tank = new Shell(Shell.Dome, 1,
            (0, 0.95f, 1.14f, 0.14f), (0.3f, 0.95f, 1.3f, 0.2f), (0.55f, 1f, 1.33f, 0.14f));
        // Here z alone sets the stand-off, from 0.165 at the back to 0.302 at the front tip, so
        // the shrouds spread forwards.
        var shrouds = new Panel(
            Profile.Of((-0.18f, 1.1f), (0.42f, 1.3f), (0.8f, 1.14f), (0.5f, 1.04f), (0.56f, 0.78f), (0.22f, 0.98f)),
            (z, _) => 0.19f + 0.14f * z);
        return tank.Painted(Palette.Carbon)
            + shrouds.Painted(_lime)
            + shrouds.Decal(_white, (0.05f, 1.12f), (0.42f, 1.24f), (0.66f, 1.15f), (0.36f, 1.15f))
            + shrouds.Trim(Neon, (0.02f, 1.08f), (0.28f, 1.03f), (0.5f, 0.86f));
    }

    private Shape Mask()
    {
        var mask = new Shell(Shell.Wedge, 1,
            (0.62f, 1.16f, 1.6f, 0.16f), (0.78f, 1.12f, 1.42f, 0.17f), (0.9f, 1.12f, 1.2f, 0.08f));
        // The beak has to stay above the tyre, whose top is at twice the radius, 0.92; over the
        // axle at z 1 its underside is at about 1.06.
        var beak = new Shell(Shell.Blade, 3,
            (0.56f, 0.92f, 0.98f, 0.1f),
            (0.82f, 1.04f, 1.15f, 0.15f),
            (1.15f, 1.08f, 1.17f, 0.15f),
            (1.44f, 1.04f, 1.06f, 0.05f));
        return mask.Painted(_white) + mask.Stripe(Lamp, (0.3f, 1.8f), (1.15f, 1.6f))
            + beak.Painted(_lime) + beak.Stripe(Neon, (1.7f, 2), (1, 3));
    }
}
