namespace Corvane;

/// <summary>Attaches callbacks to moments of the clips of a clip player.</summary>
public sealed class AnimationEventLoader : ClipEventLoader
{
    private ClipPlayer? _animation;

    /// <summary>The player whose clips carry the events.</summary>
    public ClipPlayer? Source => _animation;

    /// <summary>The loader on the player's object, made on the first call.</summary>
    /// <param name="rebuildAnimClip">
    /// Gives the player its own clips first, so that no event lands on a shared one.
    /// </param>
    public static AnimationEventLoader BuildBind(ClipPlayer anim, bool rebuildAnimClip)
    {
        if (anim.Owner.Get<AnimationEventLoader>() is { } existing)
        {
            return existing;
        }

        if (rebuildAnimClip)
        {
            StaticUtlis.RebuildInstantiateAnimationClips(anim, allClips: true, clipName: "");
        }

        var loader = anim.Owner.Add<AnimationEventLoader>();
        loader.SetAnimation(anim);
        return loader;
    }

    public void SetAnimation(ClipPlayer animation) => _animation = animation;
}
