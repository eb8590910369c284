/*
 * Gathers the references that other code uses to draw and drive one bike entry. Bind fills them in
 * one pass, and until it has run they are null even though their types are non-nullable. The paths
 * are plain strings, so a node renamed in the layout needs the same change here.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of one bike in the garage's strip.</summary>
public class MotoItem : UIComponent
{
    public MultiImageButton m_MotoItem { get; private set; } = null!;
    public RectTransform m_StateSelect { get; private set; } = null!;
    public RectTransform m_StateLock { get; private set; } = null!;
    public ImageSelector m_IconGrade { get; private set; } = null!;
    public Text m_TxtName { get; private set; } = null!;
    public Image m_IconMoto { get; private set; } = null!;
    public RectTransform m_LoadingTips { get; private set; } = null!;
    public ClipPlayer m_SelectTips { get; private set; } = null!;

    protected override void Bind()
    {
        // The button is looked up without a path, while the other controls are all reached through
        // Content.
        m_MotoItem = Find<MultiImageButton>();
        m_StateSelect = Find<RectTransform>("Content/StateSelect");
        m_StateLock = Find<RectTransform>("Content/StateLock");
        m_IconGrade = Find<ImageSelector>("Content/IconGrade");
        m_TxtName = Find<Text>("Content/TxtName");
        m_IconMoto = Find<Image>("Content/IconMoto");
        m_LoadingTips = Find<RectTransform>("Content/LoadingTips");
        m_SelectTips = Find<ClipPlayer>("Content/SelectTips");
    }
}
