/*
 * Holds the template names, labels and canvas table from which the UI manager builds its basics at
 * start-up.
 */
namespace Corvane.UI;

/// <summary>The names and sizes that the UI is built from.</summary>
public static class UIConfig
{
    public const int CANVAS_WIDTH = 1080;
    public const int CANVAS_HEIGHT = 1920;
    public const float MATCH_WIDTH_OR_HEIGHT = 0;
    public const string UI_CAMERA_NAME = "UICamera";
    public const string EVENT_SYSTEM_NAME = "EventSystem";
    public const string LOADING_UI_TIPS_NAME = "UILoadingTips";
    public const string IMAGE_GRAY_MAT = "Assets/CorvaneFramework/UI/Prefab/Basic/UIImageGrey.mat";

    public static readonly string[] BASIC_UI_LABEL = ["UI", "Basic"];

    /// <summary>
    /// Plane distance falls from 600 to 100 as the layers come forward. These instances are shared
    /// and built once, and start-up writes the reference size into them. Each name must match a
    /// loaded template, or the lookup by name throws.
    /// </summary>
    public static IReadOnlyList<CanvasInfo> CanvasInfos { get; } =
    [
        new(600, SortingLayers.Defualt, CanvasType.Cache, "Canvas_Cache"),
        new(500, SortingLayers.UILow, CanvasType.Low, "Canvas_Low"),
        new(400, SortingLayers.UIMid, CanvasType.Mid, "Canvas_Mid"),
        new(300, SortingLayers.UIHeight, CanvasType.Height, "Canvas_Height"),
        new(200, SortingLayers.UITop, CanvasType.Top, "Canvas_Top"),
        new(100, SortingLayers.UINotice, CanvasType.Notice, "Canvas_Notice", OnlyShowOne: false),
    ];
}
