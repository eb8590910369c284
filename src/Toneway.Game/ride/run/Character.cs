namespace Toneway.Game.Ride;

/// <summary>
/// Carries bike, rider and camera along the road. Its clock, which moves by one fixed step at a time, is the clock of
/// the run: the judge and everything on the road follow it, never the song's position.
/// </summary>
public sealed class Character : Component, IBuildBind<Moto, Role, MusicRoad>
{
    private const float NOTICE_Z_VALUE_DELAY = 1f;
    private const int STEP_MS = (int)(Time.FIXED_STEP * 1000f + 0.5f);

    private FxPoolObject _highStateFx = null!;
    private float _lastTime;
    private int _steps;

    public Moto Moto { get; private set; } = null!;

    public Role Role { get; private set; } = null!;

    public MusicRoad MusicRoad { get; private set; } = null!;

    /// <summary>Holds the road and the speed of the ride; it never moves the character itself.</summary>
    public SplineFollower SplineFollower { get; private set; } = null!;

    /// <summary>The run clock in milliseconds. Counted in steps, so that no rounding gathers over a song.</summary>
    public int FollowTimeMs => _steps * STEP_MS;

    /// <summary>The run clock in seconds.</summary>
    public float FollowTime => FollowTimeMs / 1000f;

    public float Duration { get; private set; }

    public float TotalDistance { get; private set; }

    public bool IsFollow { get; private set; }

    /// <summary>The clock has moved: the run-up is over, and a bike that no longer follows has crashed or finished.</summary>
    public bool HasSetOff => _steps > 0;

    /// <summary>How much of the song has been ridden, 0 to 1.</summary>
    public float Progress => Maths.InverseLerp(0f, Duration, FollowTime);

    public void OnBuildBindSuccess(Moto moto, Role role, MusicRoad road)
    {
        (Moto, Role, MusicRoad) = (moto, role, road);
        SplineFollower = Owner.Add<SplineFollower>();
        Owner.Add<SmoothMotion>();
    }

    public void Deploy(Spline spline, float speed, float duration)
    {
        HighState.Instance.HighStateChangedEvent += OnHighStateChanged;
        IsFollow = false;
        _steps = 0;
        Duration = duration;
        SplineFollower.Spline = spline;
        SplineFollower.followSpeed = speed;
        TotalDistance = spline.Length;
        EventCenter.Instance.Notice(EventID.OnSongProgressChanged, Progress);
        _highStateFx = FxManager.Instance.GetFxPoolObject(FxNames.CLIMAX_SPEED);
        _highStateFx.Transform.Mount(Transform);
    }

    public void Follow()
    {
        IsFollow = true;
        SyncPose();
        OnHighStateChanged(HighState.IsHigh);
    }

    public void StopFollow()
    {
        IsFollow = false;
        OnHighStateChanged(isOn: false);
    }

    public void CalculatePositionRotation(float time, out Vector3 position, out Quaternion rotation) =>
        MusicRoad.SampleData.EvaluatePositionRotation(time, out position, out rotation);

    /// <summary>The speed lines show throughout the high mode, as long as the bike moves.</summary>
    public void OnHighStateChanged(bool isOn)
    {
        if (isOn && IsFollow)
        {
            _highStateFx.Play();
        }
        else
        {
            _highStateFx?.Stop();
        }
    }

    protected override void OnFixedStep()
    {
        if (!IsFollow)
        {
            return;
        }

        _steps++;
        SyncPose();
        EventCenter.Instance.Notice(EventID.OnFollowTimeChanged);

        // A crash in the very last step comes first; the finish then follows the revival.
        if (IsFollow && FollowTime >= Duration)
        {
            OnCompleted();
        }
    }

    protected override void OnFrame()
    {
        if (!IsFollow)
        {
            return;
        }

        _lastTime += Time.Delta;
        if (_lastTime > NOTICE_Z_VALUE_DELAY)
        {
            _lastTime = 0f;
            EventCenter.Instance.Notice(EventID.ZValueChanged, Transform.Position.Z);
        }

        EventCenter.Instance.Notice(EventID.OnSongProgressChanged, Progress);
    }

    private void SyncPose()
    {
        CalculatePositionRotation(FollowTime, out var position, out var rotation);
        Transform.SetPose(position, rotation);
    }

    private void OnCompleted()
    {
        Log.Info("结束移动");
        EventCenter.Instance.Notice(EventID.OnSongProgressChanged, Progress);
        StopFollow();
        EventCenter.Instance.Notice(EventID.FinishCG, this);
    }
}
