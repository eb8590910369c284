/*
 * Builds painted shapes for forks, engines, exhausts and other fittings out of rods, tubes, boxes,
 * plates and profiles spun by Wheel.Spun. The methods keep no state: the result depends on the
 * arguments and on the fixed paints at the top. Fork, Swingarm and Fender work out their places
 * from a Wheel, while Crankcase, Cylinder and RoundLamp are made at the origin for the caller to
 * turn and move. Exhaust and Pipe give one side only, so callers add Mirrored; Fork, Controls,
 * Swingarm, Struts and Wings already hold both.
 */
using Toneway.Content.Rider;

namespace Toneway.Content.Bikes;

/// <summary>The mechanical parts that the bikes are put together from.</summary>
internal static class Parts
{
    public static Paint Tyre { get; } = new(Color.Hex(0x1B1A26), 0, 0.3f);

    public static Paint Leather { get; } = new(Color.Hex(0x191826), 0, 0.35f);

    public static Paint Casting { get; } = Paint.Satin(Color.Hex(0x34364E));

    public static Paint Windscreen { get; } = Paint.Glossy(Color.Hex(0x27408F));

    public static Paint Lamp { get; } = Paint.Neon(Color.Hex(0xE8F8FF), 1.4f);

    public static Paint BrakeLight { get; } = Paint.Neon(Color.Hex(0xFF1433), 1.2f);

    /// <summary>Two legs from the axle up to the steering head, given as (z, y).</summary>
    public static Shape Fork(Wheel wheel, (float Z, float Y) head, Paint upperLegs)
    {
        // The legs clear the tyre because 0.045 is just over the 0.044 of the thickest rod below.
        // A wheel 0.2 wide puts them at x 0.145.
        var x = wheel.Width / 2 + 0.045f;
        var foot = wheel.Axle with { X = x };
        var top = new Vector3(x, head.Y, head.Z);
        var joint = Vector3.Lerp(foot, top, 0.42f);
        // The factors -0.06 and 0.14 run the casting from just beyond the axle to a little way up
        // the leg, so it wraps the axle's end.
        var leg = Shapes.Rod(foot, joint, 0.026f).Painted(Palette.Chrome)
            + Shapes.Rod(joint, top, 0.042f).Painted(upperLegs)
            + Shapes.Rod(Vector3.Lerp(foot, top, -0.06f), Vector3.Lerp(foot, top, 0.14f), 0.044f).Painted(Casting);
        // The yoke is added after Mirrored because it is centred and spans both legs, with 0.05 to
        // spare on each side.
        return leg.Mirrored() + Shapes.Box(2 * x + 0.1f, 0.04f, 0.12f).Moved(top with { X = 0 }).Painted(Casting);
    }

    /// <summary>Handlebars from the steering head, and pegs on their hangers, where the rider needs them.</summary>
    public static Shape Controls(RidingPosition position, (float Z, float Y) head, Paint barEnds)
    {
        // The peg drops by 0.02, about its tube's radius, so that its top and not its middle meets
        // the rider's point.
        var (grip, peg) = (position.Grip, position.Peg - new Vector3(0, 0.02f, 0));
        // Half of a grip's length, tilted slightly back at the outer end; grip and peg reach this
        // far to either side of the rider's points.
        var outwards = new Vector3(0.09f, 0, -0.015f);
        var stem = new Vector3(0.08f, head.Y, head.Z);
        // The bend is 55% of the way out but 92% of the way up, so the bar climbs first and then
        // runs nearly level to the grip.
        var bend = Vector3.Lerp(stem, grip, 0.55f) with { Y = float.Lerp(stem.Y, grip.Y, 0.92f) };
        var side = Shapes.Tube([stem, bend, grip - outwards], 0.02f, 5).Painted(Palette.Chrome)
            + Shapes.Rod(grip - outwards, grip + outwards, 0.028f, 5).Painted(Leather)
            + Shapes.Rod(grip + outwards, grip + outwards * 1.35f, 0.03f, 5).Painted(barEnds)
            + Shapes.Tube([new(0.12f, peg.Y + 0.06f, peg.Z * 0.5f), peg - outwards, peg + outwards], 0.022f, 4)
                .Painted(Palette.Steel);
        return side.Mirrored();
    }

