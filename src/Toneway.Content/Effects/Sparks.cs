/*
 * Supplies the materials, curves and base styles from which the effects are put together. Burst is
 * the root: the other kinds call it, directly or through Stream or Pulse, and override parts of
 * the result, and callers override further in the same way. A value set in Burst therefore reaches
 * each kind that does not replace it. The three materials are made when first read and then
 * shared, so a change to one shows in all styles that use it.
 */
namespace Toneway.Content.Effects;

/// <summary>The few kinds of particle that all effects are varied from.</summary>
internal static class Sparks
{
    /// <summary>Clear of the road and of the planes that slide over it.</summary>
    public const float ABOVE_ROAD = 0.14f;

    /// <summary>
    /// Falls steadily from the start: 1 at birth, 0.375 halfway and 0 at the end.
    /// </summary>
    public static Curve FadeOut { get; } = Curve.Sampled(life => (1 - life) * (1 - life) * (1 + life), 8);

    public static Curve FadeInAndOut { get; } = Curve.Linear((0, 0), (0.25f, 1), (0.7f, 1), (1, 0));

    /// <summary>
    /// Starts at a quarter of full size, is at 0.91 by half of its life and creeps to 1, like a
    /// blast that slows down.
    /// </summary>
    public static Curve Swell { get; } = Curve.Sampled(life => 1 - 0.75f * MathF.Pow(1 - life, 3), 8);

    public static Curve Dwindle { get; } = Curve.Linear((0, 1), (0.6f, 0.8f), (1, 0.1f));

    public static IEnumerable<Material> Looks => [Light, Glare, Haze];

    private static Material Light => field ??= Neon.Light("Sparks", Color.White, Color.White.Brighten(0.8f)).Fringed();

    /// <summary>
    /// Without the depth test nothing nearer can hide it, which is what Flash needs.
    /// </summary>
    private static Material Glare => field ??= new Material("Glare", "Neon")
    {
        Blend = Blend.Additive,
        TestsDepth = false,
        MainTexture = FlareAtlas.Texture,
    };

    /// <summary>
    /// Blended by alpha because smoke has to cover what lies behind it; added light could only
    /// brighten.
    /// </summary>
    private static Material Haze => field ??= new Material("Smoke", "Neon")
    {
        Blend = Blend.Alpha,
        IsTwoSided = true,
        MainTexture = FlareAtlas.Texture,
    };

    /// <summary>So many at once, fading away.</summary>
    public static ParticleStyle Burst(Flare flare, int count, Color color, Color? secondColor = null) => new()
    {
        Material = Light,
        Uv = flare.Uv(),
        Form = flare == Flare.Streak ? ParticleForm.Streak : ParticleForm.Billboard,
        Duration = 0.05f,
        Bursts = [(0, count)],
        MaxParticles = count,
        Color = color,
        SecondColor = secondColor,
        AlphaOverLife = FadeOut,
    };

    /// <summary>So many a second, until stopped.</summary>
    public static ParticleStyle Stream(
        Flare flare, float rate, float seconds, Color color, Color? secondColor = null) =>
        Burst(flare, (int)(rate * seconds) + 4, color, secondColor) with
        {
            Bursts = [],
            Duration = 1,
            Loops = true,
            Rate = rate,
            Lifetime = seconds,
        };

    /// <summary>One shape that swells and fades.</summary>
    public static ParticleStyle Pulse(Flare flare, Color color, float size, float seconds) =>
        Burst(flare, 1, color) with { Size = size, Lifetime = seconds, SizeOverLife = Swell };

    /// <summary>A pulse that is in the eye rather than in the world, so that the road does not cut it off.</summary>
    public static ParticleStyle Flash(Flare flare, Color color, float size, float seconds, float y) =>
        Pulse(flare, color, size, seconds) with { Material = Glare, Shape = EmitShape.Point.Moved(0, y, 0) };

    /// <summary>A pulse that spreads over the road.</summary>
    public static ParticleStyle Ripple(Flare flare, Color color, float size, float seconds) =>
        Pulse(flare, color, size, seconds) with
        {
            Form = ParticleForm.Flat,
            Shape = EmitShape.Point.Moved(0, ABOVE_ROAD, 0),
        };

    /// <summary>Hot streaks that fly out, slow down and fall.</summary>
    public static ParticleStyle Spray(int count, EmitShape from, Spread speed, Color color, Color secondColor) =>
        Burst(Flare.Streak, count, color, secondColor) with
        {
            Shape = from,
            Speed = speed,
            Lifetime = (0.22f, 0.45f),
            Size = (0.1f, 0.2f),
            Aspect = 2,
            StreakSeconds = 0.05f,
            Drag = 3,
            Gravity = new Vector3(0, -9, 0),
        };

    /// <summary>Splinters that tumble and twinkle.</summary>
    public static ParticleStyle Shards(int count, EmitShape from, Spread speed, Color color, Color secondColor) =>
        Burst(Flare.Shard, count, color, secondColor) with
        {
            Shape = from,
            Speed = speed,
            Lifetime = (0.3f, 0.55f),
            Size = (0.22f, 0.5f),
            SizeOverLife = Dwindle,
            AlphaOverLife = null,
            Rotation = (0, 360),
            Spin = (-500, 500),
            Drag = 4,
        };

    /// <summary>
    /// Swaps the glowing material for Haze, and its gravity points upwards, so the puffs rise while
    /// drag slows them.
    /// </summary>
    public static ParticleStyle Smoke(int count, float radius, Spread size) =>
        Burst(Flare.Puff, count, Color.Hex(0x4A3F78, 0.5f)) with
        {
            Material = Haze,
            Shape = EmitShape.Dome((0, radius)).Moved(0, 0.6f, 0),
            Speed = (1, 3),
            Lifetime = (0.6f, 1.1f),
            Size = size,
            SizeOverLife = Swell,
            Rotation = (0, 360),
            Drag = 2,
            Gravity = new Vector3(0, 2, 0),
        };
}
