namespace Toneway.Content.Ui;

/// <summary>
/// Keeps a canvas on screen after its scene has gone, while the next is being put together, and dissolves it into
/// the first panel that opens there.
/// </summary>
public sealed class LingeringCanvas : Component
{
    private const float DISSOLVE_SECONDS = 0.5f;

    private string _scene = "";

    protected override void OnCreated()
    {
        _scene = Stage.SceneName;
        Owner.KeepAcrossScenes();
    }

    protected override void OnAfterFrame()
    {
        if (Stage.SceneName == _scene || !IsAnyPanelOpen())
        {
            return;
        }

        Enabled = false;
        Owner.Require<Canvas>().SortingLayer = SortingLayers.UINotice;
        var group = Owner.GetOrAdd<CanvasGroup>();
        group.BlocksTouches = false;
        group.TweenAlpha(0, DISSOLVE_SECONDS).OnComplete(() => Owner.Destroy());
    }

    private static bool IsAnyPanelOpen() => UIManager.Instance.Panels.Values.Any(panel => panel.IsVisible);
}
