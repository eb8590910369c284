/*
 * Gives the code behind a career award typed access to the parts of its template. Bind looks each
 * part up by its path below the item's own node and stores it, so the properties are null until
 * Bind has run. A node renamed or moved in the template needs the same change in its path here.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of one level's award on the career page.</summary>
public class CareerAwardItem : UIComponent
{
    public CanvasGroup m_StateCanGet { get; private set; } = null!;
    /// <summary>
    /// IconCoin is looked up twice, once for each component needed from it; the component type at
    /// the end of the name tells the two properties apart.
    /// </summary>
    public ImageSelector m_IconCoin_ImageSelector { get; private set; } = null!;
    public CanvasGroup m_IconCoin_CanvasGroup { get; private set; } = null!;
    public CanvasGroup m_IconMoto_CanvasGroup { get; private set; } = null!;
    public Image m_IconMoto_Image { get; private set; } = null!;
    public CanvasGroup m_StateLoading { get; private set; } = null!;
    public CanvasGroup m_StateDone { get; private set; } = null!;
    public CanvasGroup m_StateLock { get; private set; } = null!;
    public Text m_TxtInfo { get; private set; } = null!;
    public MultiImageButton m_BtnGet_MultiImageButton { get; private set; } = null!;
    public CanvasGroup m_BtnGet_CanvasGroup { get; private set; } = null!;
    public Text m_TxtBtnGet { get; private set; } = null!;
    public Text m_TxtLv { get; private set; } = null!;

    protected override void Bind()
    {
        m_StateCanGet = Find<CanvasGroup>("StateCanGet");
        m_IconCoin_ImageSelector = Find<ImageSelector>("IconCoin");
        m_IconCoin_CanvasGroup = Find<CanvasGroup>("IconCoin");
        m_IconMoto_CanvasGroup = Find<CanvasGroup>("IconMoto");
        m_IconMoto_Image = Find<Image>("IconMoto");
        // Lies inside IconMoto, unlike the other state groups, so it belongs to the bike's icon
        // and not to the whole item.
        m_StateLoading = Find<CanvasGroup>("IconMoto/StateLoading");
        m_StateDone = Find<CanvasGroup>("StateDone");
        m_StateLock = Find<CanvasGroup>("StateLock");
        m_TxtInfo = Find<Text>("TxtInfo");
        m_BtnGet_MultiImageButton = Find<MultiImageButton>("BtnGet");
        m_BtnGet_CanvasGroup = Find<CanvasGroup>("BtnGet");
        m_TxtBtnGet = Find<Text>("BtnGet/TxtBtnGet");
        m_TxtLv = Find<Text>("ImgLv/TxtLv");
    }
}
