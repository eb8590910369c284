/*
 * Holds the references for the settings dialog: three sliders, the vibration switch, the language
 * choice, and the privacy and contact areas. Bind fills them in one pass, and they are null before
 * that. The clip player is found without a path, and the other controls lie below Content. No
 * values are read or saved here; that is left to the code that uses the controls.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the settings.</summary>
public sealed class SettingPanel : UIPanelObject
{
    public ClipPlayer m_SettingPanel { get; private set; } = null!;
    public Text m_TxtTitle { get; private set; } = null!;
    public MultiImageButton m_BtnClose { get; private set; } = null!;
    public Slider m_MusicSlider { get; private set; } = null!;
    /// <summary>
    /// The title is a child of its slider, as with the other two sliders, so hiding a slider's node
    /// takes its title along.
    /// </summary>
    public Text m_TxtMusicSliderTitle { get; private set; } = null!;
    public Slider m_SoundSlider { get; private set; } = null!;
    public Text m_TxtSoundSliderTitle { get; private set; } = null!;
    public Slider m_SensitiveSlider { get; private set; } = null!;
    public Text m_TxtSensitiveSliderTitle { get; private set; } = null!;
    public MultiImageButton m_BtnVibration { get; private set; } = null!;
    public Text m_TxtBtnVibrationTitle { get; private set; } = null!;
    /// <summary>
    /// ImgOn and ImgOff are two separate nodes in the vibration button's ImgProgressBar. Code that
    /// shows one has to hide the other, since nothing here links them.
    /// </summary>
    public RectTransform m_ImgOn { get; private set; } = null!;
    public RectTransform m_ImgOff { get; private set; } = null!;
    public Text m_TxtLanguageTitle { get; private set; } = null!;
    public Dropdown m_LanguageDropDown { get; private set; } = null!;
    /// <summary>
    /// The group encloses BtnPrivacy, so it can hide the whole area, while the button below it
    /// takes the click.
    /// </summary>
    public CanvasGroup m_Privacy { get; private set; } = null!;
    public MultiImageButton m_BtnPrivacy { get; private set; } = null!;
    /// <summary>
    /// Only the group is bound for this area; no button inside it is looked up.
    /// </summary>
    public CanvasGroup m_ContactUs { get; private set; } = null!;

    protected override void Bind()
    {
        m_SettingPanel = Find<ClipPlayer>();
        m_TxtTitle = Find<Text>("Content/TxtTitle");
        m_BtnClose = Find<MultiImageButton>("Content/BtnClose");
        m_MusicSlider = Find<Slider>("Content/MusicSlider");
        m_TxtMusicSliderTitle = Find<Text>("Content/MusicSlider/TxtMusicSliderTitle");
        m_SoundSlider = Find<Slider>("Content/SoundSlider");
        m_TxtSoundSliderTitle = Find<Text>("Content/SoundSlider/TxtSoundSliderTitle");
        m_SensitiveSlider = Find<Slider>("Content/SensitiveSlider");
        m_TxtSensitiveSliderTitle = Find<Text>("Content/SensitiveSlider/TxtSensitiveSliderTitle");
        m_BtnVibration = Find<MultiImageButton>("Content/BtnVibration");
        m_TxtBtnVibrationTitle = Find<Text>("Content/BtnVibration/TxtBtnVibrationTitle");
        m_ImgOn = Find<RectTransform>("Content/BtnVibration/ImgProgressBar/ImgOn");
        m_ImgOff = Find<RectTransform>("Content/BtnVibration/ImgProgressBar/ImgOff");
        m_TxtLanguageTitle = Find<Text>("Content/LanguageSelect/TxtLanguageTitle");
        m_LanguageDropDown = Find<Dropdown>("Content/LanguageSelect/LanguageDropDown");
        m_Privacy = Find<CanvasGroup>("Content/Privacy");
        m_BtnPrivacy = Find<MultiImageButton>("Content/Privacy/BtnPrivacy");
        m_ContactUs = Find<CanvasGroup>("Content/ContactUs");
    }
}
