/*
 * Holds the references for one row of the song list: cover, playing and loading states, names,
 * like button, score, level, and the start and buy buttons. Bind fills them in one pass, and they
 * are null before that. Three components are found without a path, and the rest lie at or below
 * Content. A type suffix marks components that share a node, and a number marks equal node names
 * under different parents.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of a row of the song list.</summary>
public class SongItemInMusic : UIComponent
{
    public MultiImageButton m_SongItemInMusic_MultiImageButton { get; private set; } = null!;
    public ImageSelector m_SongItemInMusic_ImageSelector { get; private set; } = null!;
    /// <summary>
    /// Separate from m_Content, which is the group on the Content child, so the row has two levels
    /// that can be faded.
    /// </summary>
    public CanvasGroup m_SongItemInMusic_CanvasGroup { get; private set; } = null!;
    public CanvasGroup m_Content { get; private set; } = null!;
    public RawImage m_ImgSongCover_RawImage { get; private set; } = null!;
    /// <summary>
    /// Sits on the same ImgSongCover node as the picture, so it acts on the cover without touching
    /// the Mask around it.
    /// </summary>
    public RotaLocalZ m_ImgSongCover_RotaLocalZ { get; private set; } = null!;
    /// <summary>
    /// The selector and the group come from the one StatePlaying node: the first picks its image,
    /// the second controls its visibility. LvInfo is bound in the same way.
    /// </summary>
    public ImageSelector m_StatePlaying_ImageSelector { get; private set; } = null!;
    public CanvasGroup m_StatePlaying_CanvasGroup { get; private set; } = null!;
    public CanvasGroup m_StateLoading { get; private set; } = null!;
    public Text m_TxtSongName { get; private set; } = null!;
    public Text m_TxtAuthor { get; private set; } = null!;
    public MultiImageButton m_BtnLike { get; private set; } = null!;
    /// <summary>
    /// A child of BtnLike, so the mark can be switched while the button stays in place to take the
    /// next click.
    /// </summary>
    public CanvasGroup m_StateLike { get; private set; } = null!;
    public Text m_TxtScore { get; private set; } = null!;
    public ImageSelector m_LvInfo_ImageSelector { get; private set; } = null!;
    public CanvasGroup m_LvInfo_CanvasGroup { get; private set; } = null!;
    public MultiImageButton m_BtnStart_MultiImageButton { get; private set; } = null!;
    public CanvasGroup m_BtnStart_CanvasGroup { get; private set; } = null!;
    public Text m_TxtStart { get; private set; } = null!;
    /// <summary>
    /// Nested inside the TxtStart label of BtnStart, so hiding that label's node would hide this
    /// mark as well.
    /// </summary>
    public CanvasGroup m_ImgAd { get; private set; } = null!;
    public MultiImageButton m_BtnBuy_MultiImageButton { get; private set; } = null!;
    public CanvasGroup m_BtnBuy_CanvasGroup { get; private set; } = null!;
    /// <summary>
    /// The label of BtnBuy, whose node is also called TxtStart. The unsuffixed m_TxtStart belongs
    /// to BtnStart.
    /// </summary>
    public Text m_TxtStart_2 { get; private set; } = null!;

    protected override void Bind()
    {
        m_SongItemInMusic_MultiImageButton = Find<MultiImageButton>();
        m_SongItemInMusic_ImageSelector = Find<ImageSelector>();
        m_SongItemInMusic_CanvasGroup = Find<CanvasGroup>();
        m_Content = Find<CanvasGroup>("Content");
        m_ImgSongCover_RawImage = Find<RawImage>("Content/Mask/ImgSongCover");
        m_ImgSongCover_RotaLocalZ = Find<RotaLocalZ>("Content/Mask/ImgSongCover");
        m_StatePlaying_ImageSelector = Find<ImageSelector>("Content/StatePlaying");
        m_StatePlaying_CanvasGroup = Find<CanvasGroup>("Content/StatePlaying");
        m_StateLoading = Find<CanvasGroup>("Content/StateLoading");
        m_TxtSongName = Find<Text>("Content/TxtSongName");
        m_TxtAuthor = Find<Text>("Content/TxtAuthor");
        m_BtnLike = Find<MultiImageButton>("Content/BtnLike");
        m_StateLike = Find<CanvasGroup>("Content/BtnLike/StateLike");
        m_TxtScore = Find<Text>("Content/ScoreInfo/TxtScore");
        m_LvInfo_ImageSelector = Find<ImageSelector>("Content/LvInfo");
        m_LvInfo_CanvasGroup = Find<CanvasGroup>("Content/LvInfo");
        m_BtnStart_MultiImageButton = Find<MultiImageButton>("Content/BtnStart");
        m_BtnStart_CanvasGroup = Find<CanvasGroup>("Content/BtnStart");
        m_TxtStart = Find<Text>("Content/BtnStart/TxtStart");
        m_ImgAd = Find<CanvasGroup>("Content/BtnStart/TxtStart/ImgAd");
        m_BtnBuy_MultiImageButton = Find<MultiImageButton>("Content/BtnBuy");
        m_BtnBuy_CanvasGroup = Find<CanvasGroup>("Content/BtnBuy");
        m_TxtStart_2 = Find<Text>("Content/BtnBuy/TxtStart");
    }
}
