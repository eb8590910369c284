/*
 * Holds the parts of the career page. MainPanel builds it on a child node of its own template, so
 * UIBinder has no entry for it. Its paths start at that node: Content/BtnClose here is
 * Content/CareerPanel/Content/BtnClose as seen from MainPanel.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the career page.</summary>
public sealed class CareerPanel : UIPanelObject
{
    public ImageSelector m_ImgTopTitle { get; private set; } = null!;
    public MultiImageButton m_BtnFreeCoin { get; private set; } = null!;
    public Text m_TxtBtnFreeCoin { get; private set; } = null!;
    public Text m_TxtFreeCoin_Text { get; private set; } = null!;
    public CanvasGroup m_TxtFreeCoin_CanvasGroup { get; private set; } = null!;
    public CanvasGroup m_TxtTomorrow { get; private set; } = null!;
    public MultiImageButton m_BtnClose { get; private set; } = null!;
    public ScrollView m_CareerAwardList { get; private set; } = null!;
    public GridLayout m_Content { get; private set; } = null!;

    protected override void Bind()
    {
        m_ImgTopTitle = Find<ImageSelector>("Content/Img/ImgTopTitle");
        m_BtnFreeCoin = Find<MultiImageButton>("Content/Img/BtnFreeCoin");
        m_TxtBtnFreeCoin = Find<Text>("Content/Img/BtnFreeCoin/TxtBtnFreeCoin");
        // The text and the canvas group sit on the same node, so both paths must change together.
        m_TxtFreeCoin_Text = Find<Text>("Content/Img/TxtFreeCoin");
        m_TxtFreeCoin_CanvasGroup = Find<CanvasGroup>("Content/Img/TxtFreeCoin");
        m_TxtTomorrow = Find<CanvasGroup>("Content/Img/TxtTomorrow");
        m_BtnClose = Find<MultiImageButton>("Content/BtnClose");
        m_CareerAwardList = Find<ScrollView>("Content/CareerAwardList");
        // This is the grid inside the scroll view's viewport, not the outer Content node that
        // begins the path.
        m_Content = Find<GridLayout>("Content/CareerAwardList/Viewport/Content");
    }
}
