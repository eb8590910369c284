namespace Toneway.Content.World;

/// <summary>
/// Frames the ride from within the camera rig. It waits just behind where it rides, so that the start is a small lift
/// and not a cut to another view, opens up in high mode, closes in on a crash and comes round again at the finish.
/// </summary>
public sealed class RideCamera() : EventReceiver(EventID.StartGame, EventID.Dead, EventID.GameRevivel, EventID.FinishCG)
{
    private const float SWING_SECONDS = 1.3f;
    private const float RETURN_SECONDS = 0.4f;
    private const float HIGH_MODE_DEGREES = 4;
    private const float WIDENING_SECONDS = 0.4f;
    private const float WIDEST_LAG = 1.55f;
    private const float JUMP_CATCH_UP = 0.85f;
    private const float TILT_DEGREES_PER_LAG = 1.3f;

    // The bloom's spread counts in the pixels of the view it blurs; this is its spread for a view 960 pixels tall.
    private const float GLOW_DIFFUSION = 0.75f;
    private const float GLOW_VIEW_HEIGHT = 960;

    // The rig stands half a unit further back once it follows the bike, which the waiting shot makes up for.
    private static readonly Shot _waiting = new(new Vector3(0, 5.1f, -5.5f), new Vector3(16, 0, 0), 81);
    private static readonly Shot _riding = new(new Vector3(0, 5.3f, -5.1f), new Vector3(17, 0, 0), 82);
    private static readonly Shot _crashed = new(new Vector3(0, 3.6f, -4), new Vector3(15, 0, -5), 72);
    private static readonly Shot _finished = new(new Vector3(0, 3, -6.2f), new Vector3(6, 0, 0), 76);

    // One for every ride, so that the boot can have its passes ready before the first.
    private static readonly Material _glow = new("Bloom", "Bloom") { TestsDepth = false };

    private Camera _camera = null!;
    private MobileBloom _bloom = null!;
    private FollowCamera _rig = null!;
    private Shot _from = _waiting;
    private Shot _to = _waiting;
    private float _swing;
    private float _swingSeconds = SWING_SECONDS;
    private float _widening;

    /// <summary>Builds the rig: the follower, its shake node, and the camera with its bloom.</summary>
    public static FollowCamera Build()
    {
        var rig = new SceneObject("FollowCamera");
        var shake = rig.AddNode("Shake");
        shake.Add<ShakeableTransform>();
        var lens = shake.AddNode("Camera");
        lens.Add(new Camera { Near = 1, Far = WorldMood.VIEW_DISTANCE, MinAspect = 9f / 16 });
        lens.Add(new MobileBloom
        {
            material = _glow,
            BloomDiffusion = GLOW_DIFFUSION,
            BloomAmount = 0.9f,
            BloomThreshold = 0.6f,
            BloomSoftness = 0.3f,
        });
        lens.Add(new BloomEffect { NormalColor = Color.Hex(0xD8E4FF), SpecialColor = Color.Hex(0xFFD8C0) });
        lens.Add<RideCamera>();
        return rig.Add<FollowCamera>();
    }

    /// <summary>Declares the glow's passes, which are the same for every ride.</summary>
    public static void DeclareGlow() => MobileBloom.DeclareBlits(_glow);

    public override void HandleEvent(EventID eventId, object? data)
    {
        _from = Current();
        _to = eventId switch
        {
            EventID.Dead => _crashed,
            EventID.FinishCG => _finished,
            _ => _riding,
        };
        _swingSeconds = eventId == EventID.GameRevivel ? RETURN_SECONDS : SWING_SECONDS;
        _swing = 0;
    }

    protected override void OnCreated()
    {
        _camera = Owner.Require<Camera>();
        _bloom = Owner.Require<MobileBloom>();
        _rig = Owner.GetInParents<FollowCamera>()!;
        Listen();
    }

    protected override void OnBeforeDraw()
    {
        _swing += Time.Delta / _swingSeconds;
        _widening = Maths.MoveTowards(_widening, HighState.IsHigh ? 1 : 0, Time.Delta / WIDENING_SECONDS);
        var shot = Current();
        var lag = _rig.Moto is { } bike ? bike.LocalPosition - _rig.Transform.LocalPosition : default;
        Transform.LocalPosition = shot.Position + CatchUp(lag);

        // It looks up the climb of a jump and down its fall, where the next tones hang.
        Transform.LocalEuler = shot.Euler - Vector3.UnitX * lag.Y * TILT_DEGREES_PER_LAG;
        _camera.FieldOfView = shot.FieldOfView + Maths.SmoothStep(_widening) * HIGH_MODE_DEGREES;

        // Held to the view's height, the glow keeps its size on screen at every window size, and it does not swell
        // when the view is drawn smaller to keep up.
        _bloom.BloomDiffusion = GLOW_DIFFUSION * Screen.PixelHeight * DynamicResolution.Scale / GLOW_VIEW_HEIGHT;
    }

    /// <summary>
    /// The rig trails the bike. Left at that, a jump would put the bike in front of the tones in the air, and a
    /// quick swipe would take it out of the picture.
    /// </summary>
    private static Vector3 CatchUp(Vector3 lag) =>
        new(lag.X - Maths.Clamp(lag.X, -WIDEST_LAG, WIDEST_LAG), lag.Y * JUMP_CATCH_UP, 0);

    private Shot Current()
    {
        var t = Maths.SmoothStep(_swing);
        return new Shot(
            Maths.Lerp(_from.Position, _to.Position, t),
            Maths.Lerp(_from.Euler, _to.Euler, t),
            Maths.Lerp(_from.FieldOfView, _to.FieldOfView, t));
    }

    private readonly record struct Shot(Vector3 Position, Vector3 Euler, float FieldOfView);
}
