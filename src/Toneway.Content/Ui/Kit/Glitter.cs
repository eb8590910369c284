namespace Toneway.Content.Ui;

/// <summary>
/// A particle effect for <see cref="Kit.Particles"/>: a drawing, and how its copies move in canvas units.
/// </summary>
public sealed record Glitter(string Art, ParticleStyle Style)
{
    private static readonly Curve _inAndOut = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));
    private static readonly Curve _dying = Curve.Linear((0, 1), (0.5f, 0.9f), (1, 0));

    /// <summary>Motes that rise slowly from anywhere in an area, without end.</summary>
    public static Glitter Drift(float width, float height, Color color) => new("effects/dot", new ParticleStyle
    {
        Loops = true,
        Prewarm = 3,
        Rate = 8,
        Shape = EmitShape.Box(width, 0, height).Turned(-90, 0, 0),
        Lifetime = (2, 3.5f),
        Speed = (20, 70),
        Size = (12, 34),
        Color = color,
        SecondColor = Palette.Magenta,
        AlphaOverLife = _inAndOut,
    });

    /// <summary>Glints that come and go over an area, without end and even while time is stopped.</summary>
    public static Glitter Twinkle(float width, float height, Color color) => new("effects/spark", new ParticleStyle
    {
        Loops = true,
        IsUnscaled = true,
        Rate = 5,
        Shape = EmitShape.Box(width, height, 0),
        Lifetime = (0.6f, 1),
        Size = (28, 64),
        Spin = (-40, 40),
        Color = color,
        SecondColor = Color.White,
        SizeOverLife = _inAndOut,
    });

    /// <summary>Motes that stream away from a circle, without end.</summary>
    public static Glitter Corona(float radius, Color color) => new("effects/dot", new ParticleStyle
    {
        Loops = true,
        Prewarm = 0.6f,
        Rate = 36,
        Shape = EmitShape.Circle(radius),
        Lifetime = (0.7f, 1.3f),
        Speed = (60, 220),
        Size = (12, 32),
        Color = color,
        SecondColor = Palette.Magenta,
        AlphaOverLife = _inAndOut,
    });

    /// <summary>Stars thrown out from a circle, once.</summary>
    public static Glitter Burst(float radius, Color color, int count = 24) => new("effects/spark", new ParticleStyle
    {
        Bursts = [(0, count)],
        Shape = EmitShape.Circle(radius),
        Lifetime = (0.5f, 0.95f),
        Speed = (350, 1000),
        Drag = 3.5f,
        Size = (26, 68),
        Spin = (-120, 120),
        Color = color,
        SecondColor = Color.White,
        SizeOverLife = _dying,
    });

    /// <summary>Confetti that bursts from a circle and falls, once.</summary>
    public static Glitter Shards(float radius, Color color, int count = 40) => new("effects/shard", new ParticleStyle
    {
        Bursts = [(0, count)],
        Shape = EmitShape.Circle(radius),
        Lifetime = (1.1f, 2),
        Speed = (400, 1300),
        Drag = 2.6f,
        Gravity = new Vector3(0, -620, 0),
        Size = (18, 38),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Color = color,
        SecondColor = Color.White,
        AlphaOverLife = _dying,
    });

    /// <summary>A ring that races out to a size and fades, once.</summary>
    public static Glitter Shockwave(float size, Color color) => new("effects/ring", new ParticleStyle
    {
        Bursts = [(0, 1), (0.12f, 1)],
        Lifetime = 0.6f,
        Size = size,
        Color = color,
        SizeOverLife = Curve.Sampled(age => 0.35f + 0.65f * Ease.OutCubic.At(age)),
        AlphaOverLife = Curve.Linear((0, 1), (1, 0)),
    });
}
