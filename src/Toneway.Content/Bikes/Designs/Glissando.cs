using Toneway.Content.Rider;
using static Toneway.Content.Bikes.Parts;

namespace Toneway.Content.Bikes.Designs;

/// <summary>A streamliner: one smooth body poured over two hubless wheels.</summary>
internal sealed class Glissando : BikeDesign
{
    private static readonly Paint _teal = Paint.Glossy(Color.Hex(0x0FB5B0));
    private static readonly Paint _deep = Paint.Glossy(Color.Hex(0x10294A));

    public override int Id => 6;

    public override RidingPosition Position => RidingPosition.Prone;

    public override Color Light => Color.Hex(0x5CFFD6);

    public override Wheel Front => new(1.04f, 0.47f, 0.32f, Spokes.Hubless(Palette.Chrome, 5));

    public override Wheel Rear => new(-1f, 0.47f, 0.44f, Spokes.Hubless(Palette.Chrome, 5));

    public override IEnumerable<Vector3> TailLights => [new(0, 1.02f, -1.6f)];

    public override Shape BuildBody() => Shape.Join(
        Back(),
        Prow(),
        Middle(),
        Fender(Front, -105, 62, _deep, skirt: 0.13f),
        Fender(Rear, -40, 105, _deep, skirt: 0.13f),
        Controls(Position, (0.66f, 1.08f), Neon));

    private Shape Back()
    {
        var back = new Shell(Shell.Round, 2,
            (-1.56f, 0.98f, 1.06f, 0.07f), (-1.25f, 0.86f, 1.17f, 0.26f), (-0.8f, 0.78f, 1.2f, 0.33f), (-0.5f, 0.6f, 1.04f, 0.27f));
        var fin = Shapes.SideExtrusion(Profile.Of((-0.85f, 1.16f), (-1.45f, 1.45f), (-1.58f, 1.45f), (-1.42f, 1.05f)), 0.045f, 0.015f);
        return back.Painted(_teal, 70)
            + back.Stripe(Neon, (2.3f, 2.5f))
            + back.Stripe(_deep, (0, 1))
            + fin.Painted(_teal)
            + Shapes.Rod(new(0, 1.45f, -1.585f), new(0, 1.08f, -1.44f), 0.02f, 4).Painted(Neon)
            + Shapes.Sphere(0.07f, 8).Moved(0, 1.02f, -1.55f).Painted(BrakeLight);
    }

    private Shape Prow()
    {
        var prow = new Shell(Shell.Round, 2,
            (0.45f, 0.62f, 1.12f, 0.28f), (0.85f, 0.8f, 1.18f, 0.31f), (1.3f, 0.8f, 1.04f, 0.22f), (1.6f, 0.74f, 0.8f, 0.05f));
        var canopy = new Shell(Shell.Slim, 2, (0.6f, 1f, 1.38f, 0.19f), (0.9f, 0.98f, 1.31f, 0.19f), (1.28f, 0.95f, 1.05f, 0.07f));
        return prow.Painted(_teal, 70)
            + prow.Stripe(Neon, (2.3f, 2.5f), (0, 2))
            + prow.Stripe(Lamp, (2f, 2.8f), (2.1f, 2.9f))
            + canopy.Painted(Windscreen, 70);
    }

    private Shape Middle()
    {
        var middle = new Shell(Shell.Round, 2,
            (-0.58f, 0.3f, 1.04f, 0.25f), (-0.25f, 0.17f, 1.04f, 0.27f), (0.2f, 0.16f, 1.15f, 0.3f), (0.6f, 0.28f, 1.12f, 0.26f));
        return middle.Painted(_teal, 70)
            + middle.Stripe(Leather, (0, 1.3f), (0, 1.5f))
            + middle.Stripe(_deep, (2.8f, 6))
            + middle.Stripe(Neon, (2.65f, 2.8f))
            + middle.Stripe(Neon, (3.5f, 3.62f), (0.8f, 2.4f), layer: 2)
            + middle.Stripe(Neon, (3.9f, 4.02f), (1.1f, 2.2f), layer: 2);
    }
}
