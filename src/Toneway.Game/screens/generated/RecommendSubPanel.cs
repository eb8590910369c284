/*
 * Holds the references for the recommend tab, which Bind fills from fixed paths and which are null
 * before it runs. They fall into four areas: the song display under Layout/SongInfo, the model
 * stage, the music view, and three action buttons at the top level. Where one node supplies two
 * components, the property names end in the component type. Where equal node names occur under
 * different parents, they end in a number instead.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the hub's recommend tab.</summary>
public sealed class RecommendSubPanel : UIPanelObject
{
    public PointerHandleEvent m_DragInput { get; private set; } = null!;
    public MultiImageButton m_BtnSetting { get; private set; } = null!;
    public ScaleFitParent m_SongInfo { get; private set; } = null!;
    public RectTransform m_Mask { get; private set; } = null!;
    /// <summary>
    /// The button lies inside a SwipeLast node beside the Mask that holds the covers, so it is not
    /// part of any cover; m_BtnNext is placed likewise under SwipeNext.
    /// </summary>
    public MultiImageButton m_BtnLast { get; private set; } = null!;
    public MultiImageButton m_BtnNext { get; private set; } = null!;
    public CanvasGroup m_CoverNext { get; private set; } = null!;
    /// <summary>
    /// The unsuffixed picture belongs to CoverNext, not to the cover in the middle. The suffixes
    /// follow the order of lookup: none is CoverNext, _2 is CoverCur and _3 is CoverLast, for
    /// m_ImgSong and m_StateLoading alike. To change the current song's picture, use m_ImgSong_2
    /// with m_StateLoading_2.
    /// </summary>
    public RawImage m_ImgSong { get; private set; } = null!;
    public RectTransform m_StateLoading { get; private set; } = null!;
    public CanvasGroup m_CoverCur { get; private set; } = null!;
    public RawImage m_ImgSong_2 { get; private set; } = null!;
    public RectTransform m_StateLoading_2 { get; private set; } = null!;
    public CanvasGroup m_CoverLast { get; private set; } = null!;
    public RawImage m_ImgSong_3 { get; private set; } = null!;
    public RectTransform m_StateLoading_3 { get; private set; } = null!;
    public CanvasGroup m_GradeInfo { get; private set; } = null!;
    /// <summary>
    /// Both m_Grade properties come from the Grade node inside GradeInfo. Fading m_GradeInfo acts
    /// on the parent, while m_Grade_CanvasGroup acts on the grade alone.
    /// </summary>
    public ImageSelector m_Grade_ImageSelector { get; private set; } = null!;
    public CanvasGroup m_Grade_CanvasGroup { get; private set; } = null!;
    public CanvasGroup m_NameInfo { get; private set; } = null!;
    public Text m_TxtSongName_Text { get; private set; } = null!;
    /// <summary>
    /// Shares the TxtSongName node with m_TxtSongName_Text, so both components work on the same
    /// label.
    /// </summary>
    public MaskMovingText m_TxtSongName_MaskMovingText { get; private set; } = null!;
    public Text m_TxtScore { get; private set; } = null!;
    public ParticleEmitter m_par_fengmian { get; private set; } = null!;
    public RectTransform m_ModelStage { get; private set; } = null!;
    public RawImage m_RawImgRole { get; private set; } = null!;
    public MusicViewImageBar m_MusicView { get; private set; } = null!;
    /// <summary>
    /// This and m_ClipLoadingTips are children of the MusicView node, so what is done to that node
    /// as a whole reaches them too.
    /// </summary>
    public RectTransform m_MusicBarItem { get; private set; } = null!;
    public RectTransform m_ClipLoadingTips { get; private set; } = null!;
    /// <summary>
    /// BtnStart, BtnBuy and BtnStartAd are siblings, each bound twice: once as a button for its
    /// clicks and once as a CanvasGroup for its visibility. Nothing here keeps them exclusive, so
    /// the code that uses them decides which one shows.
    /// </summary>
    public MultiImageButton m_BtnStart_MultiImageButton { get; private set; } = null!;
    public CanvasGroup m_BtnStart_CanvasGroup { get; private set; } = null!;
    public Text m_TxtStart { get; private set; } = null!;
    public MultiImageButton m_BtnBuy_MultiImageButton { get; private set; } = null!;
    public CanvasGroup m_BtnBuy_CanvasGroup { get; private set; } = null!;
    public Text m_TxtCost { get; private set; } = null!;
    public MultiImageButton m_BtnStartAd_MultiImageButton { get; private set; } = null!;
    public CanvasGroup m_BtnStartAd_CanvasGroup { get; private set; } = null!;
    public Text m_TxtAd { get; private set; } = null!;

    protected override void Bind()
    {
        m_DragInput = Find<PointerHandleEvent>("DragInput");
        m_BtnSetting = Find<MultiImageButton>("BtnSetting");
        m_SongInfo = Find<ScaleFitParent>("Layout/SongInfo");
        m_Mask = Find<RectTransform>("Layout/SongInfo/Mask");
        m_BtnLast = Find<MultiImageButton>("Layout/SongInfo/SwipeLast/BtnLast");
        m_BtnNext = Find<MultiImageButton>("Layout/SongInfo/SwipeNext/BtnNext");
        m_CoverNext = Find<CanvasGroup>("Layout/SongInfo/Mask/CoverNext");
        m_ImgSong = Find<RawImage>("Layout/SongInfo/Mask/CoverNext/ImgSong");
        m_StateLoading = Find<RectTransform>("Layout/SongInfo/Mask/CoverNext/StateLoading");
        m_CoverCur = Find<CanvasGroup>("Layout/SongInfo/Mask/CoverCur");
        m_ImgSong_2 = Find<RawImage>("Layout/SongInfo/Mask/CoverCur/ImgSong");
        m_StateLoading_2 = Find<RectTransform>("Layout/SongInfo/Mask/CoverCur/StateLoading");
        m_CoverLast = Find<CanvasGroup>("Layout/SongInfo/Mask/CoverLast");
        m_ImgSong_3 = Find<RawImage>("Layout/SongInfo/Mask/CoverLast/ImgSong");
        m_StateLoading_3 = Find<RectTransform>("Layout/SongInfo/Mask/CoverLast/StateLoading");
        m_GradeInfo = Find<CanvasGroup>("Layout/SongInfo/GradeInfo");
        m_Grade_ImageSelector = Find<ImageSelector>("Layout/SongInfo/GradeInfo/Grade");
        m_Grade_CanvasGroup = Find<CanvasGroup>("Layout/SongInfo/GradeInfo/Grade");
        m_NameInfo = Find<CanvasGroup>("Layout/SongInfo/NameInfo");
        m_TxtSongName_Text = Find<Text>("Layout/SongInfo/NameInfo/MaskSongName/TxtSongName");
        m_TxtSongName_MaskMovingText = Find<MaskMovingText>("Layout/SongInfo/NameInfo/MaskSongName/TxtSongName");
        m_TxtScore = Find<Text>("Layout/SongInfo/NameInfo/TxtScore");
        // The emitter hangs directly below SongInfo, outside Mask, so it is not a child of any
        // cover.
        m_par_fengmian = Find<ParticleEmitter>("Layout/SongInfo/par_fengmian");
        m_ModelStage = Find<RectTransform>("ModelStage");
        m_RawImgRole = Find<RawImage>("ModelStage/RawImgRole");
        m_MusicView = Find<MusicViewImageBar>("MusicView");
        m_MusicBarItem = Find<RectTransform>("MusicView/MusicBarItem");
        m_ClipLoadingTips = Find<RectTransform>("MusicView/ClipLoadingTips");
        m_BtnStart_MultiImageButton = Find<MultiImageButton>("BtnStart");
        m_BtnStart_CanvasGroup = Find<CanvasGroup>("BtnStart");
        m_TxtStart = Find<Text>("BtnStart/ImgStart/TxtStart");
        m_BtnBuy_MultiImageButton = Find<MultiImageButton>("BtnBuy");
        m_BtnBuy_CanvasGroup = Find<CanvasGroup>("BtnBuy");
        m_TxtCost = Find<Text>("BtnBuy/ImgBuy/TxtCost");
        m_BtnStartAd_MultiImageButton = Find<MultiImageButton>("BtnStartAd");
        m_BtnStartAd_CanvasGroup = Find<CanvasGroup>("BtnStartAd");
        m_TxtAd = Find<Text>("BtnStartAd/ImgAd/TxtAd");
    }
}
