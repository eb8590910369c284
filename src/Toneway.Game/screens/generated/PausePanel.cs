/*
 * Holds the references for the pause screen: its clip player, background parts, title, and the
 * replay, home and continue buttons with their labels. Bind fills them in one pass, and they are
 * null before that.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the pause screen.</summary>
public sealed class PausePanel : UIPanelObject
{
    public ClipPlayer m_PausePanel { get; private set; } = null!;
    public RectTransform m_background { get; private set; } = null!;
    public RectTransform m_Imgline { get; private set; } = null!;
    public RectTransform m_main { get; private set; } = null!;
    public Text m_TxtTitle { get; private set; } = null!;
    public MultiImageButton m_BtnReplay { get; private set; } = null!;
    public Text m_TxtBtnReplay { get; private set; } = null!;
    public MultiImageButton m_BtnHome { get; private set; } = null!;
    public Text m_TxtBtnHome { get; private set; } = null!;
    public MultiImageButton m_BtnContinue { get; private set; } = null!;
    public Text m_TxtBtnContinue { get; private set; } = null!;
    public RectTransform m_FXButtonParticle { get; private set; } = null!;

    protected override void Bind()
    {
        m_PausePanel = Find<ClipPlayer>();
        // The paths below begin with Contnet, which is matched as text against the layout.
        // Changing its spelling here alone would break these lookups.
        m_background = Find<RectTransform>("Contnet/background");
        m_Imgline = Find<RectTransform>("Contnet/Imgline");
        m_main = Find<RectTransform>("Contnet/main");
        m_TxtTitle = Find<Text>("Contnet/main/titlebg/TxtTitle");
        m_BtnReplay = Find<MultiImageButton>("Contnet/main/BtnReplay");
        m_TxtBtnReplay = Find<Text>("Contnet/main/BtnReplay/TxtBtnReplay");
        m_BtnHome = Find<MultiImageButton>("Contnet/main/BtnHome");
        // The labels of BtnHome and BtnContinue lie one level deeper, under Img, while the label
        // of BtnReplay is a direct child of its button.
        m_TxtBtnHome = Find<Text>("Contnet/main/BtnHome/Img/TxtBtnHome");
        m_BtnContinue = Find<MultiImageButton>("Contnet/main/BtnContinue");
        m_TxtBtnContinue = Find<Text>("Contnet/main/BtnContinue/Img/TxtBtnContinue");
        m_FXButtonParticle = Find<RectTransform>("Contnet/main/BtnContinue/Img/FXButtonParticle");
    }
}
