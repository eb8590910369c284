namespace Toneway.Game.Screens;

/// <summary>Draws one tab of the hub's bottom bar as selected or not.</summary>
public sealed class MainPanelBottomOptionStateController(Outline outline, CanvasGroup canvasGroup)
{
    private readonly Outline _outline = outline;
    private readonly CanvasGroup _canvasGroup = canvasGroup;

    public void StateSelected() => Show(isSelected: true);

    public void StateNormal() => Show(isSelected: false);

    private void Show(bool isSelected)
    {
        _canvasGroup.Alpha = isSelected ? 1 : 0;
        _outline.Enabled = isSelected;
    }
}
