using Toneway.Content.Effects;

namespace Toneway.Content.Tones;

/// <summary>
/// The tones that score. Each is a solid "Body" and a "Light" of flares. A second ahead the road is a few pixels high,
/// so each kind also has something tall with an outline of its own.
/// </summary>
internal static class ToneModels
{
    private const float HALF_ROAD = 3.8f;
    private const float ABOVE_ROAD = 0.07f;

    private static readonly Paint _shell = Neon.Lit(0.14f);
    private static readonly Paint _hot = Neon.Lit(1, 0.95f);

    /// <summary>A long pad as wide as a hit may be, with a line that leads in to it, under a gem and a beam.</summary>
    public static Template Light(string name)
    {
        const float GEM_AHEAD = 1.6f;
        var gem = Shapes.Lathe(Profile.Of((0, -0.7f), (0.46f, 0), (0, 0.7f)), 6)
            .Flat()
            .Mapped(vertex => vertex with { Surface = new Vector2(0, Facet(vertex.Normal)) })
            .Moved(0, 1.1f, GEM_AHEAD);

        // Its near end is lifted, or the road would cut it off in a dip.
        var leadIn = Flare.Beam.Lying(0.8f, 14).Turned(-2, 180, 0).Moved(0, 0.42f, -12);
        var light = Flare.Beam.Standing(2, 9).Moved(0, 4.5f, GEM_AHEAD + 0.5f).Painted(Neon.Beacon(1))
            + Flare.Glow.Standing(2.8f, 2.8f).Moved(0, 1.1f, GEM_AHEAD + 0.6f).Painted(Neon.Lasting(0.9f))
            + Flare.Pad.Lying(2.6f, 12).Moved(0, 0.16f, 0).Painted(Neon.Lasting(1))
            + leadIn.Painted(Neon.Lasting(0.65f));
        return Model(name, gem, light, new Vector2(4.4f, 14));
    }

    /// <summary>A burning tube across the road between two posts, with light rising from it.</summary>
    public static Template Heavy(string name)
    {
        const float WIDTH = 2 * HALF_ROAD;
        var tube = Shapes.SideExtrusion(Profile.Of((-0.22f, 0), (0, 0.34f), (0.22f, 0)), WIDTH)
            .Painted(p => p.Y > 0 ? _hot : Neon.Lit(1));
        var blade = Profile.Of((-0.3f, 0), (-0.3f, 1.9f), (0.3f, 2.9f), (0.3f, 0));
        var post = Shapes.Extrusion(blade, 0.5f).Painted(p => Neon.Lit(0.2f + p.Y / 6))
            + Shapes.Plate(blade).Moved(0, 0, -0.27f).Painted(Neon.Lit(1, 0.3f))
            + Shapes.Plate(blade.Inset(0.07f)).Moved(0, 0, -0.3f).Painted(_shell)
            + Shapes.Plate(blade.Inset(0.2f)).Moved(0, 0, -0.33f).Painted(_hot);
        var arrows = Flare.Chevron.Lying(1.3f, 2.6f).Moved(-3, 0.16f, -3).Repeated(5, new Vector3(1.5f, 0, 0));
        var light = Flare.Curtain.Standing(WIDTH, 3.4f).Moved(0, 1.7f, 0).Painted(Neon.Beacon(0.9f))
            + Flare.Glow.Standing(2.4f, 6).Moved(HALF_ROAD, 1.8f, -0.7f).Painted(Neon.Lasting(0.6f)).Mirrored()
            + Across(7).Moved(0, 0.16f, 0).Painted(Neon.Lasting(0.9f))
            + arrows.Painted(Neon.Lasting(0.8f));
        return Model(name, tube + post.Moved(HALF_ROAD, 0, 0).Mirrored(), light, new Vector2(9, 12));
    }

    /// <summary>Three nested arches, tall enough for the camera to pass through.</summary>
    public static Template High(string name)
    {
        var line = Profile.Of((4.7f, -0.6f), (6.8f, 4), (4.6f, 9.2f), (0, 11.4f));
        var arch = Strip(line, 0.96f, 1.04f, 0).Painted(Neon.Lit(1))
            + Strip(line, 0.985f, 1.015f, -0.1f).Painted(_hot)
            + Strip(line, 1.04f, 1.18f, 0).Painted(_shell)
            + Strip(line, 1.18f, 1.2f, 0).Painted(Neon.Lit(0.9f, 0.2f));
        var echo = Strip(line, 0.985f, 1.015f, 0).Painted(Neon.Lit(0.9f, 0.15f));
        var halo = Strip(line, 0.6f, 1.4f, -0.3f)
            .Mapped(vertex => vertex with { Uv = Flare.Band.At(vertex.Uv with { Y = 0.5f }) });
        var crest = Flare.Chevron.Standing(5, 3.6f).Moved(0, 14.8f, 0).Repeated(2, new Vector3(0, 1.9f, 0));
        var light = halo.Painted(Neon.Lasting(0.4f)).Mirrored()
            + crest.Painted(Neon.Lasting(1))
            + Across(3).Moved(0, ABOVE_ROAD * 2, 0).Painted(Neon.Lasting(0.9f));
        var body = (arch + echo.Moved(0, 0, 5).Repeated(2, new Vector3(0, 0, 5))).Mirrored().TwoSided();
        return Model(name, body, light, new Vector2(9, 16));
    }

