namespace Toneway.Content.Ui;

/// <summary>Plays a clip each time the panel on its node comes into view.</summary>
public sealed class PanelEntrance : Component
{
    public const string CLIP_NAME = "UI_Panel_Entrance";

    private CanvasGroup _panel = null!;
    private bool _wasShown;

    protected override void OnCreated() => _panel = Owner.Require<CanvasGroup>();

    protected override void OnAfterFrame()
    {
        var isShown = _panel.Alpha > 0;
        if (isShown && !_wasShown)
        {
            Owner.Require<ClipPlayer>().Play(CLIP_NAME);
        }

        _wasShown = isShown;
    }
}
