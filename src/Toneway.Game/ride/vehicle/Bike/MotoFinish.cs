namespace Toneway.Game.Ride;

/// <summary>Plays the bike's finish while easing it upright and back to the middle of the road.</summary>
public sealed class MotoFinish : Component, IInitialize
{
    public const string ANIM_NAME = "Moto_Finish_01";

    private const float NEAR_ENOUGH = 0.01f;

    private bool _isOn;

    public ClipPlayer Anim { get; private set; } = null!;

    public float LerpSpeed { get; set; } = 5f;

    /// <summary>What glides, so that the clip is free to move the bike itself.</summary>
    public Transform RootPoint { get; private set; } = null!;

    public void Initialize()
    {
        Anim = Owner.Require<ClipPlayer>();
        RootPoint = new SceneObject(nameof(RootPoint)).Transform;
    }

    public void Finish()
    {
        Anim.Play(ANIM_NAME);
        RootPoint.Mount(Transform.Parent);
        RootPoint.SetPose(Transform.Position, Transform.Rotation);
        Transform.Mount(RootPoint);
        _isOn = true;
    }

    protected override void OnFrame()
    {
        if (!_isOn)
        {
            return;
        }

        _isOn = RootPoint.LocalPosition.Length() >= NEAR_ENOUGH || MathF.Abs(RootPoint.LocalRotation.Z) >= NEAR_ENOUGH;
        var share = _isOn ? Time.Delta * LerpSpeed : 1f;
        RootPoint.LocalPosition = Maths.Lerp(RootPoint.LocalPosition, Vector3.Zero, share);
        RootPoint.LocalRotation = Rotations.Slerp(RootPoint.LocalRotation, Quaternion.Identity, share);
    }
}
