namespace Toneway.Game.Ride;

/// <summary>Puts one thing on another.</summary>
public static class Mounting
{
    /// <summary>Makes it a child that stands exactly at its parent's origin.</summary>
    public static void Mount(this Transform child, Transform? parent)
    {
        child.SetParent(parent, keepWorldPose: false);
        StaticUtlis.Reset(child);
    }
}
