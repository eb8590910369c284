/*
 * Holds the references for the song list tab: three filter buttons with their selected marks and
 * labels, the list itself, and a background point. Bind fills them from fixed paths, and they are
 * null before that. The buttons and the list sit under MidLayout, while BgPoint stands outside it.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the hub's song list tab.</summary>
public sealed class MusicSubPanel : UIPanelObject
{
    public MultiImageButton m_BtnAllSong { get; private set; } = null!;
    /// <summary>
    /// The three buttons have children of the same names, so the suffix tells them apart: none is
    /// BtnAllSong, _2 is BtnNewSong and _3 is BtnFavourite. Pairing a button with another suffix
    /// would highlight the wrong filter.
    /// </summary>
    public CanvasGroup m_StateSelected { get; private set; } = null!;
    public Text m_TxtName { get; private set; } = null!;
    public MultiImageButton m_BtnNewSong { get; private set; } = null!;
    public CanvasGroup m_StateSelected_2 { get; private set; } = null!;
    public Text m_TxtName_2 { get; private set; } = null!;
    public MultiImageButton m_BtnFavourite { get; private set; } = null!;
    public CanvasGroup m_StateSelected_3 { get; private set; } = null!;
    public Text m_TxtName_3 { get; private set; } = null!;
    public UIList m_Content { get; private set; } = null!;
    public RectTransform m_BgPoint { get; private set; } = null!;

    protected override void Bind()
    {
        m_BtnAllSong = Find<MultiImageButton>("MidLayout/BtnAllSong");
        m_StateSelected = Find<CanvasGroup>("MidLayout/BtnAllSong/Content/StateSelected");
        m_TxtName = Find<Text>("MidLayout/BtnAllSong/Content/TxtName");
        m_BtnNewSong = Find<MultiImageButton>("MidLayout/BtnNewSong");
        m_StateSelected_2 = Find<CanvasGroup>("MidLayout/BtnNewSong/Content/StateSelected");
        m_TxtName_2 = Find<Text>("MidLayout/BtnNewSong/Content/TxtName");
        m_BtnFavourite = Find<MultiImageButton>("MidLayout/BtnFavourite");
        m_StateSelected_3 = Find<CanvasGroup>("MidLayout/BtnFavourite/Content/StateSelected");
        m_TxtName_3 = Find<Text>("MidLayout/BtnFavourite/Content/TxtName");
        m_Content = Find<UIList>("MidLayout/SongList/Viewport/Content");
        m_BgPoint = Find<RectTransform>("BgPoint");
    }
}
