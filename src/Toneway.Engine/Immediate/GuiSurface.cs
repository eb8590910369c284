/*
 * Keeps a pool of background-and-label pairs under one canvas, so that immediate-mode calls need
 * not build scene objects anew each frame. Draw takes the pairs in call order and adds one only
 * when the pool runs out. EndFrame hides the leftovers and rewinds, so it must follow each frame's
 * draws.
 */
namespace Toneway.Engine.Immediate;

/// <summary>The canvas behind one layer's drawing. Each frame reuses the boxes of the last.</summary>
internal sealed class GuiSurface
{
    private readonly SceneObject _canvas;
    private readonly List<(Image Background, Text Label)> _boxes = [];
    private int _drawn;

    public GuiSurface(Transform owner)
    {
        _canvas = SceneObject.CreateRect("Gui", owner);
        _canvas.Add(new Canvas { SortingLayer = CanvasOrder.PLATFORM_LAYER });
    }

    public void Draw(Rect area, Color background, string text, float fontSize, Color textColor, Alignment alignment)
    {
        if (_drawn == _boxes.Count)
        {
            _boxes.Add(CreateBox());
        }

        var (box, label) = _boxes[_drawn++];
        box.Owner.SetActive(true);
        box.Color = background;
        // Boxes hang from the canvas's top left corner with y up, so an area 100 units down sits
        // at y = -100.
        box.RectTransform.AnchoredPosition = new Vector2(area.X, -area.Y);
        box.RectTransform.Size = area.Size;
        label.Value = text;
        label.FontSize = fontSize;
        label.Color = textColor;
        label.Alignment = alignment;
    }

    /// <summary>Hides the boxes that were not drawn since the last call.</summary>
    public void EndFrame()
    {
        // With five boxes and three drawn, this hides 3 and 4; after no draws, it hides them all.
        for (var i = _drawn; i < _boxes.Count; i++)
        {
            _boxes[i].Background.Owner.SetActive(false);
        }

        _drawn = 0;
    }

    private (Image, Text) CreateBox()
    {
        var box = SceneObject.CreateRect("Box", _canvas.Transform).RectTransform;
        box.AnchorMin = box.AnchorMax = box.Pivot = Vector2.UnitY;
        var label = SceneObject.CreateRect("Label", box).RectTransform;
        (label.AnchorMin, label.AnchorMax, label.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return (box.Owner.Add(new Image { BlocksTouches = false }), label.Owner.Add(new Text { Wrap = true }));
    }
}