    /// <summary>Two tapering arms from a pivot, given as (z, y), back to the axle.</summary>
    public static Shape Swingarm(Wheel wheel, (float Z, float Y) pivot, Paint paint)
    {
        // The wheel stands on the road at y 0, so its radius is also the height of its axle.
        var (z, y) = (wheel.Z, wheel.Radius);
        var outline = Profile.Of(
            (z - 0.07f, y - 0.04f), (z - 0.07f, y + 0.04f), (pivot.Z - 0.16f, pivot.Y + 0.13f),
            (pivot.Z + 0.05f, pivot.Y + 0.07f), (pivot.Z + 0.05f, pivot.Y - 0.08f));
        // Panel sinks its inner face 0.03 below the stand-off, which leaves 0.005 beside the tyre:
        // a width of 0.34 gives 0.205, with the inner face at 0.175 against 0.17.
        return new Panel(outline, wheel.Width / 2 + 0.035f).Painted(paint);
    }

    /// <summary>A crankcase with a glowing cover on each side; the origin is the middle of the case.</summary>
    public static Shape Crankcase(Paint ring, float width = 0.42f)
    {
        var half = width / 2;
        var block = Profile.Of(
            (-0.33f, 0.17f), (0.26f, 0.17f), (0.33f, -0.02f), (0.22f, -0.18f), (-0.26f, -0.18f), (-0.35f, -0.04f));
        // The rings share their edge points, so no gap shows between colours, and the last one
        // ends 0.01 inside the case to hide its rim.
        var cover = Spun((half + 0.05f, 0), (half + 0.05f, 0.085f)).Painted(Palette.Carbon)
            + Spun((half + 0.05f, 0.085f), (half + 0.045f, 0.11f)).Painted(ring)
            + Spun((half + 0.045f, 0.11f), (half - 0.01f, 0.145f)).Painted(Palette.Steel);
        return Shapes.SideExtrusion(block, width, 0.04f).Painted(Casting) + cover.Mirrored();

        static Shape Spun(params (float, float)[] line) => Wheel.Spun(Profile.Of(line), sidesPerTurn: 12);
    }

    /// <summary>A finned cylinder standing on the origin, with light between its fins.</summary>
    public static Shape Cylinder(float width, Paint fins, Paint core) =>
        Shapes.Box(width, 0.035f, 0.25f).Painted(fins).Repeated(3, new Vector3(0, 0.062f, 0)).Moved(0, 0.04f, 0)
        + Shapes.Box(width - 0.04f, 0.24f, 0.21f).Moved(0, 0.1f, 0).Painted(core)
        + Shapes.Box(width, 0.1f, 0.25f).Moved(0, 0.26f, 0).Painted(fins);

    /// <summary>A can that ends in a glowing mouth.</summary>
    public static Shape Exhaust(Vector3 from, Vector3 mouth, float radius, Paint can, Paint fire, int sides = 8)
    {
        var length = Vector3.Distance(from, mouth);
        // The profile has the mouth at x 0 and the can behind it: full radius for 70% of the
        // length, then narrowing to half at the far end. The lip goes on to x 0.08.
        var shape = Spun((0, radius), (-length * 0.7f, radius), (-length, radius * 0.5f)).Painted(can)
            + Spun((0.025f, radius), (0, radius)).Painted(fire)
            + Spun((0.08f, radius * 0.72f), (0.08f, radius * 0.86f), (0.025f, radius)).Painted(Palette.Carbon)
            + Spun((0.06f, 0), (0.08f, radius * 0.72f)).Painted(fire);
        // The first turn brings the can's x axis onto z, which LookAlong then points from the
        // start to the mouth; Moved comes last because both turns are about the origin.
        return shape.Turned(0, -90, 0).Turned(Rotations.LookAlong(mouth - from)).Moved(mouth);

        Shape Spun(params (float, float)[] line) => Wheel.Spun(Profile.Of(line), sidesPerTurn: sides);
    }

