/*
 * Supplies the measurements, colours and body of one bike, which BikeModel turns into meshes and
 * BikeLights reads to place its halos. BuildBody joins the frame, engine and pipes to the tank,
 * saddle and rear fender from Bodywork. Several parts meet at coordinates typed in more than one
 * place, so moving a wheel or the bars means changing their partners too.
 */
using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>
/// A long, low chopper: raked forks, high bars, a twin engine and a huge rear tyre under a deep fender.
/// </summary>
internal sealed class Baritone : BikeDesign
{
    private static readonly Paint _orchid = Paint.Glossy(Color.Hex(0xD62AA6));

    public override int Id => 5;

    public override RidingPosition Position => RidingPosition.Cruiser;

    public override Color Light => Color.Hex(0xFF6FCB);

    public override Wheel Front => new(1.16f, 0.46f, 0.16f, Spokes.Split(Palette.Chrome, 6)) { Wall = 0.08f };

    public override Wheel Rear => new(-0.98f, 0.44f, 0.5f, Spokes.Dish(Palette.Steel, Neon, 5)) { Wall = 0.12f };

    /// <summary>
    /// Each lies 0.1 behind the end of its exhaust in BuildBody and must move with it.
    /// </summary>
    public override IEnumerable<Vector3> Nozzles => [new(0.38f, 0.5f, -1.35f), new(-0.38f, 0.5f, -1.35f)];

    /// <summary>
    /// Just behind the middle of the lamp strip on the rear fender: -58 degrees at radius 0.494
    /// from the axle gives about z = -1.40 and y = 0.70.
    /// </summary>
    public override Vector3 TailLight => new(0, 0.7f, -1.44f);

    /// <summary>
    /// The cylinders lean 26 degrees one way and 24 the other, a V of 50. Both orchid rails end at
    /// the rear axle's height and z, with x = 0.29 to clear half the tyre's 0.5 width. Fork and
    /// Controls must be given the same bar position.
    /// </summary>
    public override Shape BuildBody() => Shape.Join(
        Bodywork(),
        Crankcase(Neon, 0.36f).Moved(0, 0.36f, 0.02f),
        Cylinder(0.3f, Palette.Chrome, Neon).Turned(26, 0, 0).Moved(0, 0.5f, 0.12f),
        Cylinder(0.3f, Palette.Chrome, Neon).Turned(-24, 0, 0).Moved(0, 0.5f, -0.06f),
        Struts(_orchid, 0.032f,
            (0.03f, 1.16f, 0.55f), (0.14f, 0.24f, 0.46f), (0.2f, 0.2f, -0.36f), (0.29f, 0.44f, -0.98f)),
        Struts(_orchid, 0.03f, (0.1f, 0.8f, -0.25f), (0.29f, 0.62f, -0.62f), (0.29f, 0.44f, -0.98f)),
        Struts(Palette.Chrome, 0.02f, (0.27f, 0.6f, -0.72f), (0.14f, 1.2f, -0.9f), (0, 1.32f, -0.94f)),
        Fork(Front, (0.5f, 1.26f), Palette.Chrome),
        Fender(Front, -62, 14, _orchid),
        RoundLamp(0.12f, Palette.Chrome).Moved(0, 1.14f, 0.86f),
        Controls(Position, (0.5f, 1.26f), Neon),
        Pipe(Palette.Chrome, 0.04f,
            (0.14f, 0.72f, 0.22f), (0.28f, 0.56f, 0.3f), (0.33f, 0.28f, 0.1f), (0.36f, 0.28f, -0.5f)).Mirrored(),
        Exhaust(new(0.36f, 0.27f, -0.45f), new(0.38f, 0.48f, -1.25f), 0.075f, Palette.Chrome, Neon).Mirrored());

    private Shape Bodywork()
    {
        var tank = new Shell(Shell.Round, 3,
            (-0.26f, 0.8f, 0.88f, 0.06f),
            (0, 0.82f, 1.08f, 0.2f),
            (0.3f, 0.9f, 1.24f, 0.27f),
            (0.52f, 1.06f, 1.22f, 0.1f));
        var saddle = new Shell(Shell.Slim, 3,
            (-0.8f, 0.92f, 1.04f, 0.16f), (-0.55f, 0.72f, 0.88f, 0.27f), (-0.2f, 0.74f, 0.87f, 0.12f));
        // Uses the fender's own axle and angles so that it follows its edge. It lies on one side
        // only, hence the mirroring, while the strips from OnFender span the centre.
        var pinstripe = Wheel.Spun(Profile.Of((0.274f, 0.36f), (0.262f, 0.385f)), -82, 60, 24).Moved(Rear.Axle);
        return Shape.Join(
            tank.Painted(_orchid, 70),
            tank.Stripe(Palette.Chrome, (0, 0.4f)),
            tank.Stripe(Neon, (2.4f, 2.65f), (0.2f, 2.7f)),
            saddle.Painted(Leather, 70),
            Fender(Rear, -82, 60, _orchid, skirt: 0.12f),
            pinstripe.Painted(Neon).Mirrored(),
            OnFender(0.15f, 0.486f, to: 60).Painted(Leather),
            OnFender(0.04f, 0.494f, to: -34).Painted(BrakeLight));

        // The radius sets what lies on top: the lamp at 0.494 stands 0.008 above the leather at
        // 0.486, where the two overlap.
        Shape OnFender(float half, float radius, float to) =>
            Wheel.Spun(Profile.Of((half, radius), (-half, radius)), -82, to, 24).Moved(Rear.Axle);
    }
}
