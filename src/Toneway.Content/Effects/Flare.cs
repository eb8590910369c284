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

    /// <summary>A pillar, brightest at its foot.</summary>
    Beam,

    /// <summary>A sheet of rays that rise from its lower edge.</summary>
    Curtain,

    /// <summary>The same all the way up: a strip of any length.</summary>
    Band,

    /// <summary>The halo round a light tone's pad.</summary>
    Pad,

    /// <summary>A warning sign.</summary>
    Cross,
}
