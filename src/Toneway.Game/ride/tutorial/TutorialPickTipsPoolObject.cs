/*
 * Fetches the arrow's animation and shadow once, when the pool sets the object up, then plays and
 * stops the animation with each use.
 */
namespace Toneway.Game.Ride;

/// <summary>A bobbing arrow over a tone.</summary>
public sealed class TutorialPickTipsPoolObject : MonoPoolObject
{
    public const string ANIM_NAME = "Tutorial_PickTips";
    public const string SHADOW_NAME = "Tutorial_Arrow_Shadow";

    public ClipPlayer Animation { get; private set; } = null!;

    public SceneObject Shadow { get; private set; } = null!;

    public override void OnPoolObjectInit()
    {
        Animation = Owner.Require<ClipPlayer>();
        Shadow = Owner.Child(SHADOW_NAME);
    }

    /// <summary>
    /// Call this after each fetch from the pool, since recycling stops the animation and leaves the
    /// shadow as it was.
    /// </summary>
    public void Show(bool withShadow)
    {
        Animation.Play(ANIM_NAME);
        Shadow.SetActive(withShadow);
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        Animation.Stop();
    }
}
