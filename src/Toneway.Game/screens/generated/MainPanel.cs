/*
 * Gives the hub typed access to its four pages, the bottom row of tabs and the top bar with level
 * and coins. Bind fills everything from paths below the panel's node, so the properties are null
 * until it has run. The pages are views of their own, built on child nodes, and each looks up its
 * parts itself; the tabs are three buttons with the same inner layout, told apart here by number.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the main hub.</summary>
public sealed class MainPanel : UIPanelObject
{
    public RectTransform m_BgRoot { get; private set; } = null!;
    public RecommendSubPanel m_RecommendSubPanel { get; private set; } = null!;
    public MusicSubPanel m_MusicSubPanel { get; private set; } = null!;
    public RoomSubPanel m_RoomSubPanel { get; private set; } = null!;
    /// <summary>
    /// Built here as a page of the hub, although its base class is the one that separately opened
    /// panels use.
    /// </summary>
    public CareerPanel m_CareerPanel { get; private set; } = null!;
    public MultiImageButton m_BtnRecommond { get; private set; } = null!;
    /// <summary>
    /// Belongs to BtnRecommond, the first tab, which has no number in its property names.
    /// </summary>
    public CanvasGroup m_StateActive { get; private set; } = null!;
    public Text m_TxtName_Text { get; private set; } = null!;
    public Outline m_TxtName_Outline { get; private set; } = null!;
    public MultiImageButton m_BtnMusic { get; private set; } = null!;
    /// <summary>
    /// The three tabs repeat the node names StateActive and TxtName, so the second takes _2 and the
    /// third _3. m_TxtName_Outline_3, for example, is the outline of BtnMoto's label.
    /// </summary>
    public CanvasGroup m_StateActive_2 { get; private set; } = null!;
    public Text m_TxtName_Text_2 { get; private set; } = null!;
    public Outline m_TxtName_Outline_2 { get; private set; } = null!;
    public MultiImageButton m_BtnMoto { get; private set; } = null!;
    public CanvasGroup m_StateActive_3 { get; private set; } = null!;
    public Text m_TxtName_Text_3 { get; private set; } = null!;
    public Outline m_TxtName_Outline_3 { get; private set; } = null!;
    public MultiImageButton m_BtnAdminInfo { get; private set; } = null!;
    public Image m_LvInfo { get; private set; } = null!;
    public Text m_TxtLv { get; private set; } = null!;
    public MultiImageButton m_BtnAddCoin { get; private set; } = null!;
    public Text m_TxtCoin { get; private set; } = null!;
    public RectTransform m_Tag { get; private set; } = null!;
    public MultiImageButton m_BtnMoreGame_MultiImageButton { get; private set; } = null!;
    public CanvasGroup m_BtnMoreGame_CanvasGroup { get; private set; } = null!;

    protected override void Bind()
    {
        m_BgRoot = Find<RectTransform>("Content/BgRoot");
        // BuildBind creates the page's view on the child node, so a change inside a page's layout
        // is made in that page's class and not in these paths.
        m_RecommendSubPanel = Owner.Child("Content/RecommendSubPanel").BuildBind<RecommendSubPanel>();
        m_MusicSubPanel = Owner.Child("Content/MusicSubPanel").BuildBind<MusicSubPanel>();
        m_RoomSubPanel = Owner.Child("Content/RoomSubPanel").BuildBind<RoomSubPanel>();
        m_CareerPanel = Owner.Child("Content/CareerPanel").BuildBind<CareerPanel>();
        m_BtnRecommond = Find<MultiImageButton>("Content/Bottom/BtnRecommond");
        m_StateActive = Find<CanvasGroup>("Content/Bottom/BtnRecommond/StateActive");
        m_TxtName_Text = Find<Text>("Content/Bottom/BtnRecommond/TxtName");
        // Text and outline are two components of one label node, so moving the label means
        // changing both paths.
        m_TxtName_Outline = Find<Outline>("Content/Bottom/BtnRecommond/TxtName");
        m_BtnMusic = Find<MultiImageButton>("Content/Bottom/BtnMusic");
        // The number follows the tab's place in this method and not a name in the template: the
        // node is still called StateActive, and the parent in the path is what selects the right
        // one.
        m_StateActive_2 = Find<CanvasGroup>("Content/Bottom/BtnMusic/StateActive");
        m_TxtName_Text_2 = Find<Text>("Content/Bottom/BtnMusic/TxtName");
        m_TxtName_Outline_2 = Find<Outline>("Content/Bottom/BtnMusic/TxtName");
        m_BtnMoto = Find<MultiImageButton>("Content/Bottom/BtnMoto");
        m_StateActive_3 = Find<CanvasGroup>("Content/Bottom/BtnMoto/StateActive");
        m_TxtName_Text_3 = Find<Text>("Content/Bottom/BtnMoto/TxtName");
        m_TxtName_Outline_3 = Find<Outline>("Content/Bottom/BtnMoto/TxtName");
        m_BtnAdminInfo = Find<MultiImageButton>("Content/Top/BtnAdminInfo");
        // LvInfo is both the level picture bound here and the parent of TxtLv, so its name occurs
        // in both paths.
        m_LvInfo = Find<Image>("Content/Top/BtnAdminInfo/LvInfoRoot/LvInfo");
        m_TxtLv = Find<Text>("Content/Top/BtnAdminInfo/LvInfoRoot/LvInfo/TxtLv");
        // This button is itself a child of the BtnAdminInfo button, and the coin text lies inside
        // it, so hiding BtnAdminInfo takes away level, coins and tag together.
        m_BtnAddCoin = Find<MultiImageButton>("Content/Top/BtnAdminInfo/BtnAddCoin");
        m_TxtCoin = Find<Text>("Content/Top/BtnAdminInfo/BtnAddCoin/CoinInfo/TxtCoin");
        m_Tag = Find<RectTransform>("Content/Top/BtnAdminInfo/Tag");
        m_BtnMoreGame_MultiImageButton = Find<MultiImageButton>("Content/Top/BtnMoreGame");
        // The button's own node carries this group, so the whole button can be shown or hidden
        // through it.
        m_BtnMoreGame_CanvasGroup = Find<CanvasGroup>("Content/Top/BtnMoreGame");
    }
}
