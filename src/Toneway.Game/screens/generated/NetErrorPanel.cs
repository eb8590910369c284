/*
 * Holds the references for the network-error dialog, which Bind fills and which are null before it
 * runs. The dialog's own clip player is found without a path; the rest hang below Content.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the network-error dialog.</summary>
public sealed class NetErrorPanel : UIPanelObject
{
    public ClipPlayer m_NetErrorPanel { get; private set; } = null!;
    public MultiImageButton m_BtnClose { get; private set; } = null!;
    public Text m_TxtTitle { get; private set; } = null!;
    public Text m_TxtContent { get; private set; } = null!;
    public MultiImageButton m_BtnReload { get; private set; } = null!;
    public Text m_TxtBtnReload { get; private set; } = null!;
    /// <summary>
    /// This is the dialog's icon, directly under Content. The reload button has its own,
    /// m_IconBtnReload, which sits two levels down inside the button's label.
    /// </summary>
    public Image m_Icon { get; private set; } = null!;
    public Image m_IconBtnReload { get; private set; } = null!;

    protected override void Bind()
    {
        m_NetErrorPanel = Find<ClipPlayer>();
        m_BtnClose = Find<MultiImageButton>("Content/BtnClose");
        m_TxtTitle = Find<Text>("Content/TxtTitle");
        m_TxtContent = Find<Text>("Content/TxtContent");
        m_BtnReload = Find<MultiImageButton>("Content/BtnReload");
        m_TxtBtnReload = Find<Text>("Content/BtnReload/TxtBtnReload");
        m_Icon = Find<Image>("Content/Icon");
        m_IconBtnReload = Find<Image>("Content/BtnReload/TxtBtnReload/Icon");
    }
}
