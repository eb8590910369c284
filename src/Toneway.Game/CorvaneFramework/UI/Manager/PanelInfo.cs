namespace Corvane.UI;

/// <summary>A registered panel and the way to create it.</summary>
/// <param name="PreLoad">Whether it is created during start-up.</param>
public sealed record PanelInfo(
    PanelType PanelType,
    string Path,
    Func<Task<UIPanel>> CreateHandle,
    CanvasType BindCanvas,
    bool PreLoad,
    bool NeverDestroy)
{
    public static PanelInfo CreatePanelInfo<TPanel, TPanelObject>(
        PanelType panelType, string path, CanvasType bindCanvas, bool preLoad, bool neverDestroy)
        where TPanel : UIPanel, new()
        where TPanelObject : UIPanelObject, new()
    {
        return new PanelInfo(panelType, path, Create, bindCanvas, preLoad, neverDestroy);

        Task<UIPanel> Create() =>
            UIManager.Instance.CreatePanel<TPanel, TPanelObject>(panelType, path, bindCanvas, neverDestroy);
    }
}
