/*
 * Computes a jump's height and duration from the platform's distance and the speed, then advances
 * it each frame until the time runs out. Each frame sets the height on this transform and the
 * pitch on MotoBody, both read from curves at the same fraction of the jump. Two one-shot flags
 * make the shake and the drop event fire once per jump.
 */
namespace Toneway.Game.Ride;

/// <summary>Flies the bike along the jump curve and announces its landing.</summary>
public sealed class MotoJump : Component, IInitialize<MotoBody, MotoCurveData>
{
    /// <summary>The landing is announced this much early, so that its sound and pose are on time.</summary>
    private const float OFFSET_TIME = -0.12f;
    private const float SHAKE_FRAME_PERCENT = 0.975f;
    private const float MAX_INTENSITY_HEIGHT = 20f;
    private const float SHAKE_DISTANCE = 0.1f;
    private const float SHAKE_DEGREES = 1f;

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private static readonly Vector2 SHAKE_INTENSITY = new(0.2f, 1f);
#pragma warning restore IDE1006

    private float _duration;
    private float _jumpTime;
    private bool _isShake;
    private bool _isDropDown;

    public MotoBody MotoBody { get; private set; } = null!;

    public MotoCurveData Curves { get; private set; } = null!;

    public bool IsJumping { get; private set; }

    public bool IsHigh { get; private set; }

    /// <summary>The top height of the jump.</summary>
    public float EndHigh { get; private set; }

    public Curve JumpCurve => Curves.JumpHighCurve;

    public Curve AngleCurve => IsHigh ? Curves.AngleCurveHighPlatform : Curves.AngleCurveLowPlatform;

    public float Angle => IsHigh ? GameConfig.PLATFORM_ANGLE_HIGH : GameConfig.PLATFORM_ANGLE_LOW;

    public void Initialize(MotoBody body, MotoCurveData curves) => (MotoBody, Curves) = (body, curves);

    public void Jump(float distance, bool isHigh, float speed)
    {
        IsHigh = isHigh;
        EndHigh = distance * GameConfig.PLATFORM_JUMP_HIGH_FACTOR;
        _duration = distance / speed + GameConfig.PLATFORM_EXPAND_TIME;
        // A launch in mid-flight starts the curves again from 0 and rearms both landing signals.
        _jumpTime = 0f;
        _isShake = _isDropDown = false;
        IsJumping = true;
    }

    protected override void OnFrame()
    {
        if (!IsJumping)
        {
            return;
        }

        _jumpTime += Time.Delta;
        // Clamping makes the last frame read the curves at exactly 1, however far that frame
        // overshoots the duration.
        var t = Maths.Clamp01(_jumpTime / _duration);
        Transform.LocalPosition = Transform.LocalPosition with { Y = Maths.Lerp(0f, EndHigh, JumpCurve.Evaluate(t)) };
        MotoBody.SetAngle(Maths.Lerp(0f, Angle, AngleCurve.Evaluate(t)));
        if (!_isShake && _jumpTime > _duration * SHAKE_FRAME_PERCENT)
        {
            _isShake = true;
            TouchDown();
        }

        // The offset is negative: a jump of 1 second announces the drop after 0.88 seconds and
        // shakes after 0.975. Jumps longer than 4.8 seconds pass the shake mark first.
        if (!_isDropDown && _jumpTime > _duration + OFFSET_TIME)
        {
            _isDropDown = true;
            EventCenter.Instance.Notice(EventID.OnMotoDropDown);
            Sounds.Instance.Play(SoundNames.Drop);
        }

        // Cleared last, so a long frame that runs past the end still gives both landing signals.
        IsJumping = t < 1f;
    }

    private void TouchDown()
    {
        // Higher jumps shake harder: a top height of 10 is half of 20, which gives 0.2 + 0.8 * 0.5
        // = 0.6.
        var intensity = Maths.Lerp(SHAKE_INTENSITY.X, SHAKE_INTENSITY.Y, EndHigh / MAX_INTENSITY_HEIGHT);
        var shake = new ShakeCameraData(new Vector3(SHAKE_DISTANCE), new Vector3(SHAKE_DEGREES), intensity);
        EventCenter.Instance.Notice(EventID.ShakeCamera, shake);
        EventCenter.Instance.Notice(EventID.PlayMotoJumpDoneFx, Transform);
    }
}
