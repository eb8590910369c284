/*
 * Hands the asset store the build functions for the UI's basic objects, so that they are found by
 * address like loaded assets. Register defines the canvas layers first, then registers scene
 * objects through RegisterBasic, which derives address and label, and the material and catalogues
 * directly.
 */
namespace Toneway.Content.Ui;

/// <summary>The camera, event system, spinner, canvases, grey material and catalogues of the UI manager.</summary>
internal static class BasicUi
{
    public static void Register()
    {
        // Passes one layer per canvas in table order, repeats included.
        CanvasOrder.DefineLayers([.. UIConfig.CanvasInfos.Select(info => info.SortingLayer)]);

        // Canvases are drawn after the world by themselves, so their camera has nothing to look at.
        RegisterBasic(UIConfig.UI_CAMERA_NAME, () => new SceneObject("").With(new Camera { LayerMask = 0 }));
        RegisterBasic(UIConfig.EVENT_SYSTEM_NAME, () => new SceneObject("").With(new EventSystem()));
        RegisterBasic(UIConfig.LOADING_UI_TIPS_NAME, Spinner);
        foreach (var info in UIConfig.CanvasInfos)
        {
            // Each pass has its own info, so every builder keeps its own canvas name.
            RegisterBasic(info.CanvasName, () => Kit.Canvas(info.CanvasName));
        }

        AssetStore.Register(
            UIConfig.IMAGE_GRAY_MAT, () => CanvasMaterials.Create("UIImageGrey", CanvasMaterials.GREY_SHADER));
        // Art.Get caches by name, so these sprites are shared with other callers: changing one
        // changes it for all.
        AssetStore.Register(DynamicSprites.ICON_DATA_BASE_PATH, () => new SpriteDatabase
        {
            Dictionary =
            {
                ["coin"] = Art.Get("rewards/coin"),
                ["shield"] = Art.Get("icons/shield"),
                ["lock"] = Art.Get("icons/lock"),
                ["play"] = Art.Get("icons/play"),
                ["close"] = Art.Get("icons/close"),
            },
        });
        AssetStore.Register(DynamicTextures.LOAD_PATH, () => new TextureDataBase
        {
            Dictionary = { ["cover_default"] = Art.Get("covers/default").Texture },
        });
    }

    /// <summary>
    /// The name becomes the file name in the address, so changing a constant moves its template.
    /// </summary>
    private static void RegisterBasic(string name, Func<SceneObject> build) => AssetStore.RegisterTemplate(
        $"Assets/CorvaneFramework/UI/Prefab/Basic/{name}.prefab", build, UIConfig.BASIC_UI_LABEL);

    private static SceneObject Spinner()
    {
        var ring = Kit.Ring("Img_Loading", "ring-arcs", 200, Palette.Cyan);
        // Alpha 0 makes Grouped turn touch blocking off too, so the spinner starts unseen without
        // catching touches.
        return Kit.Canvas(UIConfig.LOADING_UI_TIPS_NAME, Kit.Scrim("Panel").Holding(ring))
            .Adjust<Canvas>(canvas => (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayers.UINotice, 1))
            .Grouped(alpha: 0);
    }
}
