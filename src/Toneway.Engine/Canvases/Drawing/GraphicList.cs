/*
 * Walks each shown canvas depth first, parent before children, and records graphics in the order
 * they are painted. Visit passes alpha and clip down the tree; a nested overlay is queued instead
 * and walked once the tree that holds it is done, before the next canvas.
 */
using System.Runtime.InteropServices;

namespace Toneway.Engine.Canvases;

/// <summary>The graphics that can be seen, back to front, each with what its groups and masks do to it.</summary>
internal sealed class GraphicList
{
    private readonly List<Entry> _entries = [];
    private readonly Queue<(Transform Root, float Alpha)> _overlays = new();
    private bool _touchableOnly;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Collect(bool touchableOnly)
    {
        _touchableOnly = touchableOnly;
        _entries.Clear();
        foreach (var canvas in Canvas.BackToFront())
        {
            if (canvas.IsShown)
            {
                _overlays.Enqueue((canvas.Transform, 1));
            }

            while (_overlays.TryDequeue(out var overlay))
            {
                Visit(overlay.Root, overlay.Alpha, Clip.WholeScreen, isRoot: true);
            }
        }
    }

    private void Visit(Transform node, float inheritedAlpha, in Clip clip, bool isRoot = false)
    {
        Graphic? graphic = null;
        Mask? mask = null;
        var alpha = inheritedAlpha;
        foreach (var component in node.Owner.Components)
        {
            switch (component)
            {
                case { IsRunning: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case CanvasGroup group:
                    // A group that lets touches through zeroes the alpha in a touchable pass, so
                    // the check below drops its whole subtree.
                    alpha *= _touchableOnly && !group.BlocksTouches ? 0 : group.Alpha;
                    break;
                case Mask found:
                    mask = found;
                    break;
                case Overlay when !isRoot:
                    // Queued with the alpha from above, since its own groups are applied when it
                    // is visited as a root: a group of 0.5 would otherwise count twice, as 0.25.
                    // As a root it starts from the whole screen, free of the masks above it.
                    _overlays.Enqueue((node, inheritedAlpha));
                    return;
            }
        }

        if (alpha <= 0)
        {
            return;
        }

        // A mask clips the graphic on its own object too, not only the children.
        var inner = mask is null ? clip : clip.Within(MaskShape.Of(mask));
        if (graphic is not null && (graphic.BlocksTouches || !_touchableOnly))
        {
            _entries.Add(new Entry(graphic, alpha, inner));
        }

        VisitChildren(node, alpha, inner);
    }

    private void VisitChildren(Transform node, float alpha, in Clip clip)
    {
        if (clip.Box.IsEmpty)
        {
            return;
        }

        foreach (var child in node.Children)
        {
            if (child.Owner.IsActive)
            {
                Visit(child, alpha, clip);
            }
        }
    }

    public readonly record struct Entry(Graphic Graphic, float Alpha, Clip Clip);
}
