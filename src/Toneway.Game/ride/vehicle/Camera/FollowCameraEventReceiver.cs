namespace Toneway.Game.Ride;

/// <summary>Shakes the camera when asked.</summary>
public sealed class FollowCameraEventReceiver() : EventReceiver(EventID.ShakeCamera), IInitialize<FollowCamera>
{
    public FollowCamera FollowCamera { get; private set; } = null!;

    public void Initialize(FollowCamera camera)
    {
        FollowCamera = camera;
        Listen();
    }

    public override void HandleEvent(EventID eventId, object? data) =>
        FollowCamera.ShakeableTransform.InduceStress((ShakeCameraData)data!);
}
