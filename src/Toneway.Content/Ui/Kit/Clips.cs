namespace Toneway.Content.Ui;

/// <summary>The movements that screens share.</summary>
public static class Clips
{
    /// <summary>
    /// Eases in the children "Scrim" and "Content". It leaves the root's alpha alone, which is the panel's own to set:
    /// a window closed half way through stays closed.
    /// </summary>
    public static MotionClip WindowShow() => ContentShow().Fade("Scrim", (0, 0), (0.18f, 1));

    /// <summary>The same for a window with no scrim of its own.</summary>
    public static MotionClip ContentShow() => new MotionClip(UIAnimations.UI_WINDOW_SHOW)
        .Fade("Content", (0, 0), (0.14f, 1))
        .Scale("Content", (0, 0.86f), (0.3f, 1, Ease.OutBack));

    public static MotionClip WindowHide() => new MotionClip(UIAnimations.UI_WINDOW_HIDE)
        .Fade("", (0, 1), (0.14f, 0))
        .Scale("Content", (0, 1), (0.14f, 0.92f, Ease.InQuad));

    /// <summary>Swells and settles without end.</summary>
    public static MotionClip Pulse(float scale = 1.06f, float seconds = 1.2f) =>
        new MotionClip("UI_Pulse", ClipWrap.PingPong).Scale("", (0, 1), (seconds / 2, scale, Ease.InOutSine));

    /// <summary>Dims and brightens the node's canvas group without end.</summary>
    public static MotionClip Breathe(float dimmest = 0.55f, float seconds = 1.6f) =>
        new MotionClip("UI_Breathe", ClipWrap.PingPong).Fade("", (0, 1), (seconds / 2, dimmest, Ease.InOutSine));

    /// <summary>Keys the alpha of the canvas group at a path.</summary>
    public static MotionClip Fade(this MotionClip clip, string path, params Key<float>[] keys) =>
        clip.Value<CanvasGroup>(path, static (group, alpha) => group.Alpha = alpha, keys);
}
