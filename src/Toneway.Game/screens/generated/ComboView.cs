/*
 * Collects the judgement marks of the HUD. GamePanel builds it on a child node, and its Bind
 * builds the great and miss marks in turn. The perfect mark has no property here, as UIBinder
 * binds PerfectItem as a repeated component.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the HUD's judgement marks.</summary>
public sealed class ComboView : UIComponent
{
    public RectTransform m_ComboView { get; private set; } = null!;
    public CanvasGroup m_PerfectBg_CanvasGroup { get; private set; } = null!;
    public ClipPlayer m_PerfectBg_Animation { get; private set; } = null!;
    public RectTransform m_ItemRoot { get; private set; } = null!;
    public GreatItem m_GreatItem { get; private set; } = null!;
    public MissItem m_MissItem { get; private set; } = null!;

    protected override void Bind()
    {
        m_ComboView = Find<RectTransform>();
        m_PerfectBg_CanvasGroup = Find<CanvasGroup>("PerfectBg");
        m_PerfectBg_Animation = Find<ClipPlayer>("PerfectBg");
        m_ItemRoot = Find<RectTransform>("ItemRoot");
        // GreatItem resolves its own paths from this child node, not from ComboView's.
        m_GreatItem = Owner.Child("ItemRoot/GreatItem").BuildBind<GreatItem>();
        m_MissItem = Owner.Child("ItemRoot/MissItem").BuildBind<MissItem>();
    }
}
