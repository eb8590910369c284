/*
 * Holds the references for a perfect mark, filled by Bind and null until then. Three components
 * are found without a path, and the rest lie at or below Content.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of a perfect mark.</summary>
public class PerfectItem : UIComponent
{
    public RectTransform m_PerfectItem_RectTransform { get; private set; } = null!;
    public ClipPlayer m_PerfectItem_Animation { get; private set; } = null!;
    public CanvasGroup m_PerfectItem_CanvasGroup { get; private set; } = null!;
    /// <summary>
    /// A second clip player, separate from m_PerfectItem_Animation, so the mark and its content can
    /// play clips independently.
    /// </summary>
    public ClipPlayer m_Content { get; private set; } = null!;
    public CanvasGroup m_Perfect { get; private set; } = null!;
    public Text m_TxtCombo_Label { get; private set; } = null!;
    /// <summary>
    /// Same node as m_TxtCombo_Label, and a sibling of Perfect, so the combo text can fade
    /// separately from it.
    /// </summary>
    public CanvasGroup m_TxtCombo_CanvasGroup { get; private set; } = null!;

    protected override void Bind()
    {
        m_PerfectItem_RectTransform = Find<RectTransform>();
        m_PerfectItem_Animation = Find<ClipPlayer>();
        m_PerfectItem_CanvasGroup = Find<CanvasGroup>();
        m_Content = Find<ClipPlayer>("Content");
        m_Perfect = Find<CanvasGroup>("Content/Perfect");
        m_TxtCombo_Label = Find<Text>("Content/TxtCombo");
        m_TxtCombo_CanvasGroup = Find<CanvasGroup>("Content/TxtCombo");
    }
}
