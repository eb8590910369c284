/*
 * Looks up the speech bubble's CanvasGroup and the text inside it; both references are null until
 * Bind has run.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the guide's speech bubble.</summary>
public sealed class NpcTipsPanel : UIPanelObject
{
    public CanvasGroup m_Content { get; private set; } = null!;
    public Text m_TxtDesc { get; private set; } = null!;

    protected override void Bind()
    {
        m_Content = Find<CanvasGroup>("Content");
        m_TxtDesc = Find<Text>("Content/TxtDesc");
    }
}
