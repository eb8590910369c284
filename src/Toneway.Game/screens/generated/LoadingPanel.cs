/*
 * Gives the loading screen typed access to its rotating pictures, progress text, failure and close
 * prompts and entry text. Bind fills the properties from paths below the screen's node, so they
 * are null until it has run. The two prompts are built alike: a text with a canvas group on the
 * same node and a button as its child.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the loading screen.</summary>
public sealed class LoadingPanel : UIPanelObject
{
    public RectTransform m_BgRoot { get; private set; } = null!;
    public ClipPlayer m_Center { get; private set; } = null!;
    public RotaLocalZ m_Img3 { get; private set; } = null!;
    public RotaLocalZ m_Img4 { get; private set; } = null!;
    public RotaLocalZ m_Img9 { get; private set; } = null!;
    public Text m_TxtProgress { get; private set; } = null!;
    public ParticleEmitter m_par_jiazai { get; private set; } = null!;
    public Text m_TxtFail_Text { get; private set; } = null!;
    public CanvasGroup m_TxtFail_CanvasGroup { get; private set; } = null!;
    public MultiImageButton m_BtnReload { get; private set; } = null!;
    public Text m_TxtClose_Text { get; private set; } = null!;
    public CanvasGroup m_TxtClose_CanvasGroup { get; private set; } = null!;
    public MultiImageButton m_BtnClose { get; private set; } = null!;
    public Text m_TxtEnter { get; private set; } = null!;

    protected override void Bind()
    {
        m_BgRoot = Find<RectTransform>("Content/BgRoot");
        m_Center = Find<ClipPlayer>("Content/Center");
        // The three rotating pictures, the progress text and the particles are children of Center,
        // so they move with the node that its clip player animates.
        m_Img3 = Find<RotaLocalZ>("Content/Center/Img3");
        m_Img4 = Find<RotaLocalZ>("Content/Center/Img4");
        m_Img9 = Find<RotaLocalZ>("Content/Center/Img9");
        m_TxtProgress = Find<Text>("Content/Center/TxtProgress");
        m_par_jiazai = Find<ParticleEmitter>("Content/Center/par_jiazai");
        m_TxtFail_Text = Find<Text>("Content/TxtFail");
        // Same node as the text above; the group takes in BtnReload too, so message and button
        // show and hide together.
        m_TxtFail_CanvasGroup = Find<CanvasGroup>("Content/TxtFail");
        m_BtnReload = Find<MultiImageButton>("Content/TxtFail/BtnReload");
        m_TxtClose_Text = Find<Text>("Content/TxtClose");
        m_TxtClose_CanvasGroup = Find<CanvasGroup>("Content/TxtClose");
        // A child of TxtClose, so hiding that group also removes the way to close the screen.
        m_BtnClose = Find<MultiImageButton>("Content/TxtClose/BtnClose");
        m_TxtEnter = Find<Text>("Content/TxtEnter");
    }
}
