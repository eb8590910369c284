/*
 * Starts a held-back load of SceneManager.NextScene on its first frame, so that name must be set
 * beforehand, then copies the loader's smoothed progress to the bar.
 */
namespace Corvane;

/// <summary>Runs the "Loading" scene: fills a bar while the next scene loads, then shows that.</summary>
public sealed class LoadingScene : Component
{
    private const int TIP_TEXT = 1009001;
    private const float FULL_BAR_SECONDS = 0.5f;

    private SceneLoader _loader = null!;
    private bool _showDone;

    public Image? ImgProcess { get; set; }

    public required Text TextTips { get; set; }

    protected override void OnFirstFrame()
    {
        _loader = SceneManager.Instance.LoadSceneWithOutLoadingScene(SceneManager.NextScene);
        ImgProcess?.FillAmount = 0;
        TextTips.Value = LanguageManager.Instance.GetValue(TIP_TEXT);
    }

    protected override void OnFrame()
    {
        ImgProcess?.FillAmount = _loader.CurProcess;
        // IsLoadComplete stays true on later frames; the flag stops each of them from scheduling
        // another activation.
        if (_loader.IsLoadComplete && !_showDone)
        {
            _showDone = true;
            _loader.ShowScene(FULL_BAR_SECONDS);
        }
    }
}
