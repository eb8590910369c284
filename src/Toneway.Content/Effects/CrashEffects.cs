/*
 * Describes a crash as three sets of particle styles, which EffectContent registers by name. Each
 * set starts from the ready kinds in Sparks and overrides what a crash needs different, mostly
 * longer lives and a harder fall. Nothing is played here: the methods return fresh arrays.
 */
namespace Toneway.Content.Effects;

/// <summary>The blow against an obstacle, and the bike scraping along the road after it.</summary>
internal static class CrashEffects
{
    /// <summary>
    /// Replaces the weaker pull of 9 that Sparks.Spray sets, and gives Sparks.Shards a fall, for
    /// which it sets none.
    /// </summary>
    private static readonly Vector3 _gravity = new(0, -16, 0);

    /// <summary>
    /// The flashes are gone after 0.25 and 0.35 seconds and the ripple after 0.6, while smoke
    /// lingers for up to 1.1.
    /// </summary>
    public static ParticleStyle[] Blast() =>
    [
        Sparks.Flash(Flare.Star, Palette.Orange, 10, 0.25f, 1.4f) with { Rotation = 20 },
        Sparks.Flash(Flare.Ring, Hues.Hazard, 7, 0.35f, 1.4f),
        Sparks.Ripple(Flare.Ring, Palette.Orange, 14, 0.6f),
        Sparks.Smoke(7, 1.2f, (2.5f, 4)) with { Velocity = new Vector3(0, 0, 6) },
    ];

    public static ParticleStyle[] Debris()
    {
        var from = EmitShape.Dome((0.2f, 1)).Moved(0, 0.8f, 1.2f);
        // Added to the speed out of the dome, so the wreckage keeps travelling ahead while it
        // scatters.
        var onwards = new Vector3(0, 0, 7);
        return
        [
            Sparks.Spray(56, from, (10, 28), Palette.Gold, Palette.Orange) with
            {
                Lifetime = (0.4f, 1.1f),
                Velocity = onwards,
                Gravity = _gravity,
                Drag = 1.6f,
            },
            Sparks.Shards(30, from, (4, 13), Hues.Hazard, Palette.Yellow) with
            {
                Lifetime = (0.7f, 1.4f),
                Size = (0.25f, 0.7f),
                Velocity = onwards,
                Gravity = _gravity,
                Drag = 1,
            },
        ];
    }

    public static ParticleStyle[] Scrape() =>
    [
        Sparks.Ripple(Flare.Glow, Palette.Orange, 4.5f, 0.3f),
        Sparks.Flash(Flare.Star, Palette.Orange, 2.6f, 0.15f, 0.4f),
        Sparks.Spray(22, EmitShape.Cone(50).Turned(-125, 0, 0), (5, 14), Palette.Yellow, Palette.Orange) with
        {
            Lifetime = (0.3f, 0.7f),
            Gravity = _gravity,
        },
        Sparks.Smoke(2, 0.4f, (1.4f, 2.2f)),
    ];
}
