/*
 * Makes the additive light around a bike from flat cards that share one texture, with a soft spot
 * in its left half and a ring in its right. Card picks a half through its texture coordinates and
 * sets the colour on the vertices, so cards of either kind can be joined in one mesh under one
 * material. BikeAssembly hangs the results on the bike.
 */
namespace Toneway.Content.Bikes;

/// <summary>The light that a bike sheds: halos, the pool on the road, the headlight's beam and the wind.</summary>
internal static class BikeLights
{
    private const int CELL = 128;

    // The ring's brightest line, as a share of its cell's half width.
    private const float RING_RADIUS = 0.62f;

    /// <summary>
    /// Keep these cells and Material above Wind: static initialisers run from top to bottom, and
    /// Wind reads them.
    /// </summary>
    private static readonly Rect _spot = new(0, 0, 0.5f, 1);
    private static readonly Rect _ring = new(0.5f, 0, 0.5f, 1);

    public static Material Material { get; } = new("BikeLights", "Unlit")
    {
        Blend = Blend.Additive,
        IsTwoSided = true,
        MainTexture = Easel.Texture("BikeLights", 2 * CELL, CELL, easel =>
        {
            const float HALF = CELL / 2f;
            // The glow stops two pixels short of the cell's edge, which keeps it from bleeding
            // into the ring beside it.
            easel.Glow(HALF, HALF, HALF - 2, HALF - 2, Color.White);
            easel.Disc(CELL + HALF, HALF, HALF * RING_RADIUS, Ink.Line(Color.White, 12).Blurred(7));
        }),
    };

    /// <summary>
    /// Thin streaks past the bike's flanks. They come with the distance ridden, so they cease in a crash.
    /// </summary>
    public static ParticleStyle Wind { get; } = new()
    {
        Material = Material,
        Uv = _spot,
        Form = ParticleForm.Streak,
        Loops = true,
        RatePerDistance = 0.35f,
        MaxParticles = 16,
        Shape = EmitShape.Box(0.3f, 1.1f, 0.6f).Moved(0.62f, 1.05f, 1.3f).Mirrored(),
        Velocity = new Vector3(0, 0, -15),
        Lifetime = (0.2f, 0.3f),
        Size = (0.05f, 0.08f),
        StreakSeconds = 0.12f,
        Color = Palette.Ice,
        AlphaOverLife = Curve.Smooth((0, 0), (0.35f, 0.8f), (1, 0)),
    };

    public static Mesh Halos(BikeDesign design)
    {
        // Dividing by the ring's share puts its brightest line on the rim: a rim of 0.35 needs a
        // card about 1.13 wide. The extra 0.01 holds it clear of the wheel's side.
        var rims = new[] { design.Front, design.Rear }.Select(wheel =>
            Card(_ring, 2 * wheel.RimRadius / RING_RADIUS, design.Light.WithAlpha(0.3f))
                .Turned(0, 90, 0).Moved(wheel.Axle with { X = wheel.Width / 2 + 0.01f }).Mirrored());
        // Not mirrored, since a design lists the mouths of both sides itself.
        var nozzles = design.Nozzles.Select(
            at => Card(_spot, 0.5f, design.Light.WithAlpha(0.7f)).Turned(30, 0, 0).Moved(at));
        var glare = Card(_spot, 1, Parts.BrakeLight.Color).Scaled(1, 0.6f, 1)
            + Card(_spot, 1, Parts.BrakeLight.Color).Scaled(1.9f, 0.14f, 1)
            + Card(_spot, 1, Color.White).Scaled(0.42f, 0.13f, 1);
        return Shape.Join([.. rims, .. nozzles, glare.Turned(30, 0, 0).Moved(design.TailLight)]).ToMesh("Halos");
    }

    public static Mesh Pool(BikeDesign design) =>
        Card(_spot, 1, design.Light.WithAlpha(0.5f)).Scaled(2.6f, 4.6f, 1).Turned(90, 0, 0).ToMesh("Pool of light");

    /// <summary>
    /// Nine units long and centred four ahead of the front axle, it runs from 0.5 behind the axle
    /// to 8.5 ahead. The 0.04 lifts it off the plane of the pool.
    /// </summary>
    public static Mesh Beam(BikeDesign design) =>
        Card(_spot, 1, Palette.Ice.WithAlpha(0.5f)).Scaled(3, 9, 1).Turned(90, 0, 0)
            .Moved(0, 0.04f, design.Front.Z + 4).ToMesh("Beam");

    private static Shape Card(Rect cell, float size, Color color) =>
        Shapes.Quad(size, size).Mapped(vertex => vertex with { Uv = cell.Min + vertex.Uv * cell.Size, Color = color });
}
