/*
 * Raises the front wheel for a fixed time and then lowers it, each phase at a speed that grows
 * from 0. Rush restarts the timer and both speeds, and OnFrame steps the pitch through MotoBody
 * until it is level.
 */
namespace Toneway.Game.Ride;

/// <summary>The wheelie with which the ride begins.</summary>
public sealed class MotoRush : Component, IInitialize<MotoBody>
{
    private const float MAX_ANGLE = -40f;
    private const float RUSH_TIME = 0.5f;

    // Degrees a second, each second.
    private const float UP_ACC = 600f;
    private const float DOWN_ACC = 300f;

    private bool _isRushing;
    private float _rushTime;
    private float _upSpeed;
    private float _downSpeed;

    public MotoBody Body { get; private set; } = null!;

    public void Initialize(MotoBody body) => Body = body;

    public void Rush()
    {
        _rushTime = _upSpeed = _downSpeed = 0f;
        _isRushing = true;
    }

    protected override void OnFrame()
    {
        if (!_isRushing)
        {
            return;
        }

        _rushTime += Time.Delta;
        if (_rushTime < RUSH_TIME)
        {
            _upSpeed += Time.Delta * UP_ACC;
            // From level, the 40 degrees are reached after about 0.37 seconds, and the angle then
            // holds until the half second is up.
            Body.SetAngle(Maths.MoveTowards(Body.Angle, MAX_ANGLE, Time.Delta * _upSpeed));
        }
        else
        {
            _downSpeed += Time.Delta * DOWN_ACC;
            Body.SetAngle(Maths.MoveTowards(Body.Angle, 0f, Time.Delta * _downSpeed));
            // MoveTowards stops exactly on its target, so the comparison with 0 can end the rush.
            _isRushing = Body.Angle != 0f;
        }
    }
}
