namespace Corvane;

public static partial class StaticUtlis
{
    public static IReadOnlyList<MotionClip> GetAnimatorClips(Animator animator) => animator.Machine?.Clips ?? [];

    /// <exception cref="ArgumentException">Two clips have the same name.</exception>
    public static Dictionary<string, MotionClip> GetAnimatorClipsToDic(Animator animator) =>
        GetAnimatorClips(animator).ToDictionary(clip => clip.Name);

    /// <summary>Seconds, or 0 when there is no such clip.</summary>
    public static float GetClipLength(Animator animator, string clipName) =>
        GetAnimatorClips(animator).FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0f;

    /// <summary>Seconds, or 0 when there is no such clip.</summary>
    public static float GetClipLength(ClipPlayer animation, string clipName) =>
        animation.HasClip(clipName) ? animation.GetClip(clipName).Length : 0f;

    public static bool IsPlayingAnimClip(Animator animator, string clipName) => animator.CurrentClip?.Name == clipName;

    /// <summary>Gives the animator a machine of its own, with copies of all its clips or of the one named.</summary>
    public static void RebuildInstantiateAnimatorClips(Animator animator, bool allClips, string clipName)
    {
        var machine = animator.Machine?.Copy()
            ?? throw new InvalidOperationException($"{animator.Owner.Name} has no state machine.");
        if (allClips)
        {
            var copies = new Dictionary<string, MotionClip>();
            machine.ReplaceClips(clip =>
            {
                if (!copies.TryAdd(clip.Name, clip.Copy()))
                {
                    Log.Error("存在同名的动画片段：" + clip.Name);
                }

                return copies[clip.Name];
            });
        }
        else
        {
            machine[clipName] = machine[clipName].Copy(clipName);
        }

        animator.Machine = machine;
    }

    /// <summary>Gives the player copies of all its clips, or of the one named.</summary>
    public static void RebuildInstantiateAnimationClips(ClipPlayer animation, bool allClips, string clipName)
    {
        foreach (var clip in animation.Clips.Where(clip => allClips || clip.Name == clipName))
        {
            animation.Add(clip.Copy());
        }
    }
}
