/*
 * Gives the busy notice typed access to its text, its moving part and the clip player on its own
 * node, all filled in by Bind.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the busy notice.</summary>
public sealed class LoadingTipsPanel : UIPanelObject
{
    public ClipPlayer m_LoadingTipsPanel { get; private set; } = null!;
    public Text m_TxtTips { get; private set; } = null!;
    public RectTransform m_LoadingAnim { get; private set; } = null!;

    protected override void Bind()
    {
        m_LoadingTipsPanel = Find<ClipPlayer>();
        m_TxtTips = Find<Text>("Content/TxtTips");
        m_LoadingAnim = Find<RectTransform>("Content/LoadingAnim");
    }
}
