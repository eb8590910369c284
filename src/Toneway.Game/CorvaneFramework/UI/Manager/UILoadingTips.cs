/*
 * Counts overlapping requests to show a spinner and turns its image while the count is above zero.
 * Callers pair LoadingStart with LoadingDone, so after two starts and one done it still shows.
 */
namespace Corvane.UI;

/// <summary>A spinner that covers the screen for as long as anyone is busy.</summary>
public sealed class UILoadingTips : Component, IBuildBind
{
    private const float ROTA_SPEED = 60;
    /// <summary>
    /// A multiple of 360, exactly 10000 turns, so wrapping the angle causes no visible jump.
    /// </summary>
    private const int RESET_ANGLE = 3600000;

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private bool isLoading;
#pragma warning restore IDE1006

    public CanvasGroup CanvasGroup { get; private set; } = null!;

    public RectTransform LoadingImg { get; private set; } = null!;

    public int LoadingCounter
    {
        get;
        private set
        {
            // A surplus LoadingDone stays at 0 instead of going to -1, which would swallow the
            // next start.
            field = Math.Max(0, value);
            isLoading = field > 0;
            CanvasGroup.SetValid(isLoading);
        }
    }

    public static UILoadingTips CreateInstance(Template template) => template.Instantiate().BuildBind<UILoadingTips>();

    public void OnBuildBindSuccess()
    {
        CanvasGroup = Owner.Require<CanvasGroup>();
        LoadingImg = Owner.Child("Panel/Img_Loading").RectTransform;
    }

    public void LoadingStart() => LoadingCounter++;

    public void LoadingDone() => LoadingCounter--;

    protected override void OnFrame()
    {
        if (isLoading)
        {
            // Turns 60 degrees a second, a full turn in 6 seconds; subtracting makes the angle
            // fall.
            var angle = (LoadingImg.LocalEuler.Z - Time.Delta * ROTA_SPEED) % RESET_ANGLE;
            LoadingImg.LocalEuler = new Vector3(0, 0, angle);
        }
    }
}