    /// <summary>
    /// Makes a pipe on the given side only, along a route that Flowing rounds off.
    /// </summary>
    public static Shape Pipe(Paint paint, float radius, params (float X, float Y, float Z)[] route) =>
        Shapes.Tube(Route.Of(route).Flowing(2), radius, 5).Painted(paint);

    /// <summary>A pair of straight-run tubes, one on each side.</summary>
    public static Shape Struts(Paint paint, float radius, params (float X, float Y, float Z)[] route) =>
        Shapes.Tube(Route.Of(route), radius, 4).Smooth().Painted(paint).Mirrored();

    /// <summary>A guard over a wheel, between angles counted forwards from the top.</summary>
    public static Shape Fender(Wheel wheel, float from, float to, Paint paint, float skirt = 0.07f)
    {
        var (half, radius) = (wheel.Width / 2 + 0.02f, wheel.Radius + 0.04f);
        // The section runs from the skirt's edge to x 0, where its mirror image meets it. For a
        // wheel of radius 0.43 the guard is at 0.47 and its edge at 0.4, which is 0.03 down the
        // tyre's side.
        var section = Profile.Of((half, radius - skirt), (half * 0.62f, radius - 0.008f), (0, radius));
        // Smooth follows Mirrored so that it also works across the middle seam. From -40 to 42
        // degrees at 24 sides a turn makes 6 steps.
        var outside = Wheel.Spun(section, from, to, 24).Mirrored().Smooth();
        // Spun gives a sheet that faces one way, so an inside-out copy supplies the lining seen
        // from below.
        return (outside.Painted(paint) + outside.InsideOut().Painted(Leather)).Moved(wheel.Axle);
    }

    /// <summary>A round lamp shining forwards from the origin.</summary>
    public static Shape RoundLamp(float radius, Paint bowl)
    {
        var lamp = Spun((0.03f, 0), (0, 0.8f)).Painted(Lamp)
            + Spun((0, 0.8f), (0, 1), (-0.1f, 0.9f), (-0.2f, 0)).Painted(bowl);
        // Radii are drawn for a lamp of radius 1 and scaled while x is still the axis, so the
        // depth of 0.2 is the same at any size.
        return lamp.Scaled(1, radius, radius).Turned(0, -90, 0);

        static Shape Spun(params (float, float)[] line) => Wheel.Spun(Profile.Of(line), sidesPerTurn: 10);
    }

    /// <summary>A pair of thin swept wings, each with a glowing trailing edge.</summary>
    public static Shape Wings(Vector3 root, Vector3 tip, float rootChord, float tipChord, Paint paint, Paint edge)
    {
        const float THICKNESS = 0.018f;
        // This is at right angles to both the span and the z axis, and it points upwards when the
        // tip is further out than the root. The tip must not lie straight ahead of or behind the
        // root, as the cross product is then zero.
        var up = Vector3.Cross(Vector3.UnitZ, tip - root).Normalized() * THICKNESS;
        var wing = Shapes.Loft(Section(root, rootChord), Section(tip, tipChord)).Flat().Painted(paint)
            + Shapes.Tube([root, tip], 0.014f, 4).Painted(edge)
            + Shapes.Tube([tip, tip + Vector3.UnitZ * tipChord], 0.014f, 4).Painted(edge);
        return wing.Mirrored();

        // A flat diamond, thickest 60% of the way forward from the trailing edge. Root and tip
        // list their corners in the same order, so that Loft joins like to like.
        Vector3[] Section(Vector3 back, float chord)
        {
            var thickest = back + Vector3.UnitZ * chord * 0.6f;
            return [back, thickest + up, back + Vector3.UnitZ * chord, thickest - up];
        }
    }
}
