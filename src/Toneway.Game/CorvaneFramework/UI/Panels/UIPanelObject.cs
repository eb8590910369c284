namespace Corvane.UI;

/// <summary>
/// The view of a panel. It is never deactivated, only made transparent, so its children keep running.
/// </summary>
public class UIPanelObject : UIObject
{
    public CanvasGroup CanvasGroup { get; private set; } = null!;

    public override void OnBuildBindSuccess()
    {
        CanvasGroup = Owner.Require<CanvasGroup>();
        Bind();
    }

    public void Alpha0DisableTouchable() => CanvasGroup.Invalid();

    public void Alpha1EnableTouchable() => CanvasGroup.Valid();
}
