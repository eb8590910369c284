/*
 * Describes the particles for hit tones, landings and the light along the road, coloured by the
 * Hues passed in. EffectContent decides which sets stay in place and which go on the bike. The
 * methods take ready kinds from Sparks and override parts of them; Splinters, RailFlash and Comet
 * hold what several sets share. Positions are offsets from the node that carries the emitters,
 * with z ahead and x across the road.
 */
namespace Toneway.Content.Effects;

/// <summary>
/// What answers a hit or a landing. These travel with the bike and spread sideways and low: the next tone comes over
/// the rider's head, and that part of the picture stays clear.
/// </summary>
internal static class HitEffects
{
    private const float ROAD_EDGE = 3.9f;

    /// <summary>
    /// Used as gravity, it replaces a spray's downward pull, so sparks are swept back instead of
    /// falling. Callers multiply it for a harder pull.
    /// </summary>
    private static readonly Vector3 _slipstream = new(0, 0, -14);

    /// <summary>A flash that the bike stands dark against, a ripple, and sparks thrown off like a bow wave.</summary>
    public static ParticleStyle[] Impact(Hues hues, float power)
    {
        var nose = EmitShape.Point.Moved(0, 1.05f, 1.1f);
        var bow = EmitShape.Cone(26, (0, 0.2f)).Turned(-24, 104, 0).Moved(0.25f, 0.4f, 1.3f).Mirrored();
        return
        [
            Sparks.Ripple(Flare.Ring, hues.Main, 4 * power, 0.2f),
            Sparks.Pulse(Flare.Glow, hues.Main, 3.6f, 0.18f) with { Shape = nose, SizeOverLife = null },
            Sparks.Pulse(Flare.Rays, hues.Main, 5.6f * power, 0.2f) with { Shape = nose, Rotation = (-12, 12) },
            Sparks.Pulse(Flare.Star, hues.Main, 10 * power, 0.2f) with { Shape = nose, Aspect = 0.2f / power },
            Sparks.Spray((int)(26 * power), bow, (9, 22), hues.Main, hues.Deep) with { Gravity = _slipstream * 4 },
        ];
    }

    public static ParticleStyle[] ShatteredGem(Hues hues) =>
        [Splinters(12, EmitShape.Dome((0.3f, 0.6f)).Moved(0, 0.9f, 0.6f), hues)];

    /// <summary>Played from the middle of the road, wherever the bike is.</summary>
    public static ParticleStyle[] ShatteredBar(Hues hues)
    {
        var bar = EmitShape.Box(7.4f, 0, 0.4f).Turned(-90, 0, 0).Moved(0, 0.3f, 1);
        var fountains = EmitShape.Cone(16, (0, 0.3f)).Turned(-72, -20, 0).Moved(3.5f, 0.3f, 3).Mirrored();
        return
        [
            Sparks.Ripple(Flare.Band, hues.Main, 2, 0.16f) with { Rotation = 90, Aspect = 4, SizeOverLife = null },
            Sparks.Spray(30, fountains, (10, 26), hues.Main, hues.Accent) with { Lifetime = (0.3f, 0.55f) },
            Splinters(26, bar, hues),
        ];
    }

    /// <summary>Light that rushes by along both edges of the road.</summary>
    public static ParticleStyle[] Sides(Hues hues) =>
    [
        RailFlash(-ROAD_EDGE, hues),
        RailFlash(ROAD_EDGE, hues),
        Sparks.Burst(Flare.Streak, 14, hues.Main, hues.Deep) with
        {
            Shape = EmitShape.Box(0.8f, 3, 18).Moved(ROAD_EDGE + 0.7f, 1.8f, 20).Mirrored(),
            Velocity = new Vector3(0, 0, -80),
            Lifetime = (0.2f, 0.32f),
            Size = (0.14f, 0.3f),
            StreakSeconds = 0.1f,
        },
    ];

    /// <summary>
    /// Stream loops by default, so looping is switched off here. At 20 a second for 0.2 seconds
    /// about four chevrons appear, and each covers 21 units in its 0.35 seconds.
    /// </summary>
    public static ParticleStyle[] RoadCentre(Hues hues) =>
    [
        Sparks.Stream(Flare.Chevron, 20, 0.35f, hues.Main) with
        {
            Loops = false,
            Duration = 0.2f,
            Form = ParticleForm.Flat,
            Shape = EmitShape.Point.Moved(0, Sparks.ABOVE_ROAD, 2),
            Speed = 60,
            Size = 2,
        },
    ];

    /// <summary>Two comets that race ahead along the edges of the road.</summary>
    public static ParticleStyle[] HeavyTrail(Hues hues) => [.. Comet(-ROAD_EDGE, hues), .. Comet(ROAD_EDGE, hues)];

    /// <summary>
    /// The hexagon starts 0.08 seconds late, so it follows the other two ripples as a second beat.
    /// </summary>
    public static ParticleStyle[] Landing(Hues hues)
    {
        var splash = EmitShape.Cone(40, (0, 0.6f)).Turned(-22, 90, 0).Moved(0.3f, 0.2f, 0).Mirrored();
        return
        [
            Sparks.Ripple(Flare.Glow, hues.Deep, 9, 0.35f),
            Sparks.Ripple(Flare.Ring, hues.Main, 10, 0.5f),
            Sparks.Ripple(Flare.Hexagon, hues.Accent, 6.5f, 0.45f) with { StartDelay = 0.08f },
            Sparks.Spray(40, splash, (7, 20), hues.Main, hues.Accent) with { Gravity = _slipstream },
        ];
    }

    /// <summary>
    /// Smaller than the usual shards and pulled back at 70, against which their drag of 4 works.
    /// </summary>
    private static ParticleStyle Splinters(int count, EmitShape from, Hues hues) =>
        Sparks.Shards(count, from, (4, 11), hues.Main, hues.Accent) with
        {
            Size = (0.14f, 0.34f),
            Gravity = _slipstream * 5,
        };

    /// <summary>
    /// A single flat beam about 50 units long, 1.4 times 36, with its middle 22 ahead.
    /// </summary>
    private static ParticleStyle RailFlash(float x, Hues hues) =>
        Sparks.Burst(Flare.Beam, 1, hues.Main) with
        {
            Form = ParticleForm.Flat,
            Shape = EmitShape.Point.Moved(x, 0.4f, 22),
            Size = 1.4f,
            Aspect = 36,
            Lifetime = 0.3f,
        };

    /// <summary>
    /// The head is given no speed here, while the streaks get a negative one and trail behind it.
    /// They are emitted for 1 second and live 0.3, so the tail is gone before the head, which lasts
    /// 1.6.
    /// </summary>
    private static ParticleStyle[] Comet(float x, Hues hues)
    {
        var head = Sparks.Burst(Flare.Star, 1, hues.Main) with
        {
            Shape = EmitShape.Point.Moved(x, 0.6f, 0),
            Size = 4,
            Lifetime = 1.6f,
            Spin = 240,
        };
        var tail = Sparks.Stream(Flare.Streak, 24, 0.3f, hues.Main, hues.Accent) with
        {
            Loops = false,
            Duration = 1,
            Shape = EmitShape.Box(0.4f, 0.8f, 0).Moved(x, 0.7f, 0),
            Speed = (-110, -70),
            Size = (0.3f, 0.6f),
            StreakSeconds = 0.08f,
        };
        return [head, tail];
    }
}
