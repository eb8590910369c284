namespace Toneway.Tools.Roads;

/// <summary>The two things that every preview starts with.</summary>
internal static class PreviewExtension
{
    /// <param name="speed">Units a second; at 0 the follower waits to be put in place.</param>
    public static void StartOver(this SplineFollower follower, Spline spline, float speed)
    {
        follower.Spline = spline;
        follower.Distance = 0;
        follower.followSpeed = speed;
        follower.IsFollowing = speed > 0;
    }

    public static void PlayFromStart(this AudioSource source, AudioClip clip)
    {
        source.Stop();
        source.Clip = clip;
        source.Play();
    }
}
