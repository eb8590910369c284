namespace Toneway.Game.Ride;

/// <summary>Moves the bike across the road, in the very frame of the drag, and leans it into the move.</summary>
public sealed class MotoMovingX : Component, IInitialize<MotoLean>, ISwitch
{
    /// <summary>Degrees of lean for a drag across the whole screen.</summary>
    private const float ANGLE_FACTOR = 300f;

    /// <summary>Units of road for a drag across the whole screen.</summary>
    private float _axisSensitive;

    public float TargetX { get; private set; }

    public bool IsOn { get; private set; }

    /// <summary>Degrees a second.</summary>
    public float LeanRecoverySpeed { get; set; } = 40f;

    public MotoLean Lean { get; private set; } = null!;

    public void Initialize(MotoLean lean)
    {
        Lean = lean;
        var range = GameConfig.SENSITIVE_RANGE;
        _axisSensitive = Maths.Lerp(range.X, range.Y, PlayerPrefData.Sensitive);
    }

    public void SwitchOn()
    {
        IsOn = true;
        TargetX = Transform.LocalPosition.X;
    }

    public void SwitchOff() => IsOn = false;

    public void TryMove(float axis)
    {
        if (IsOn)
        {
            Move(axis);
        }
    }

    /// <param name="axis">The drag as a fraction of the screen's width; positive to the right.</param>
    public void Move(float axis)
    {
        var wanted = TargetX + _axisSensitive * axis;
        TargetX = Maths.Clamp(wanted, -GameConfig.MOTO_MOVING_RANGE, GameConfig.MOTO_MOVING_RANGE);
        ModifyLeanAngle(axis * -ANGLE_FACTOR);
        EventCenter.Instance.Notice(EventID.OnMotoLean, axis);
        if (IsOn)
        {
            Transform.LocalPosition = Transform.LocalPosition with { X = TargetX };
        }
    }

    public void ModifyLeanAngle(float angle) => Lean.ModifyAngle(angle);

    protected override void OnFrame()
    {
        if (IsOn)
        {
            Lean.SetAngle(Maths.MoveTowards(Lean.LeanAngle, 0f, LeanRecoverySpeed * Time.Delta));
        }
    }
}
