namespace Toneway.Game.Screens;

/// <summary>Small movements that several screens make.</summary>
public static class ScreenMotion
{
    private const float POP_SCALE = 1.3f;

    /// <summary>Plays a clip from its start, even if it is under way.</summary>
    public static void Replay(this ClipPlayer player, string clip)
    {
        player.Stop();
        player.Play(clip);
    }

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group.Alpha, to, seconds, alpha => group.Alpha = alpha).EndingWith(group);

    /// <summary>Shows something by growing it from nothing past its size, and settling in half that time.</summary>
    public static Tween Pop(this Transform target, float seconds, float overshoot = POP_SCALE)
    {
        target.LocalScale = Vector3.Zero;
        target.Owner.SetActive(true);
        return Tween.Sequence().Then(target.TweenScale(overshoot, seconds)).Then(target.TweenScale(1, seconds / 2));
    }
}
