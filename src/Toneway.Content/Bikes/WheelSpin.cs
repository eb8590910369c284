namespace Toneway.Content.Bikes;

/// <summary>
/// Turns what is seen of a wheel no faster than the eye can follow. The hub that carries it makes most of a turn
/// between two frames, which would show as a flicker or as running backwards.
/// </summary>
internal sealed class WheelSpin : Component
{
    private const float DEGREES_PER_UNIT = 120;
    private const float FASTEST_DEGREES_A_SECOND = 1100;

    private MotoWheel? _drive;
    private float _angle;

    protected override void OnBeforeDraw()
    {
        _drive ??= Owner.GetInParents<MotoWheel>();
        var speed = MathF.Min((_drive?.Speed ?? 0) * DEGREES_PER_UNIT, FASTEST_DEGREES_A_SECOND);
        _angle = (_angle + speed * Time.Delta) % 360;
        Transform.LocalRotation =
            Quaternion.Conjugate(Transform.Parent!.LocalRotation) * Rotations.About(Vector3.UnitX, _angle);
    }
}
