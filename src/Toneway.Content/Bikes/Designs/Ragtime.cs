/*
 * Gives the measures of a bike and builds its body, with the rear suspension laid out from Struts
 * instead of Swingarm. BuildBody joins the panels from Bodywork with the engine, frame, fork,
 * controls and pipes. Fork and Fender take their places from Front, but the rear struts end at
 * typed-in points, so a change to Rear has to be carried over to them. Nozzles and TailLight
 * likewise have to follow the cans and the brake light.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>A café racer in cherry and cream: a bullet nose, a long tank, a humped tail and chrome pipes.</summary>
internal sealed class Ragtime : BikeDesign
{
    private static readonly Paint _cherry = Paint.Glossy(Color.Hex(0xD81E42));
    private static readonly Paint _cream = Paint.Glossy(Color.Hex(0xFFEFD2));
    private static readonly Paint _hide = Paint.Satin(Color.Hex(0x7A4526));

    public override int Id => 3;

    public override RidingPosition Position => RidingPosition.Racer;

    public override Color Light => Color.Hex(0xFFA552);

    /// <summary>
    /// Wall is raised from its default of 0.105, which shrinks the rim to 0.45 - 0.135 = 0.315 and
    /// gives a taller tyre at the same outer radius.
    /// </summary>
    public override Wheel Front => new(0.96f, 0.45f, 0.2f, Spokes.Wire(Palette.Chrome, 9)) { Wall = 0.135f };

    public override Wheel Rear => new(-0.92f, 0.45f, 0.3f, Spokes.Wire(Palette.Chrome, 9)) { Wall = 0.135f };

    public override IEnumerable<Vector3> Nozzles => [new(0.29f, 0.6f, -1.3f), new(-0.29f, 0.6f, -1.3f)];

    public override Vector3 TailLight => new(0, 1.05f, -1.35f);

    /// <summary>
    /// The rear arms end at y 0.45 and z -0.92, level with the rear axle, and at x 0.2 they pass
    /// outside the tyre's half width of 0.15. The thick cherry sleeves lie on the line of the thin
    /// chrome rods: at y 0.62 that line is at z -0.836. Pipe runs back to z -0.45, past the can's
    /// start at -0.4, so the joint has no gap.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Bodywork(),
        Crankcase(Neon).Moved(0, 0.43f, 0.02f),
        Cylinder(0.46f, Palette.Chrome, Neon).Turned(16, 0, 0).Moved(0, 0.58f, 0.12f),
        Struts(Casting, 0.026f,
            (0.05f, 1.08f, 0.6f), (0.14f, 0.3f, 0.38f), (0.17f, 0.28f, -0.32f), (0.19f, 0.58f, -0.38f),
            (0.17f, 0.95f, -0.22f)),
        Struts(Casting, 0.024f, (0.19f, 0.5f, -0.36f), (0.2f, 0.45f, -0.92f)),
        Struts(Palette.Chrome, 0.02f, (0.2f, 0.45f, -0.9f), (0.2f, 0.98f, -0.7f)),
        Struts(_cherry, 0.046f, (0.2f, 0.62f, -0.836f), (0.2f, 0.92f, -0.722f)),
        Fork(Front, (0.6f, 1.22f), Palette.Chrome),
        Fender(Front, -50, 25, Palette.Chrome),
        Controls(Position, (0.6f, 1.22f), Neon),
        Pipe(Palette.Chrome, 0.036f,
            (0.14f, 0.8f, 0.3f), (0.2f, 0.66f, 0.46f), (0.25f, 0.3f, 0.34f), (0.28f, 0.3f, -0.45f)).Mirrored(),
        Exhaust(new(0.28f, 0.29f, -0.4f), new(0.29f, 0.57f, -1.2f), 0.075f, Palette.Chrome, Neon).Mirrored());

    private Shape Bodywork()
    {
        var tank = new Shell(Shell.Round, 3,
            (-0.22f, 0.94f, 1.1f, 0.1f),
            (-0.08f, 0.9f, 1.25f, 0.2f),
            (0.34f, 0.89f, 1.3f, 0.27f),
            (0.54f, 0.96f, 1.2f, 0.14f));
        var hump = new Shell(Shell.Dome, 3,
            (-1.26f, 0.99f, 1.1f, 0.08f), (-1.1f, 0.96f, 1.24f, 0.2f), (-0.7f, 0.94f, 1.33f, 0.25f));
        var seat = new Shell(Shell.Wedge, 1,
            (-0.72f, 0.94f, 1.18f, 0.23f), (-0.6f, 0.94f, 1.09f, 0.23f), (-0.15f, 0.93f, 1.08f, 0.16f));
        var bullet = new Shell(Shell.Round, 3,
            (0.66f, 0.92f, 1.36f, 0.27f), (0.92f, 0.94f, 1.31f, 0.23f), (1.1f, 1f, 1.24f, 0.13f));
        var screen = new Shell(Shell.Slim, 1,
            (0.62f, 1.2f, 1.5f, 0.17f), (0.78f, 1.15f, 1.45f, 0.16f), (0.98f, 1.15f, 1.29f, 0.07f));
        // The lamp's centre at y 1.12 is midway between 1 and 1.24, the heights at the bullet's
        // front, and its bowl reaches back 0.2 into the bullet.
        return Shape.Join(
            tank.Painted(_cherry, 70),
            tank.Stripe(_cream, (0, 0.6f)),
            tank.Stripe(_cream, (2.6f, 3.8f), (0.5f, 2)),
            hump.Painted(_cherry),
            hump.Stripe(_cream, (0, 0.6f)),
            hump.Stripe(Neon, (2.8f, 3)),
            Shapes.Sphere(0.075f, 8).Moved(0, 1.05f, -1.26f).Painted(BrakeLight),
            seat.Painted(_hide),
            bullet.Painted(_cherry, 70),
            bullet.Stripe(Neon, (0, 6), (0.1f, 0.2f)),
            screen.Painted(Windscreen, 70),
            RoundLamp(0.14f, Palette.Chrome).Moved(0, 1.12f, 1.13f));
    }
}
