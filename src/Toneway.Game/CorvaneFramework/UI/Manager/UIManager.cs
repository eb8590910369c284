/*
 * Builds the UI in a fixed order: registry, shader library, basic objects and canvases, item
 * pools, then the preloaded panels. Pools and panels are instantiated under the Cache canvas, so
 * the canvases must come first. CreatePanel serves both start-up and later requests, and
 * isInitialize tells it whether LateInit can run at once or must wait in lateInitEvent. The same
 * flag guards the calls that need a finished UI, through RequireReady.
 */
namespace Corvane.UI;

/// <summary>Owns the canvases, the live panels and the pools of list items. This file is its start-up.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    private static readonly Lock _lock = new();

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private readonly List<Action> lateInitEvent = [];
    private bool isInitialize;
#pragma warning restore IDE1006

    public UICamera UICamera { get; private set; } = null!;

    public EventSystem EventSystem { get; private set; } = null!;

    public UILoadingTips LoadingTips { get; private set; } = null!;

    public Dictionary<CanvasType, UICanvas> Canvases { get; } = [];

    /// <summary>The panels that exist, shown or not, in the order they were created.</summary>
    public OrderedDictionary<PanelType, UIPanel> Panels { get; } = [];

    /// <summary>Asset addresses of items by key. Pools go by the registry, so it stays empty.</summary>
    public Dictionary<string, string> ComponentLocationsDic { get; } = [];

    /// <summary>A pool for each registered item class, under the class's full name.</summary>
    public PoolGroup<string> ComponentPools { get; } = new();

    public async Task Initialize(Action? complete = null)
    {
        UIBinder.Bind();
        Owner.KeepAcrossScenes();
        await UIShaderLibrary.Build();
        await CreateBasics();
        await CreateComponentPools();
        foreach (var info in UIBinder.GetPreLoadPanelInfos())
        {
            Adopt(await info.CreateHandle());
        }

        // Set before the waiting LateInit calls run, so that they may open panels and take pooled
        // items, which throw until then. It also keeps panels created from here on out of the list
        // being walked.
        isInitialize = true;
        lateInitEvent.ForEach(lateInit => lateInit());
        lateInitEvent.Clear();
        complete?.Invoke();
    }

    public UICanvas GetCanvas(CanvasType canvasType) =>
        Canvases.GetValueOrDefault(canvasType) ?? throw new KeyNotFoundException($"找不到画布{canvasType}");

    /// <summary>Builds a hidden panel. Adding it to <see cref="Panels"/> is the caller's job.</summary>
    public async Task<UIPanel> CreatePanel<T, TPanelObject>(
        PanelType panelType, string path, CanvasType canvas, bool neverDestroy)
        where T : UIPanel, new()
        where TPanelObject : UIPanelObject, new()
    {
        var panel = new T();
        panel.SetInfo(panelType, neverDestroy);
        // Looked up before loading, so an unknown canvas fails before anything is instantiated.
        var target = GetCanvas(canvas);
        // The instance starts under Cache and goes to its own canvas only once the panel is
        // attached to it.
        var handle = AssetStore.Instantiate(path, GetCanvas(CanvasType.Cache).Transform);
        var instance = await handle.OrNull() ?? throw new InvalidOperationException($"加载失败{path}", handle.Error);
        panel.Attach<TPanelObject>(instance);
        panel.BindToCanvas(target);
        panel.Init();
        // After start-up, LateInit runs before the caller has added the panel to Panels; during
        // start-up it waits until all preloaded panels are there.
        if (isInitialize)
        {
            panel.LateInit();
        }
        else
        {
            lateInitEvent.Add(panel.LateInit);
        }

        return panel;
    }

    private static T Kept<T>(T component)
        where T : Component
    {
        component.Owner.KeepAcrossScenes();
        return component;
    }

    private async Task CreateBasics()
    {
        var handle = AddressableHelper.LoadAssetsAsyncIntersection<Template>(UIConfig.BASIC_UI_LABEL);
        var loaded = await handle.OrNull() ?? throw new InvalidOperationException("加载失败", handle.Error);
        // Keyed by name for the lookups below; two templates with one name would throw here.
        var basics = loaded.ToDictionary(template => template.Name);
        // The camera comes before the canvases because each of them is given it.
        UICamera = Kept(UICamera.CreateInstance(basics[UIConfig.UI_CAMERA_NAME]));
        EventSystem = Kept(basics[UIConfig.EVENT_SYSTEM_NAME].Instantiate().Require<EventSystem>());
        LoadingTips = Kept(UILoadingTips.CreateInstance(basics[UIConfig.LOADING_UI_TIPS_NAME]));
        foreach (var info in UIConfig.CanvasInfos)
        {
            info.SetOtherParam(UIConfig.CANVAS_WIDTH, UIConfig.CANVAS_HEIGHT, UIConfig.MATCH_WIDTH_OR_HEIGHT);
            var canvas = UICanvas.CreateInstance(basics[info.CanvasName], info, UICamera.Camera);
            if (!Canvases.TryAdd(info.CanvasType, Kept(canvas)))
            {
                throw new InvalidOperationException($"重复加入了相同类型的画布！{info.CanvasType}{info.CanvasName}");
            }
        }
    }

    private async Task CreateComponentPools()
    {
        var cache = GetCanvas(CanvasType.Cache).Transform;
        foreach (var info in UIBinder.ComponentInfos.Values)
        {
            // A template that fails to load is skipped and start-up goes on. Its item class gets
            // no pool, so asking for an instance throws later.
            if (await AddressableHelper.LoadAssetAsync<Template>(info.Path).OrNull() is not { } template)
            {
                continue;
            }

            // Items are built on demand from the one loaded template, and the delegate keeps hold
            // of it for as long as the pool may grow.
            var pool = MonoPool.BuildPool(
                () => info.BuildHandle(template.Instantiate(cache)), dontDestroy: true, $"{info.PoolName} [Pool]");
            pool.Transform.SetParent(Transform);
            ComponentPools.AddPool(info.ComponentType, pool);
            if (info.PreLoad)
            {
                ComponentPools.PreLoad(info.ComponentType, info.PreLoadCount);
            }
        }
    }

    private void Adopt(UIPanel panel)
    {
        lock (_lock)
        {
            // Add throws if a panel of this type is already held, so one type never has two live
            // panels here.
            Panels.Add(panel.PanelType, panel);
        }
    }

    private void RequireReady()
    {
        if (!isInitialize)
        {
            throw new InvalidOperationException("UI框架未完成初始化");
        }
    }
}
