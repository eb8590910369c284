/*
 * Listens for shake requests and adds their stress to the camera's ShakeableTransform. The untyped
 * handler only casts the data for the typed one, and the camera is stored before listening starts.
 */
namespace Toneway.Game.Ride;

/// <summary>Shakes the camera when asked.</summary>
public sealed class FollowCameraEventReceiver()
    : EventReceiver(EventID.ShakeCamera), IHandleEvent<ShakeCameraData>, IInitialize<FollowCamera>
{
    public FollowCamera FollowCamera { get; private set; } = null!;

    public void Initialize(FollowCamera camera)
    {
        FollowCamera = camera;
        Listen();
    }

    public override void HandleEvent(EventID eventId, object? data) => HandleEvent(eventId, (ShakeCameraData)data!);

    public void HandleEvent(EventID eventId, ShakeCameraData data) => FollowCamera.ShakeableTransform.InduceStress(data);
}
