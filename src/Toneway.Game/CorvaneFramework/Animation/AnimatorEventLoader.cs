namespace Corvane;

/// <summary>Attaches callbacks to moments of the clips of a state machine.</summary>
public sealed class AnimatorEventLoader : ClipEventLoader
{
    private Animator? _animator;

    /// <summary>The animator whose clips carry the events.</summary>
    public Animator? Source => _animator;

    /// <summary>The loader on the animator's object, made on the first call.</summary>
    /// <param name="rebuildAnimClip">
    /// Gives the animator its own clips first, so that no event lands on a shared one.
    /// </param>
    public static AnimatorEventLoader BuildBind(Animator animator, bool rebuildAnimClip)
    {
        if (animator.Owner.Get<AnimatorEventLoader>() is { } existing)
        {
            return existing;
        }

        if (rebuildAnimClip)
        {
            StaticUtlis.RebuildInstantiateAnimatorClips(animator, allClips: true, clipName: "");
        }

        var loader = animator.Owner.Add<AnimatorEventLoader>();
        loader.SetAnimator(animator);
        return loader;
    }

    public void SetAnimator(Animator animator) => _animator = animator;
}
