namespace Corvane.UI;

/// <summary>A screen that is registered with the UI manager and sits on one of its canvases.</summary>
public class UIPanel : BasePanel
{
    public PanelType PanelType { get; private set; }

    public CanvasType CanvasType { get; private set; }

    /// <summary>Whether it survives <see cref="UIManager.DisposeAllPanel"/>.</summary>
    public bool NeverDestroy { get; private set; }

    public void SetInfo(PanelType panelType, bool neverDestroy) =>
        (PanelType, NeverDestroy) = (panelType, neverDestroy);

    public void BindToCanvas(UICanvas canvas)
    {
        CanvasType = canvas.CanvasType;
        ViewTransform.SetParent(canvas.Transform, keepWorldPose: false);
        CorvaneUtlis.ResetTransform(ViewTransform);
    }

    public override void ReleaseView()
    {
        View?.Owner.Destroy();
        View = null!;
    }
}
