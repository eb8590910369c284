/*
 * Collects the miss mark's clip player and two separate CanvasGroups, one found without a path and
 * one on Content; all are null until Bind runs.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the miss mark.</summary>
public sealed class MissItem : UIComponent
{
    public ClipPlayer m_MissItem_Animation { get; private set; } = null!;
    public CanvasGroup m_MissItem_CanvasGroup { get; private set; } = null!;
    public CanvasGroup m_Content { get; private set; } = null!;

    protected override void Bind()
    {
        m_MissItem_Animation = Find<ClipPlayer>();
        m_MissItem_CanvasGroup = Find<CanvasGroup>();
        m_Content = Find<CanvasGroup>("Content");
    }
}
