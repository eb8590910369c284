/*
 * Opens, closes and disposes of the panels held in Panels, which both start-up and PreLoadPanel
 * fill. OpenPanelAsync creates a missing panel and then hands over to OpenPanel, while the bulk
 * closes all go through CloseWhere to the single-panel ClosePanel. Opening throws before start-up
 * has finished, whereas closing by panel type does nothing then.
 */
namespace Corvane.UI;

// Opening, closing and disposing of panels.
public sealed partial class UIManager
{
    /// <summary>Shows a panel that exists. On most canvases that closes the panel shown before.</summary>
    public void OpenPanel(PanelType panelType, object? data = null)
    {
        RequireReady();
        var panel = Panels.GetValueOrDefault(panelType) ?? throw new KeyNotFoundException($"面板未实例{panelType}");
        // A panel already on show is left alone, and the new data isn't passed to it.
        if (panel.IsVisible)
        {
            return;
        }

        if (GetCanvas(panel.CanvasType).OnlyShowOne)
        {
            // Must come before Open: the empty ignore list spares no panel on this canvas, so the
            // new one would be closed too.
            ClosePanel(panel.CanvasType, []);
        }

        panel.Open(data);
    }

    /// <summary>Shows a panel, first creating it behind the spinner when it does not exist.</summary>
    public async Task OpenPanelAsync(PanelType panelType, object? data = null)
    {
        RequireReady();
        if (!Panels.ContainsKey(panelType))
        {
            LoadingTips.LoadingStart();
            try
            {
                await PreLoadPanel(panelType);
            }
            finally
            {
                // Runs on failure as well; otherwise a panel that can't be created would leave the
                // spinner counted as busy.
                LoadingTips.LoadingDone();
            }
        }

        OpenPanel(panelType, data);
    }

    public async Task PreLoadPanel(PanelType panelType)
    {
        if (!Panels.ContainsKey(panelType))
        {
            Adopt(await UIBinder.GetPanelInfo(panelType).CreateHandle());
        }
    }

    public void ClosePanel(PanelType panelType, object? data = null)
    {
        if (isInitialize)
        {
            Panels.GetValueOrDefault(panelType)?.Close(data);
        }
    }

    public void ClosePanel(CanvasType canvasType, PanelType[] ignore) =>
        CloseWhere(panel => panel.CanvasType == canvasType && !ignore.Contains(panel.PanelType));

    public void CloseAll() => CloseAllPanelExcept(null, null);

    public void CloseAllExceptNotice() => CloseAllPanelExcept([CanvasType.Notice], null);

    public void CloseAllPanelExceptPanel(params PanelType[] ignorePanels) => CloseAllPanelExcept(null, ignorePanels);

    public void CloseAllPanelExceptCanvas(params CanvasType[] ignoreCanvas) => CloseAllPanelExcept(ignoreCanvas, null);

    /// <summary>
    /// A panel is spared when either list names it. A null list compares as not true and so spares
    /// nothing; with both null, every panel is closed.
    /// </summary>
    public void CloseAllPanelExcept(CanvasType[]? ignoreCanvas, PanelType[]? ignorePanels) =>
        CloseWhere(panel =>
            ignoreCanvas?.Contains(panel.CanvasType) != true && ignorePanels?.Contains(panel.PanelType) != true);

    public void Dispose(UIPanel panel)
    {
        panel.Dispose();
        Panels.Remove(panel.PanelType);
    }

    public void Dispose(PanelType panelType)
    {
        if (isInitialize && Panels.TryGetValue(panelType, out var panel))
        {
            Dispose(panel);
        }
    }

    public void DisposeAllPanel()
    {
        // Goes from the newest panel to the oldest. The copy is needed because Dispose removes
        // entries from Panels during the loop.
        foreach (var panel in Panels.Values.Where(panel => !panel.NeverDestroy).Reverse().ToList())
        {
            Dispose(panel);
        }
    }

    private void CloseWhere(Func<UIPanel, bool> isLeaving)
    {
        // Works on a copy, so a panel that leaves Panels while closing doesn't break the
        // enumeration.
        foreach (var panel in Panels.Values.Where(isLeaving).ToList())
        {
            ClosePanel(panel.PanelType);
        }
    }
}
