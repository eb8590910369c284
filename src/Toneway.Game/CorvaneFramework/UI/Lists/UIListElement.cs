namespace Corvane.UI;

/// <summary>One slot of a <see cref="UIList"/>: a pooled item, and the data index that it shows.</summary>
public sealed class UIListElement
{
    internal UIListElement(UIComponent com)
    {
        Com = com;
        com.SetVisible(false);
    }

    public UIComponent Com { get; }

    /// <summary>-1 while the slot is idle.</summary>
    public int Index { get; private set; } = -1;

    public bool IsRenderer => Index >= 0;

    internal void Open(int index)
    {
        Index = index;
        Com.SetVisible(true);
    }

    internal void Close()
    {
        if (IsRenderer)
        {
            Index = -1;
            Com.SetVisible(false);
        }
    }

    internal void Recycle()
    {
        Index = -1;
        if (Component.Exists(Com))
        {
            Com.RecycleToPool();
        }
    }
}
