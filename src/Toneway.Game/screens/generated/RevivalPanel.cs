/*
 * Holds the references for the revival screen: its title and lines, the countdown number, and the
 * give-up and video buttons. Bind fills them in one pass, and they are null before that. The paths
 * have no common parent and start directly at names such as TxtTitle.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the revival screen.</summary>
public sealed class RevivalPanel : UIPanelObject
{
    public CanvasGroup m_bacoground { get; private set; } = null!;
    public Text m_TxtTitle { get; private set; } = null!;
    public RectTransform m_line1 { get; private set; } = null!;
    public RectTransform m_line2 { get; private set; } = null!;
    public RectTransform m_CuntDownBg { get; private set; } = null!;
    public Text m_TxtNum { get; private set; } = null!;
    /// <summary>
    /// BtnGiveUp is a text that is also the button, so both properties come from one node and the
    /// label has no child of its own.
    /// </summary>
    public Text m_BtnGiveUp_Text { get; private set; } = null!;
    public MultiImageButton m_BtnGiveUp_MultiImageButton { get; private set; } = null!;
    public ParticleEmitter m_FxParticle1 { get; private set; } = null!;
    public MultiImageButton m_BtnVideo { get; private set; } = null!;
    /// <summary>
    /// The label inside BtnVideo, not a second heading; the heading is m_TxtTitle.
    /// </summary>
    public Text m_TxtTitle_2 { get; private set; } = null!;

    protected override void Bind()
    {
        m_bacoground = Find<CanvasGroup>("bacoground");
        m_TxtTitle = Find<Text>("TxtTitle");
        m_line1 = Find<RectTransform>("line1");
        m_line2 = Find<RectTransform>("line2");
        m_CuntDownBg = Find<RectTransform>("CuntDownBg");
        m_TxtNum = Find<Text>("CuntDownBg/TxtNum");
        m_BtnGiveUp_Text = Find<Text>("BtnGiveUp");
        m_BtnGiveUp_MultiImageButton = Find<MultiImageButton>("BtnGiveUp");
        m_FxParticle1 = Find<ParticleEmitter>("FxParticle1");
        m_BtnVideo = Find<MultiImageButton>("BtnVideo");
        m_TxtTitle_2 = Find<Text>("BtnVideo/TxtTitle");
    }
}
