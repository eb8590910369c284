namespace Toneway.Content.Effects;

/// <summary>The shapes of light in the <see cref="FlareAtlas"/>.</summary>
public enum Flare
{
    Glow,
    Ring,
    Hexagon,
    Star,
    Streak,
    Shard,
    Chevron,
    Puff,

    /// <summary>Spikes to both sides, and none ahead, where the next tone comes.</summary>
    Rays,

    /// <summary>A pillar, brightest at its foot.</summary>
    Beam,

    /// <summary>A sheet of rays that rise from its lower edge.</summary>
    Curtain,

    /// <summary>The same all the way up: a strip of any length.</summary>
    Band,

    /// <summary>A light tone's pad: a pointed frame round a hot spine, with chevrons.</summary>
    Pad,

    /// <summary>A warning sign.</summary>
    Cross,
}
