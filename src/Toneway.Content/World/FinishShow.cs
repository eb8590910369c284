/*
 * Adds the effects of the finish to the road's end object: one smoke emitter and five fireworks.
 * AddTo builds them and hands back the show, whose Smoke goes to the end cut scene. The FinishCG
 * event then starts the fireworks and supplies the bike's transform, and from there OnAnimate
 * moves the smoke along with the bike. Starting the smoke is left to the cut scene.
 */
namespace Toneway.Content.World;

/// <summary>Tyre smoke behind the braking bike, and fireworks over the last arch.</summary>
internal sealed class FinishShow() : EventReceiver(EventID.FinishCG)
{
    /// <summary>
    /// Both materials below draw this one soft disc. It must stay above them, because static fields
    /// are set in the order in which they are written.
    /// </summary>
    private static readonly Texture _puff =
        Easel.Texture("Puff", 64, 64, easel => easel.Glow(32, 32, 32, 32, Color.White));

    private static readonly Material _smoke =
        new("TyreSmoke", "Unlit") { MainTexture = _puff, Blend = Blend.Alpha, IsTwoSided = true, TestsDepth = false };

    private static readonly Material _sparks =
        new("Fireworks", "Unlit") { MainTexture = _puff, Blend = Blend.Additive, IsTwoSided = true };

    private readonly List<ParticleEmitter> _fireworks = [];

    public static IEnumerable<Material> Looks => [_smoke, _sparks];
    private Transform? _bike;

    /// <summary>The end cut scene plays it.</summary>
    public ParticleEmitter Smoke { get; private set; } = null!;

    /// <summary>
    /// Smoke is null until this sets it, so a show added in any other way would fail in
    /// HandleEvent.
    /// </summary>
    public static FinishShow AddTo(SceneObject end)
    {
        var show = end.Add<FinishShow>();
        show.Smoke = end.AddNode("Smoke").Add(new ParticleEmitter { Style = TyreSmoke() });
        (Vector3 At, Color Color)[] shells =
        [
            (new(-15, 30, 135), Palette.Gold), (new(19, 36, 145), Palette.Cyan), (new(0, 46, 140), Palette.Magenta),
            (new(-24, 44, 150), Palette.Cyan), (new(13, 26, 130), Palette.Gold),
        ];
        foreach (var (index, shell) in shells.Index())
        {
            // The shells start 0.22 seconds apart: at 0, 0.22, 0.44, 0.66 and 0.88.
            var style = Firework(shell.Color, delay: index * 0.22f);
            show._fireworks.Add(end.AddNode("Firework", shell.At).Add(new ParticleEmitter { Style = style }));
        }

        return show;
    }

    public override void HandleEvent(EventID eventId, object? data)
    {
        // The event has to carry a Character; null or another type throws here.
        _bike = ((Character)data!).Moto.Transform;
        Smoke.Transform.Position = _bike.Position;
        _fireworks.ForEach(firework => firework.Play());
    }

    protected override void OnCreated() => Listen();

    protected override void OnAnimate()
    {
        if (_bike is not null)
        {
            Smoke.Transform.Position = _bike.Position;
        }
    }

    /// <summary>
    /// The 1.3 seconds equal the slide's Duration in RunScene, so a longer slide would outlast the
    /// smoke.
    /// </summary>
    private static ParticleStyle TyreSmoke() => new()
    {
        Material = _smoke,
        Duration = 1.3f,
        Rate = 45,
        InWorldSpace = true,
        Shape = EmitShape.Dome(0.3f).Moved(0, 0.3f, -0.9f),
        Speed = (1, 2.5f),
        Velocity = Vector3.UnitZ * 7,
        Drag = 2,
        Lifetime = (0.6f, 1),
        Size = (1.4f, 2.4f),
        SizeOverLife = Curve.Linear((0, 0.4f), (1, 1.3f)),
        Color = Palette.Ice.WithAlpha(0.3f),
        SecondColor = Palette.Violet.WithAlpha(0.4f),
        AlphaOverLife = Curve.Linear((0, 1), (1, 0)),
    };

    /// <summary>
    /// The longest-lived spark lasts 1.5 seconds, so a burst is gone before the 1.7-second loop
    /// sets off the next.
    /// </summary>
    private static ParticleStyle Firework(Color color, float delay) => new()
    {
        Material = _sparks,
        Form = ParticleForm.Streak,
        StartDelay = delay,
        Duration = 1.7f,
        Loops = true,
        Bursts = [(0, 60)],
        Shape = EmitShape.Sphere(0.5f),
        Speed = (30, 38),
        Drag = 2.4f,
        Gravity = Vector3.UnitY * -6,
        Lifetime = (1.1f, 1.5f),
        Size = 1.7f,
        Aspect = 2,
        StreakSeconds = 0.2f,
        Color = color,
        SecondColor = Color.Lerp(color, Color.White, 0.5f),
        AlphaOverLife = Curve.Linear((0, 1), (0.6f, 1), (1, 0)),
    };
}
