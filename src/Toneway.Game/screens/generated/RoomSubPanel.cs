/*
 * Holds the references for the garage: the model stage, the name plate, the strip of bikes, and
 * the drive, buy and equipped states. Bind fills them in one pass, and they are null until then.
 * Components that share a node carry their type as a suffix.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the garage.</summary>
public sealed class RoomSubPanel : UIPanelObject
{
    /// <summary>
    /// Prefix for the strip and the controls beside it: $"{LAYOUT}/BtnBuy" becomes
    /// "BoottmLayout/Layout/BtnBuy". The spelling is matched as text, so it may change only
    /// together with the layout's node.
    /// </summary>
    private const string LAYOUT = "BoottmLayout/Layout";

    public RectTransform m_ModelStage { get; private set; } = null!;
    public RawImage m_RawImgRole { get; private set; } = null!;
    public Text m_TxtName { get; private set; } = null!;
    public ImageSelector m_IconGrade { get; private set; } = null!;
    /// <summary>
    /// The three m_MotoList properties are one node's components for scrolling, scaling and pointer
    /// input.
    /// </summary>
    public ScrollView m_MotoList_ScrollRect { get; private set; } = null!;
    public ScaleFitParent m_MotoList_ScaleFitParent { get; private set; } = null!;
    public PointerHandleEvent m_MotoList_PointerHandleEvent { get; private set; } = null!;
    public RectTransform m_ContentRoot { get; private set; } = null!;
    /// <summary>
    /// Content is a child of ContentRoot, so m_ContentRoot is its parent and not another name for
    /// it. The grid component comes from this same Content node.
    /// </summary>
    public RectTransform m_Content_RectTransform { get; private set; } = null!;
    public GridLayout m_Content_GridLayoutGroup { get; private set; } = null!;
    public MultiImageButton m_BtnDrive { get; private set; } = null!;
    public Text m_TxtDrive { get; private set; } = null!;
    public MultiImageButton m_BtnBuy { get; private set; } = null!;
    public Text m_TxtCoin { get; private set; } = null!;
    /// <summary>
    /// Stands beside BtnDrive and BtnBuy as a plain RectTransform, so it has no button to click.
    /// </summary>
    public RectTransform m_StateEquip { get; private set; } = null!;
    public Text m_TxtEquiped { get; private set; } = null!;

    protected override void Bind()
    {
        m_ModelStage = Find<RectTransform>("ModelStage");
        m_RawImgRole = Find<RawImage>("ModelStage/RawImgRole");
        m_TxtName = Find<Text>("NamePlate/TxtName");
        m_IconGrade = Find<ImageSelector>("NamePlate/IconGrade");
        m_MotoList_ScrollRect = Find<ScrollView>($"{LAYOUT}/MotoList");
        m_MotoList_ScaleFitParent = Find<ScaleFitParent>($"{LAYOUT}/MotoList");
        m_MotoList_PointerHandleEvent = Find<PointerHandleEvent>($"{LAYOUT}/MotoList");
        m_ContentRoot = Find<RectTransform>($"{LAYOUT}/MotoList/Viewport/ContentRoot");
        m_Content_RectTransform = Find<RectTransform>($"{LAYOUT}/MotoList/Viewport/ContentRoot/Content");
        m_Content_GridLayoutGroup = Find<GridLayout>($"{LAYOUT}/MotoList/Viewport/ContentRoot/Content");
        m_BtnDrive = Find<MultiImageButton>($"{LAYOUT}/BtnDrive");
        m_TxtDrive = Find<Text>($"{LAYOUT}/BtnDrive/Content/TxtDrive");
        m_BtnBuy = Find<MultiImageButton>($"{LAYOUT}/BtnBuy");
        m_TxtCoin = Find<Text>($"{LAYOUT}/BtnBuy/Content/TxtCoin");
        m_StateEquip = Find<RectTransform>($"{LAYOUT}/StateEquip");
        m_TxtEquiped = Find<Text>($"{LAYOUT}/StateEquip/TxtEquiped");
    }
}
