namespace Toneway.Engine.Canvases;

/// <summary>Makes its rectangle as large as the text or the layout group on the same object needs.</summary>
public sealed class SelfSizing : Layout
{
    public bool Width { get; set; }

    public bool Height { get; set; }

    protected override bool Apply()
    {
        if (Owner.Get<IPreferredSize>() is not { } content)
        {
            return false;
        }

        // The width comes first, since the height of a wrapped text depends on it.
        return Resize(Width ? content.PreferredWidth : null, null)
            | Resize(null, Height ? content.PreferredHeight : null);
    }
}
