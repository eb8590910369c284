/*
 * Models a hover car with a dancing driver and assembles it as one scene object. The meshes are
 * static and shared by the cars that Build makes, while the nodes and the animator are new for
 * each. Legs, torso and arms hang from one another in that order, so a turn of the torso carries
 * the arms with it. The car's nose points towards positive z.
 */
using static Toneway.Content.Modelling.Palette;

namespace Toneway.Content.World;

/// <summary>An open hover car whose driver has left the wheel to dance.</summary>
internal static class HoverCar
{
    /// <summary>
    /// Torso and Arm read this while their meshes are built, so it must stay above those fields,
    /// which are set in written order.
    /// </summary>
    private static readonly Paint _suit = new(Gold, 0.45f, 0.6f);
    private static readonly Material _body = new("HoverCar", "Lit");
    private static readonly Material _flame = new("HoverJets", "Unlit") { Blend = Blend.Additive };

    private static readonly Mesh _car = Car().ToMesh("HoverCar");
    private static readonly Mesh _jets = AtEachCorner(Jet()).ToMesh("HoverJets");
    private static readonly Mesh _legs = Legs().ToMesh("DriverLegs");
    private static readonly Mesh _torso = Torso().ToMesh("DriverTorso");
    private static readonly Mesh _arm = Arm().ToMesh("DriverArm");

    public static IEnumerable<Material> Looks => [_body, _flame];

    public static SceneObject Build()
    {
        var vehicle = new SceneObject("HoverCar");
        var car = vehicle.AddNode("Content").AddModel("Car", _car, _body);
        car.AddModel("Jets", _jets, _flame);
        var torso = car.AddModel("Driver", _legs, _body, DriverDances.Standing).AddModel("Torso", _torso, _body);
        // Both arms use one mesh whose origin is the shoulder, so turning a node swings the whole
        // arm from there.
        torso.AddModel("LeftArm", _arm, _body, new Vector3(-0.36f, 0.66f, 0));
        torso.AddModel("RightArm", _arm, _body, new Vector3(0.36f, 0.66f, 0));
        vehicle.Add(new Animator { Machine = DriverDances.Machine() });
        return vehicle;
    }

    private static Shape Car()
    {
        // The sections share their point settings and differ only in size and place, so the loft
        // can join them point to point.
        Vector3[] Section(float z, float width, float height, float y) =>
            Profile.Oval(width, height, 8, 3).Moved(0, y).AtZ(z);

        var hull = Shapes.Loft(
            Section(-2.3f, 1.8f, 0.6f, 0.1f),
            Section(-1.2f, 2.2f, 0.85f, 0),
            Section(0.9f, 2.1f, 0.8f, -0.03f),
            Section(2.5f, 1.3f, 0.3f, -0.12f));
        var fin = Shapes.SideExtrusion(Profile.Of((-0.8f, 0.3f), (-2.2f, 0.3f), (-2.7f, 1.05f), (-2.3f, 1)), 0.1f);
        var pod = Shapes.Cone(0.44f, 0.34f, 0.26f, 8).Painted(Carbon) +
            Shapes.Lathe(Profile.Of((0.46f, -0.16f), (0.46f, -0.06f)), 8).Painted(Paint.Neon(Cyan));
        // The lights lie at z = -2.33 and 2.53, each 0.03 past the hull's end, so that the hull
        // does not bury them. The headlight is turned inside out because a plain quad faces
        // negative z.
        return Shape.Join(
            hull.Painted(point => new Paint(point.Y > 0 ? Magenta : Violet, 0.2f, 1)),
            fin.Turned(0, 0, -14).Moved(0.72f, 0.12f, 0).Mirrored().Painted(new Paint(Ice, 0.3f, 1)),
            AtEachCorner(pod),
            Shapes.Quad(1.5f, 0.6f).Turned(-40, 0, 0).Moved(0, 0.58f, 0.85f).TwoSided().Painted(Paint.Glossy(Blue)),
            Shapes.Quad(1.5f, 0.14f).Moved(0, 0.14f, -2.33f).Painted(Paint.Neon(Red)),
            Shapes.Quad(1.1f, 0.16f).Moved(0, -0.12f, 2.53f).InsideOut().Painted(Paint.Neon(Color.White)));
    }

    /// <summary>
    /// The tip at y = -1.5 gets an alpha of 0 and the mouth at -0.15 gets 0.7, so the flame fades
    /// out downwards.
    /// </summary>
    private static Shape Jet() =>
        Shapes.Lathe(Profile.Of((0.1f, -1.5f), (0.4f, -0.15f)), 8)
            .Painted(point => Paint.Neon(point.Y < -1 ? Blue.WithAlpha(0) : Cyan.WithAlpha(0.7f)));

    /// <summary>
    /// One shape becomes four, at z = -1.4 and 1.1 on both sides. Pods and jets both pass through
    /// here, which keeps each flame under its pod.
    /// </summary>
    private static Shape AtEachCorner(Shape shape) =>
        shape.Repeated(2, Vector3.UnitZ * 2.5f).Moved(1.2f, -0.2f, -1.4f).Mirrored();

    private static Shape Legs() =>
        Shapes.Tube(Route.Of((0.12f, 0.05f, 0), (0.22f, -0.45f, 0.1f), (0.24f, -1.1f, 0)), 0.13f, 4)
            .Mirrored()
            .Painted(new Paint(Ice, 0.3f, 0.5f));

    /// <summary>
    /// Only the body is flattened to 0.7 of its depth; the head is joined on afterwards and stays
    /// round.
    /// </summary>
    private static Shape Torso() =>
        Shape.Join(
            Shapes.Lathe(Profile.Of((0.24f, 0), (0.2f, 0.25f), (0.34f, 0.68f), (0, 0.8f)), 6)
                .Scaled(1.15f, 1, 0.7f)
                .Painted(_suit),
            Shapes.Sphere(0.23f, 8).Moved(0, 1.02f, 0).Painted(_suit),
            Shapes.Box(0.54f, 0.12f, 0.36f).Moved(0, 1.04f, 0.04f).Painted(Paint.Neon(Magenta)));

    /// <summary>Hangs from the shoulder and holds a glow stick.</summary>
    private static Shape Arm() =>
        Shapes.Tube(Route.Of((0, 0, 0), (0, -0.42f, 0), (0, -0.76f, 0.16f)), 0.09f, 4).Painted(_suit) +
        Shapes.Rod(new Vector3(0, -0.74f, 0.15f), new Vector3(0, -1.25f, 0.38f), 0.07f, 3).Painted(Paint.Neon(Cyan));
}
