/*
 * Moves a pooled car along the road and makes its driver dance at random moments. Play sets the
 * course and the car's side, OnFixedStep then places the root by elapsed time, and OnFrame runs a
 * separate clock for the dances. Both steps do nothing unless IsPlaying is set, which Play does
 * and OnBeforeRecycle undoes. The car recycles itself once its time is up and the character has
 * passed it.
 */
namespace Toneway.Game.Ride;

/// <summary>
/// The number of a dance is sent to the animator as DanceId, so the order here must agree with the
/// animator's conditions. Idle is not sent.
/// </summary>
public enum DanceType
{
    Idle,
    Dance1,
    Dance2,
    Dance3,
}

/// <summary>A hover car beside the road whose driver dances.</summary>
public sealed class VehicleEffectPoolObject : MonoPoolObject
{
    public const string ANIM_KEY_TRIGGER_DANCE = "TriggerDance";
    public const string ANIM_KEY_DANCE_ID = "DanceId";

    private const float BRAIN_TIME_MIN = 1f;
    private const float BRAIN_TIME_MAX = 2f;
    private const float X_OFFSET = 8f;

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private static readonly Vector2 Y_OFFSET_RANGE = new(3f, 6f);
#pragma warning restore IDE1006
    private static readonly DanceType[] _dances = Enum.GetValues<DanceType>();

    private SmoothMotion _motion = null!;
    private RoadSampleData _sampleData = null!;
    private float _curTime;
    private float _curBrainTime;
    private float _brainTime;

    public float StartTime { get; private set; }

    public float Duration { get; private set; }

    /// <summary>Seconds of road covered in a second; negative for an oncoming car.</summary>
    public float TimeScale { get; private set; }

    public bool IsFront { get; private set; } = true;

    public bool IsPlaying { get; private set; }

    public Transform CarNode { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public override void OnPoolObjectInit()
    {
        _motion = Owner.Add<SmoothMotion>();
        CarNode = Owner.Child("Content").Transform;
        Animator = Owner.GetInChildren<Animator>()!;
    }

    public void Play(RoadSampleData sampleData, float startTime, float duration, float timeScale, bool front)
    {
        (_sampleData, StartTime, Duration, IsFront) = (sampleData, startTime, duration, front);
        // From a start of 50 and a scale of 0.5, two seconds bring a front car to 51 and an
        // oncoming one to 49.
        TimeScale = front ? timeScale : -timeScale;
        _curTime = 0f;
        IsPlaying = true;
        // The offset goes on CarNode and not on the root, because OnFixedStep overwrites the
        // root's pose at each step.
        var side = Dice.Value < 0.5f ? X_OFFSET : -X_OFFSET;
        CarNode.LocalPosition = new Vector3(side, Dice.Range(Y_OFFSET_RANGE.X, Y_OFFSET_RANGE.Y), 0f);
        CarNode.LocalRotation = Rotations.Euler(0f, front ? 0f : 180f, 0f);
        sampleData.Place(Transform, startTime);
        _motion.Snap();
    }

    public void Complete() => RecycleToPool();

    public void ResetTrigger() => Animator.ResetTrigger(ANIM_KEY_TRIGGER_DANCE);

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        IsPlaying = false;
    }

    protected override void OnFixedStep()
    {
        if (!IsPlaying)
        {
            return;
        }

        _curTime += Time.FIXED_STEP;
        // Time alone is not enough: a car still ahead of the character in Z stays, so that it does
        // not vanish in view.
        if (_curTime > Duration && Transform.Position.Z < TempData.Instance.Character.Transform.Position.Z)
        {
            Complete();
            return;
        }

        _sampleData.EvaluateBeyondEnds(StartTime + TimeScale * _curTime, out var position, out var rotation);
        Transform.SetPose(position, rotation);
    }

    protected override void OnFrame()
    {
        // The clock advances only while playing. _brainTime begins at zero, so a new car tries its
        // first dance almost at once.
        if (IsPlaying && (_curBrainTime += Time.Delta) > _brainTime)
        {
            _curBrainTime = 0f;
            _brainTime = Dice.Range(BRAIN_TIME_MIN, BRAIN_TIME_MAX);
            // A clip that has not yet played through is left to finish, and the next try comes
            // after another one to two seconds.
            if (Animator.NormalizedTime >= 1f)
            {
                Dance(Dice.Pick(_dances));
            }
        }
    }

    private void Dance(DanceType dance)
    {
        // Clears a trigger the animator has not used yet, so that an old request cannot start a
        // dance after Idle is picked.
        ResetTrigger();
        if (dance != DanceType.Idle)
        {
            Animator.SetTrigger(ANIM_KEY_TRIGGER_DANCE);
            Animator.SetInteger(ANIM_KEY_DANCE_ID, (int)dance);
        }
    }
}
