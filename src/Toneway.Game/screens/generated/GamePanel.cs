/*
 * Gives the HUD's code typed access to its input area, start hint, pause button, progress bar,
 * judgement marks and privacy button. Bind fills the properties from paths below the panel's node,
 * so they are null before it runs.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the HUD.</summary>
public sealed class GamePanel : UIPanelObject
{
    public PointerHandleEvent m_InputView { get; private set; } = null!;
    public RectTransform m_StartTips { get; private set; } = null!;
    public Text m_TxtStart { get; private set; } = null!;
    public MultiImageButton m_BtnPause { get; private set; } = null!;
    public Image m_Bar { get; private set; } = null!;
    public Text m_TxtScore { get; private set; } = null!;
    public ComboView m_ComboView { get; private set; } = null!;
    public CanvasGroup m_Privacy { get; private set; } = null!;
    public MultiImageButton m_BtnPrivacy { get; private set; } = null!;

    protected override void Bind()
    {
        m_InputView = Find<PointerHandleEvent>("Content/InputView");
        m_StartTips = Find<RectTransform>("Content/StartTips");
        m_TxtStart = Find<Text>("Content/StartTips/TxtStart");
        m_BtnPause = Find<MultiImageButton>("Content/BtnPause");
        m_Bar = Find<Image>("Content/ProcessBar/Bar");
        m_TxtScore = Find<Text>("Content/ProcessBar/TxtScore");
        // A nested view, built on its own node: its Bind fills in the marks below, so their paths
        // belong in ComboView and not here.
        m_ComboView = Owner.Child("Content/ComboView").BuildBind<ComboView>();
        // The group encloses BtnPrivacy, so hiding it hides the button as well.
        m_Privacy = Find<CanvasGroup>("Content/Privacy");
        m_BtnPrivacy = Find<MultiImageButton>("Content/Privacy/BtnPrivacy");
    }
}
