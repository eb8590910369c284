namespace Toneway.Game.Ride;

/// <summary>The run-up from behind the start gate to the road's first point, where the song begins.</summary>
public sealed class DriveStartCG() : EventReceiver(EventID.ShowStartCG), IInitialize
{
    private bool _isPlaying;
    private float _playingTime;
    private bool _rushed;
    private bool _isUnlockInput;

    public float AccelerationTime { get; set; } = 1f;

    /// <summary>The share of the full speed over the acceleration. It must end above 0.</summary>
    public Curve SpeedCurve { get; set; } = Curve.Linear((0f, 0f), (1f, 1f));

    /// <summary>How far into the acceleration the front wheel lifts.</summary>
    public float RushNormalizedTime { get; set; } = 0.5f;

    /// <summary>How far into the acceleration the player may steer.</summary>
    public float UnlockInputNormalizedTime { get; set; } = 0.6f;

    public Vector3 StartPoint { get; private set; }

    public Vector3 EndPoint { get; private set; }

    public float Speed { get; private set; } = 100f;

    public SceneObject Character { get; private set; } = null!;

    public Moto Moto { get; private set; } = null!;

    public FollowCamera FollowCamera { get; private set; } = null!;

    public void Initialize() => Listen();

    public void Deploy(
        Vector3 startPosition,
        Vector3 endPosition,
        SceneObject character,
        Moto moto,
        float moveSpeed,
        FollowCamera followCamera)
    {
        (StartPoint, EndPoint, Speed) = (startPosition, endPosition, moveSpeed);
        (Character, Moto, FollowCamera) = (character, moto, followCamera);
    }

    public override void HandleEvent(EventID eventId, object? data)
    {
        _isPlaying = true;
        _rushed = false;
        _playingTime = 0f;
        Character.Transform.Position = StartPoint;
        Moto.MotoTrail.Open();
    }

    protected override void OnFrame()
    {
        if (!_isPlaying || TempData.Instance.IsOver)
        {
            return;
        }

        _playingTime += Time.Delta;
        var progress = Maths.InverseLerp(0f, AccelerationTime, _playingTime);
        var throttle = SpeedCurve.Evaluate(progress);
        var speed = throttle * Speed;
        Character.Transform.Position = Maths.MoveTowards(Character.Transform.Position, EndPoint, speed * Time.Delta);
        Moto.MotoWheel.SyncSpeed(speed);
        Moto.MotoEngine.SyncBPMPercent(throttle, 0f);

        // A run-up that is over sooner than planned must still hand the bike to the camera and the player.
        var hasArrived = Character.Transform.Position == EndPoint;
        PassMarks(hasArrived ? 1f : progress);
        if (hasArrived)
        {
            _isPlaying = false;
            Log.Info("起步CG结束！游戏开启");
            EventCenter.Instance.Notice(EventID.StartMoving);
        }
    }

    private void PassMarks(float progress)
    {
        if (!_rushed && progress >= RushNormalizedTime)
        {
            _rushed = true;
            Moto.MotoRush.Rush();
            Moto.MotoVfx.PlayFireFx();
            FollowCamera.Follow(Moto.Transform);
        }

        if (!_isUnlockInput && progress >= UnlockInputNormalizedTime)
        {
            _isUnlockInput = true;
            Moto.OpenControl();
        }
    }
}