    /// <summary>A ramp with running chevrons, and a stack of them on each side that tells how high it throws.</summary>
    public static Template Platform(string name, float height, int chevrons)
    {
        const float FOOT = -3;
        const float LIP = 6;
        const int STEPS = 4;
        var slope = new Profile(Enumerable.Range(0, STEPS + 1)
            .Select(step => step / (float)STEPS)
            .Select(share => new Vector2(Maths.Lerp(FOOT, LIP, share), ABOVE_ROAD + height * share * share)));
        var deck = Shapes.Sheet(slope.Points.Select(p => Route.Of((-HALF_ROAD, p.Y, p.X), (HALF_ROAD, p.Y, p.X))))
            .Mapped(vertex => vertex with { Uv = vertex.Uv * new Vector2(1, 3) })
            .Painted(Neon.Lit(1));

        var fin = Shapes.SideExtrusion(Profile.Of((FOOT - 1, 0), (LIP, height + 1), (LIP + 0.6f, 0)), 0.35f)
            .Painted(p => Neon.Lit(p.Y > 0 ? 0.85f : 0.35f));
        var rail = Shapes.Rod(new(0, 0, FOOT - 1), new(0, height + 1, LIP), 0.12f, 3).Painted(Neon.Lit(1, 0.7f));
        var lip = Shapes.Box(2 * HALF_ROAD, 0.08f, 0.12f).Moved(0, height + ABOVE_ROAD, LIP).Painted(Neon.Lit(1, 0.6f));
        var back = Shapes.Quad(2 * HALF_ROAD, height).Turned(0, 180, 0).Moved(0, height / 2, LIP).Painted(_shell);
        var signs = Flare.Chevron.Standing(3.2f, 2.8f)
            .Moved(HALF_ROAD + 1.2f, height + 2, LIP)
            .Repeated(chevrons, new Vector3(0, 1.6f, 0));
        var light = signs.Painted(Neon.Lasting(1)).Mirrored()
            + Flare.Curtain.Standing(2 * HALF_ROAD, 2).Moved(0, height + 1, LIP).Painted(Neon.Beacon(0.7f));
        var body = (fin + rail).Moved(HALF_ROAD, 0, 0).Mirrored() + lip + back;
        return Model(name, body, light, new Vector2(9, 18), deck.ToMesh(name));
    }

    private static float Facet(Vector3 normal) => (normal.Y > 0 ? 0.6f : 0.3f) - 0.4f * normal.X;

    /// <summary>A strip of light that lies across the road.</summary>
    private static Shape Across(float depth) => Flare.Band.Lying(depth, 2 * HALF_ROAD + 0.6f).Turned(0, 90, 0);

    /// <summary>A band that faces the rider, between two copies of a line scaled about the arch's middle.</summary>
    private static Shape Strip(Profile line, float inner, float outer, float z)
    {
        var middle = new Vector2(0, 4);
        return Shapes.Sheet(line.Points.Select(point => new Vector3[]
        {
            new(Vector2.Lerp(middle, point, inner), z),
            new(Vector2.Lerp(middle, point, outer), z),
        }));
    }

    private static Template Model(string name, Shape body, Shape light, Vector2 poolSize, Mesh? deck = null)
    {
        var (bodyMesh, lightMesh) = (body.ToMesh(name), light.ToMesh(name));
        return new Template(name, () =>
        {
            var tone = new SceneObject(name);
            tone.AddModel("Body", bodyMesh, ToneMaterials.Blue.Body);
            tone.AddModel("Light", lightMesh, ToneMaterials.Blue.Light);
            if (deck is not null)
            {
                tone.AddModel("Deck", deck, ToneMaterials.Blue.Chevrons);
            }

            var pool = tone.AddNode("Pool", new Vector3(0, Sparks.ABOVE_ROAD, 0));
            pool.Transform.LocalEuler = new Vector3(90, 0, 0);
            pool.Add(new SpriteRenderer
            {
                Sprite = ToneMaterials.Blue.Pool,
                Material = ToneMaterials.PoolMaterial,
                Size = poolSize,
            });
            return tone;
        });
    }
}
