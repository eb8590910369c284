/*
 * Records how each panel and item class is built, for the UI manager to read at start-up and when
 * a panel is first needed. Both registries keep the order of registration, so preloaded panels are
 * created in the order they were bound.
 */
namespace Corvane.UI;

/// <summary>The registry of panels and pooled items. The game's own entries are with its screens.</summary>
public static partial class UIBinder
{
    public static OrderedDictionary<PanelType, PanelInfo> PanelsInfos { get; } = [];

    public static OrderedDictionary<string, ComponentInfo> ComponentInfos { get; } = [];

    public static void BindPanel<TPanel>(
        PanelType panelType, string path, CanvasType canvas, bool preLoad = true, bool neverDestroy = true)
        where TPanel : UIPanel, new() =>
        BindPanel<TPanel, UIPanelObject>(panelType, path, canvas, preLoad, neverDestroy);

    public static void BindPanel<TPanel, TPanelObject>(
        PanelType panelType, string path, CanvasType canvas, bool preLoad = true, bool neverDestroy = true)
        where TPanel : UIPanel, new()
        where TPanelObject : UIPanelObject, new()
    {
        // The type arguments are captured in the info's create delegate, so callers can later
        // build the panel from its PanelType alone.
        var info = PanelInfo.CreatePanelInfo<TPanel, TPanelObject>(panelType, path, canvas, preLoad, neverDestroy);
        if (!PanelsInfos.TryAdd(panelType, info))
        {
            throw new InvalidOperationException($"不可重复绑定面板类型{panelType}");
        }
    }

    public static void BindComponent<T>(string path, bool preLoad, int preLoadCount)
        where T : UIComponent, new()
    {
        var info = new ComponentInfo(typeof(T), path, instance => instance.BuildBind<T>(), preLoad, preLoadCount);
        // The key is the class's full name, so binding one class twice throws here, even with
        // another path.
        ComponentInfos.Add(info.ComponentType, info);
    }

    public static PanelInfo GetPanelInfo(PanelType panelType) =>
        PanelsInfos.GetValueOrDefault(panelType) ?? throw new KeyNotFoundException($"UIBinder中未绑定面板{panelType}");

    /// <summary>
    /// Returns a new list, so later bindings don't disturb a caller that awaits while looping over
    /// it.
    /// </summary>
    public static List<PanelInfo> GetPreLoadPanelInfos() => [.. PanelsInfos.Values.Where(info => info.PreLoad)];
}
