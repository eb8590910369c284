namespace Toneway.Content.Effects;

/// <summary>The effects that run for as long as the bike does something.</summary>
internal static class SpeedEffects
{
    // In a corkscrew the facets of the road stand well proud of the line that the bike follows.
    private const float TRAIL_HEIGHT = 0.42f;

    private static readonly Vector3 _backwards = -Vector3.UnitZ;

    /// <summary>The trail is taken once for a whole ride, so its material follows the mode by itself.</summary>
    private static Material TrailLight => field ??=
        Neon.Light("Trail", Hues.Blue.Main, Color.White.Brighten(0.4f)).Fringed().Set("_HighColor", Hues.Red.Main);

    /// <summary>Lines that stream out from the far end of the road and pass well outside it.</summary>
    public static ParticleStyle[] SpeedLines() =>
    [
        Sparks.Stream(Flare.Streak, 130, 0.26f, Palette.Gold.WithAlpha(0.8f), Palette.Red) with
        {
            Shape = EmitShape.Circle((5.5f, 10)).Moved(0, 4, 40),
            Velocity = _backwards * 160,
            Size = (0.14f, 0.34f),
            StreakSeconds = 0.09f,
            AlphaOverLife = Sparks.FadeInAndOut,
        },
    ];

    public static ParticleStyle[] Trail() =>
    [
        Sparks.Stream(Flare.Band, 0, 0.08f, Color.White.WithAlpha(0.7f)) with
        {
            Material = TrailLight,
            Form = ParticleForm.FlatRibbon,
            InWorldSpace = true,
            Shape = EmitShape.Point.Moved(0, TRAIL_HEIGHT, 0),
            RatePerDistance = 1,
            MaxParticles = 24,
            Size = 0.42f,
        },
        Sparks.Stream(Flare.Streak, 45, 0.22f, Color.White) with
        {
            Material = TrailLight,
            Shape = EmitShape.Cone(16, (0, 0.12f)).Turned(-168, 0, 0).Moved(0, 0.15f, -0.2f),
            Speed = (8, 16),
            Size = (0.04f, 0.09f),
            StreakSeconds = 0.035f,
        },
    ];

    /// <param name="length">How far the flame reaches behind the pipe.</param>
    public static ParticleStyle[] Exhaust(float length, Hues hues) =>
    [
        Sparks.Stream(Flare.Glow, 60, 0.2f, hues.Main, hues.Deep) with
        {
            Shape = EmitShape.Cone(5).Turned(180, 0, 0),
            Speed = length / 0.2f,
            Size = (0.5f, 0.7f),
            SizeOverLife = Sparks.Dwindle,
        },
    ];

    public static ParticleStyle[] Wind() =>
    [
        Sparks.Stream(Flare.Streak, 40, 0.2f, Palette.Ice.WithAlpha(0.4f)) with
        {
            Shape = EmitShape.Circle((0.8f, 1.3f)).Moved(0, 1.2f, 2),
            Velocity = _backwards * 22,
            Size = (0.03f, 0.07f),
            StreakSeconds = 0.07f,
            AlphaOverLife = Sparks.FadeInAndOut,
        },
    ];
}
