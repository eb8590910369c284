namespace Toneway.Engine.Scenes;

/// <summary>
/// For an object that moves in fixed steps: draws it between its last two poses, so that 50 steps a second do not
/// judder under 60 frames. A pose set outside a step is shown as it is.
/// </summary>
public sealed class SmoothMotion : Component
{
    private static readonly ComponentList<SmoothMotion> _active = new();

    private Pose _before;
    private Pose _after;
    private bool _isDisplaced;

    private Pose Current
    {
        get => new(Transform.LocalPosition, Transform.LocalRotation);
        set => (Transform.LocalPosition, Transform.LocalRotation) = value;
    }

    /// <summary>Forgets where the object was. Call it after a jump made inside a fixed step.</summary>
    public void Snap() => _before = _after = Current;

    internal static void BeforeStep()
    {
        foreach (var motion in _active)
        {
            motion._before = motion.Current;
        }
    }

    internal static void AfterStep()
    {
        foreach (var motion in _active)
        {
            motion._after = motion.Current;
        }
    }

    internal static void ShowBetweenSteps()
    {
        var share = Time.SinceFixedStep / Time.FIXED_STEP;
        foreach (var motion in _active)
        {
            motion.Displace(share);
        }
    }

    internal static void Restore()
    {
        foreach (var motion in _active)
        {
            if (motion._isDisplaced)
            {
                motion.Current = motion._after;
            }
        }
    }

    protected override void OnEnabled()
    {
        Snap();
        _active.Add(this);
    }

    protected override void OnDisabled() => _active.Remove(this);

    private void Displace(float share)
    {
        _isDisplaced = _before != _after && Current == _after;
        if (_isDisplaced)
        {
            Current = new Pose(
                Maths.Lerp(_before.Position, _after.Position, share),
                Rotations.Slerp(_before.Rotation, _after.Rotation, share));
        }
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
