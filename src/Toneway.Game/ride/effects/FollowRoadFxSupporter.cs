namespace Toneway.Game.Ride;

/// <summary>Carries an effect along the road at a pace of its own.</summary>
public sealed class FollowRoadFxSupporter : MonoPoolObject
{
    private SmoothMotion _motion = null!;
    private MusicRoad? _road;
    private FxPoolObject? _fxPoolObject;
    private float _timeScale;
    private float _startTime;
    private float _followTime;
    private float _curFollowTime;

    public override void OnPoolObjectInit() => _motion = Owner.Add<SmoothMotion>();

    /// <param name="time">The song time of the place to start from.</param>
    /// <param name="followTime">Seconds to keep going.</param>
    /// <param name="timeScale">Seconds of road to cover in a second.</param>
    public void Follow(float time, MusicRoad road, float followTime, float timeScale)
    {
        (_road, _followTime, _timeScale) = (road, followTime, timeScale);
        _startTime = MathF.Max(time, 0f);
        _curFollowTime = 0f;
        road.SampleData.Place(Transform, _startTime);
        _motion.Snap();
    }

    public void Follow(float time, MusicRoad road, float followTime, FxPoolObject fxPoolObject, float timeScale)
    {
        _fxPoolObject = fxPoolObject;
        fxPoolObject.Transform.Mount(Transform);
        Follow(time, road, followTime, timeScale);
        fxPoolObject.Play();
    }

    public override void OnBeforeRecycle()
    {
        _road = null;
        _fxPoolObject?.RecycleToPool();
        _fxPoolObject = null;
        base.OnBeforeRecycle();
    }

    protected override void OnFixedStep()
    {
        if (_road is null)
        {
            return;
        }

        _startTime += Time.FIXED_STEP * _timeScale;
        _curFollowTime += Time.FIXED_STEP;
        _road.SampleData.Place(Transform, _startTime);
        if (_curFollowTime >= _followTime || _startTime >= _road.ClipLength)
        {
            RecycleToPool();
        }
    }
}
