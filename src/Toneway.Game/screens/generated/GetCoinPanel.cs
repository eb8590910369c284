/*
 * Gives the free-coins window typed access to its title, coin text, video button and a block of
 * advertising buttons under TestAD. Bind fills the properties from paths below the window's node,
 * so they are null until it has run.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the free-coins window.</summary>
public sealed class GetCoinPanel : UIPanelObject
{
    public ClipPlayer m_GetCoinPanel { get; private set; } = null!;
    public ImageSelector m_ImgTitle { get; private set; } = null!;
    public MultiImageButton m_BtnClose { get; private set; } = null!;
    public Text m_TxtCoin { get; private set; } = null!;
    public MultiImageButton m_BtnAd { get; private set; } = null!;
    public Text m_TxtBtnAD { get; private set; } = null!;
    public RectTransform m_TestAD { get; private set; } = null!;
    public Button m_BtnBannerTop { get; private set; } = null!;
    public Button m_BtnBannerBottom { get; private set; } = null!;
    public Button m_BtnHideBanner { get; private set; } = null!;
    public Button m_BtnInters { get; private set; } = null!;
    public Button m_BtnBigNative { get; private set; } = null!;

    protected override void Bind()
    {
        // Without a path the lookup is made on the window's own node, which carries the clip
        // player.
        m_GetCoinPanel = Find<ClipPlayer>();
        m_ImgTitle = Find<ImageSelector>("Content/ImgTitle");
        m_BtnClose = Find<MultiImageButton>("Content/BtnClose");
        m_TxtCoin = Find<Text>("Content/TxtCoin");
        m_BtnAd = Find<MultiImageButton>("Content/BtnAd");
        m_TxtBtnAD = Find<Text>("Content/BtnAd/TxtBtnAD");
        // The parent of the five buttons bound below, so switching this node off takes them all
        // away together.
        m_TestAD = Find<RectTransform>("Content/TestAD");
        // BannerContent and IntersContent have no property of their own but are part of the paths,
        // so renaming either breaks the lookups through it.
        m_BtnBannerTop = Find<Button>("Content/TestAD/BannerContent/BtnBannerTop");
        m_BtnBannerBottom = Find<Button>("Content/TestAD/BannerContent/BtnBannerBottom");
        m_BtnHideBanner = Find<Button>("Content/TestAD/BannerContent/BtnHideBanner");
        m_BtnInters = Find<Button>("Content/TestAD/IntersContent/BtnInters");
        m_BtnBigNative = Find<Button>("Content/TestAD/IntersContent/BtnBigNative");
    }
}
