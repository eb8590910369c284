namespace Toneway.Content.Ui;

/// <summary>
/// Keeps the HUD out of sight while the loading screen is still fading out over the ride, and then brings it in, so
/// that the one's words never show through the other's.
/// </summary>
public sealed class ShownAfterLoading : Component
{
    private const float FADE_IN_SECONDS = 0.2f;

    private CanvasGroup _group = null!;
    private bool _isHeldBack;

    protected override void OnCreated() => _group = Owner.GetOrAdd<CanvasGroup>();

    protected override void OnAfterFrame()
    {
        if (UIManager.Instance.Panels.GetValueOrDefault(PanelType.Loading) is { IsVisible: true })
        {
            _group.Alpha = 0;
            _isHeldBack = true;
        }
        else if (_isHeldBack)
        {
            _isHeldBack = false;
            _group.TweenAlpha(1, FADE_IN_SECONDS);
        }
    }
}
