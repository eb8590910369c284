namespace Toneway.Content.Ui;

/// <summary>
/// Keeps a canvas on screen after its scene has gone, while the next is being put together. When the first panel
/// opens there it dissolves into the new scene, and only then do the new scene's panels come into view, so that
/// nothing of the one shows through the other.
/// </summary>
public sealed class LingeringCanvas : Component
{
    private const float DISSOLVE_SECONDS = 0.5f;
    private const float PANELS_FADE_IN_SECONDS = 0.25f;

    private readonly List<CanvasGroup> _heldBack = [];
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
        HoldBackPanelCanvases();
        var group = Owner.GetOrAdd<CanvasGroup>();
        group.BlocksTouches = false;
        group.TweenAlpha(0, DISSOLVE_SECONDS).OnComplete(BringInPanels);
    }

    private static bool IsAnyPanelOpen() => UIManager.Instance.Panels.Values.Any(panel => panel.IsVisible);

    private void HoldBackPanelCanvases()
    {
        foreach (var type in Enum.GetValues<CanvasType>().Where(type => type != CanvasType.Cache))
        {
            var group = UIManager.Instance.GetCanvas(type).Owner.GetOrAdd<CanvasGroup>();
            group.Alpha = 0;
            _heldBack.Add(group);
        }
    }

    private void BringInPanels()
    {
        foreach (var group in _heldBack)
        {
            group.TweenAlpha(1, PANELS_FADE_IN_SECONDS);
        }

        Owner.Destroy();
    }
}
