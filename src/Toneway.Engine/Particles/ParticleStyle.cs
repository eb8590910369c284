namespace Toneway.Engine.Particles;

/// <summary>How a particle is drawn.</summary>
public enum ParticleForm
{
    /// <summary>A quad that faces the camera.</summary>
    Billboard,

    /// <summary>A quad drawn out behind its direction of travel; the texture's top is its head.</summary>
    Streak,

    /// <summary>A quad lying in the emitter's xz plane; the texture's top is towards +z.</summary>
    Flat,

    /// <summary>A quad standing in the emitter's xy plane.</summary>
    Upright,

    /// <summary>A band through the particles, turned to the camera; u runs across it, v from 1 at birth to 0.</summary>
    Ribbon,

    /// <summary>A ribbon lying in the emitter's xz plane.</summary>
    FlatRibbon,
}

/// <summary>All that makes one particle effect what it is. Times are seconds and angles degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Everything that shares a material is one draw call. None for particles that a canvas draws.</summary>
    public Material? Material { get; init; }

    /// <summary>The part of the texture to show, so that different looks can share a material.</summary>
    public Rect Uv { get; init; } = new(0, 0, 1, 1);

    public ParticleForm Form { get; init; }

    /// <summary>How long it emits, or the length of one round if it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public float StartDelay { get; init; }

    /// <summary>
    /// Seconds that count as gone by when it starts, so that a slow effect is there from the first frame.
    /// </summary>
    public float Prewarm { get; init; }

    /// <summary>Runs on real time, also while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float RatePerDistance { get; init; }

    public (float Time, int Count)[] Bursts { get; init; } = [];

    public int MaxParticles { get; init; } = 128;

    public EmitShape Shape { get; init; } = EmitShape.Point;

    /// <summary>Particles stay behind in the world rather than move with the emitter.</summary>
    public bool InWorldSpace { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>Along the shape's direction.</summary>
    public Spread Speed { get; init; }

    /// <summary>Added to every particle's velocity at birth, in the emitter's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>An acceleration, in the space in which the particles live.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly speed dies away: 1 leaves about a third of it after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Height, or a streak's length at rest, over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>A streak is longer by the distance that it covers in this time.</summary>
    public float StreakSeconds { get; init; }

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Each particle takes a colour between <see cref="Color"/> and this.</summary>
    public Color? SecondColor { get; init; }

    /// <summary>Multiplies the size; time runs from 0 at birth to 1 at death.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour.</summary>
    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>Multiplies the alpha.</summary>
    public Curve? AlphaOverLife { get; init; }

    internal bool IsRibbon => Form is ParticleForm.Ribbon or ParticleForm.FlatRibbon;
}
