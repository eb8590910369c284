/*
 * Gives the new-bike pop-up typed access to its picture, lettering, name and close button, filled
 * in by Bind from paths in the template.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the new-bike pop-up.</summary>
public sealed class GetMotoPanel : UIPanelObject
{
    public ClipPlayer m_GetMotoPanel { get; private set; } = null!;
    public Image m_Icon { get; private set; } = null!;
    public CanvasGroup m_ImgEn { get; private set; } = null!;
    public CanvasGroup m_ImgCn { get; private set; } = null!;
    public Text m_TxtName { get; private set; } = null!;
    public Text m_TxtNext { get; private set; } = null!;
    public MultiImageButton m_BtnClose { get; private set; } = null!;

    protected override void Bind()
    {
        m_GetMotoPanel = Find<ClipPlayer>();
        m_Icon = Find<Image>("Content/Icon");
        // The lettering is two separate nodes, each with its own canvas group, where the
        // free-coins title is one ImageSelector.
        m_ImgEn = Find<CanvasGroup>("Content/ImgEn");
        m_ImgCn = Find<CanvasGroup>("Content/ImgCn");
        m_TxtName = Find<Text>("Content/NameInfo/TxtName");
        m_TxtNext = Find<Text>("Content/TxtNext");
        // Sits directly under the pop-up's node, outside Content, so its path has no Content
        // prefix.
        m_BtnClose = Find<MultiImageButton>("BtnClose");
    }
}
