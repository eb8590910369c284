/*
 * Each extension hands a ValueTween one property's getter and setter; the Tween constructor has
 * already put it among the running tweens, so no further call starts it. The getter is first read
 * once any delay is over, so a tween in a sequence picks up where the earlier steps left the
 * property.
 */
namespace Toneway.Engine.Tweening;

/// <summary>
/// Tweens of a transform. Each starts from where the transform is when its turn comes, and ends with it.
/// </summary>
public static class TransformTweens
{
    public static Tween TweenScale(this Transform target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        Start(target, () => target.LocalScale, to, seconds, value => target.LocalScale = value);

    public static Tween TweenAnchoredPosition(this RectTransform target, Vector2 to, float seconds) =>
        Start(target, () => target.AnchoredPosition, to, seconds, value => target.AnchoredPosition = value);

    public static Tween TweenSize(this RectTransform target, Vector2 to, float seconds) =>
        Start(target, () => target.SizeDelta, to, seconds, value => target.SizeDelta = value);

    /// <summary>
    /// Once the owner is destroyed, IsActive turns false and Advance calls neither delegate again.
    /// </summary>
    private static Tween Start(
        Transform target, Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> apply) =>
        new ValueTween<Vector3>(read, to, seconds, Vector3.Lerp, apply).EndingWith(target.Owner);

    private static Tween Start(
        Transform target, Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> apply) =>
        new ValueTween<Vector2>(read, to, seconds, Vector2.Lerp, apply).EndingWith(target.Owner);
}
