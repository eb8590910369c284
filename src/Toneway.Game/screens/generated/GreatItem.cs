/*
 * Exposes the great mark's parts to the HUD; ComboView builds it, and Bind takes two components
 * from the mark's own node and one from its Content child.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the great mark.</summary>
public sealed class GreatItem : UIComponent
{
    public ClipPlayer m_GreatItem_Animation { get; private set; } = null!;
    public CanvasGroup m_GreatItem_CanvasGroup { get; private set; } = null!;
    public CanvasGroup m_Content { get; private set; } = null!;

    protected override void Bind()
    {
        m_GreatItem_Animation = Find<ClipPlayer>();
        m_GreatItem_CanvasGroup = Find<CanvasGroup>();
        m_Content = Find<CanvasGroup>("Content");
    }
}
