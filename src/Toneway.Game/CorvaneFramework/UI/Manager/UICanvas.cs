/*
 * Wraps an instantiated canvas template and copies the settings of its CanvasInfo onto the canvas
 * and its scaler. The manager later reads OnlyShowOne to decide whether opening a panel closes its
 * neighbours.
 */
namespace Corvane.UI;

/// <summary>One of the UI manager's canvases.</summary>
public sealed class UICanvas : Component, IBuildBind<CanvasInfo, Camera>
{
    public Canvas Canvas { get; private set; } = null!;

    public CanvasScaler CanvasScaler { get; private set; } = null!;

    public CanvasType CanvasType { get; private set; }

    public bool OnlyShowOne { get; private set; } = true;

    public static UICanvas CreateInstance(Template template, CanvasInfo info, Camera camera) =>
        template.Instantiate().BuildBind<UICanvas, CanvasInfo, Camera>(info, camera);

    public void OnBuildBindSuccess(CanvasInfo info, Camera camera)
    {
        CanvasType = info.CanvasType;
        OnlyShowOne = info.OnlyShowOne;
        Canvas = Owner.Require<Canvas>();
        Canvas.Camera = camera;
        Canvas.SortingLayer = info.SortingLayer;
        Canvas.PlaneDistance = info.PlaneDistance;
        CanvasScaler = Owner.Require<CanvasScaler>();
        // The size is copied once, so SetOtherParam must run on the info before the canvas is
        // created; otherwise 1280 by 720 is used.
        CanvasScaler.ReferenceResolution = new Vector2(info.Width, info.Height);
        CanvasScaler.MatchWidthOrHeight = info.MatchWidthOrHeight;
    }
}
