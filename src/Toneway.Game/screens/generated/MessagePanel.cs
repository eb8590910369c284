/*
 * Looks up the toast's clip player and the text nested inside it; both references are null until
 * Bind has run.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the toast.</summary>
public sealed class MessagePanel : UIPanelObject
{
    public ClipPlayer m_MessaageItem { get; private set; } = null!;
    public Text m_TxtInfo { get; private set; } = null!;

    protected override void Bind()
    {
        m_MessaageItem = Find<ClipPlayer>("MessaageItem");
        m_TxtInfo = Find<Text>("MessaageItem/TxtInfo");
    }
}
