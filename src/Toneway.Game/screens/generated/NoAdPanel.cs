/*
 * Holds the references for a screen with two parts under one Content node: a loading state, and a
 * built-in ad with video, texts and buttons. Bind fills them in one pass, and they are null until
 * then. Several properties can point at one node, in which case the suffix names the component
 * type.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the screen that stands in for a rewarded video.</summary>
public sealed class NoAdPanel : UIPanelObject
{
    /// <summary>
    /// Prefix for what lies inside the built-in ad: $"{HOUSE}/Video" becomes
    /// "Content/BuiltInAd/Content/Video". The m_BuiltInAd lookup spells out its own shorter path,
    /// so renaming the BuiltInAd node means changing both strings.
    /// </summary>
    private const string HOUSE = "Content/BuiltInAd/Content";

    public CanvasGroup m_LoadingState { get; private set; } = null!;
    public Text m_TxtLoading { get; private set; } = null!;
    public ParticleEmitter m_Fx { get; private set; } = null!;
    public CanvasGroup m_BuiltInAd { get; private set; } = null!;
    public Text m_TxtTitle { get; private set; } = null!;
    /// <summary>
    /// The four m_Video properties are different components found at one path: the picture, the
    /// player, the group and the button. Moving the Video node therefore means changing four
    /// lookups together.
    /// </summary>
    public RawImage m_Video_RawImage { get; private set; } = null!;
    public VideoPlayer m_Video_VideoPlayer { get; private set; } = null!;
    public CanvasGroup m_Video_CanvasGroup { get; private set; } = null!;
    public MultiImageButton m_Video_MultiImageButton { get; private set; } = null!;
    public RawImage m_Bottom { get; private set; } = null!;
    public CanvasGroup m_ContentTips { get; private set; } = null!;
    public Text m_TxtDesc { get; private set; } = null!;
    public Text m_TxtCountDown { get; private set; } = null!;
    public Text m_TxtDesc2 { get; private set; } = null!;
    /// <summary>
    /// Text and CanvasGroup of the same TxtDone node, which stands beside ContentTips and not
    /// inside it, so the countdown texts and the done text belong to separate groups.
    /// </summary>
    public Text m_TxtDone_Text { get; private set; } = null!;
    public CanvasGroup m_TxtDone_CanvasGroup { get; private set; } = null!;
    public MultiImageButton m_BtnGet { get; private set; } = null!;
    public Text m_TxtBtnGet { get; private set; } = null!;
    public MultiImageButton m_BtnClose { get; private set; } = null!;
    public CanvasGroup m_StoreTips { get; private set; } = null!;
    public Text m_TxtDownload { get; private set; } = null!;

    protected override void Bind()
    {
        m_LoadingState = Find<CanvasGroup>("Content/LoadingState");
        m_TxtLoading = Find<Text>("Content/LoadingState/TxtLoading");
        m_Fx = Find<ParticleEmitter>("Content/LoadingState/Fx");
        m_BuiltInAd = Find<CanvasGroup>("Content/BuiltInAd");
        m_TxtTitle = Find<Text>($"{HOUSE}/TxtTitle");
        m_Video_RawImage = Find<RawImage>($"{HOUSE}/Video");
        m_Video_VideoPlayer = Find<VideoPlayer>($"{HOUSE}/Video");
        m_Video_CanvasGroup = Find<CanvasGroup>($"{HOUSE}/Video");
        m_Video_MultiImageButton = Find<MultiImageButton>($"{HOUSE}/Video");
        m_Bottom = Find<RawImage>($"{HOUSE}/Bottom");
        m_ContentTips = Find<CanvasGroup>($"{HOUSE}/ContentTips");
        m_TxtDesc = Find<Text>($"{HOUSE}/ContentTips/TxtDesc");
        m_TxtCountDown = Find<Text>($"{HOUSE}/ContentTips/TxtCountDown");
        m_TxtDesc2 = Find<Text>($"{HOUSE}/ContentTips/TxtDesc2");
        m_TxtDone_Text = Find<Text>($"{HOUSE}/TxtDone");
        m_TxtDone_CanvasGroup = Find<CanvasGroup>($"{HOUSE}/TxtDone");
        m_BtnGet = Find<MultiImageButton>($"{HOUSE}/BtnGet");
        m_TxtBtnGet = Find<Text>($"{HOUSE}/BtnGet/TxtBtnGet");
        m_BtnClose = Find<MultiImageButton>($"{HOUSE}/BtnClose");
        m_StoreTips = Find<CanvasGroup>($"{HOUSE}/StoreTips");
        m_TxtDownload = Find<Text>($"{HOUSE}/StoreTips/TxtDownload");
    }
}
