/*
 * Keeps a target roll, clamped to 30 degrees either way, and while switched on eases the
 * transform's roll towards it each frame. The target can change while it is off, but the transform
 * then stays as it is.
 */
namespace Toneway.Game.Ride;

/// <summary>Rolls the bike smoothly towards a lean angle.</summary>
public sealed class MotoLean : Component, ISwitch
{
    private const float ANGLE_MAX = 30f;

    /// <summary>Degrees; positive leans left.</summary>
    public float LeanAngle { get; private set; }

    public float LerpSpeed { get; set; } = 20f;

    public bool IsOn { get; private set; }

    public void SwitchOn() => IsOn = true;

    public void SwitchOff() => IsOn = false;

    public void SetAngle(float angle) => LeanAngle = Maths.Clamp(angle, -ANGLE_MAX, ANGLE_MAX);

    public void ModifyAngle(float delta) => SetAngle(LeanAngle + delta);

    protected override void OnFrame()
    {
        if (IsOn)
        {
            var angles = Transform.LocalEuler;
            // A roll of -10 may read back as 350, and easing from there to 0 would swing the long
            // way round.
            var roll = Maths.Lerp(StaticUtlis.AngleTo180(angles.Z), LeanAngle, Time.Delta * LerpSpeed);
            Transform.LocalEuler = angles with { Z = roll };
        }
    }
}
