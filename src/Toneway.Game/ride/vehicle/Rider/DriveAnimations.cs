namespace Toneway.Game.Ride;

/// <summary>The rider's driving clips, one for each riding position that a bike may ask for.</summary>
public sealed class DriveAnimations : Component
{
    public List<MotionClip> Clips { get; init; } = [];

    public MotionClip FindClip(string name) =>
        Clips.Find(clip => clip.Name == name) ?? throw new InvalidOperationException("找不到驾驶动画:" + name);
}
