namespace Toneway.Game.Screens;

/// <summary>The settings. A change takes effect at once and is written to storage when the window closes.</summary>
public sealed class SettingPanelMediator : UIPanel
{
    private const int TEXT_VIBRATION_ON = 1005007;
    private const int TEXT_VIBRATION_OFF = 1005008;

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private static readonly OrderedDictionary<LanguageType, string> LanguageOptions = new()
    {
        [LanguageType.SimpleChinese] = "简体中文",
        [LanguageType.TraditionalChinese] = "繁體中文",
        [LanguageType.English] = "English",
    };
#pragma warning restore IDE1006

    private SettingPanel _ui = null!;

    public override void Init()
    {
        base.Init();
        _ui = (SettingPanel)View;
        _ui.m_Privacy.Owner.SetActive(true);
        _ui.m_ContactUs.Owner.SetActive(LudraSdk.Instance.HasContactUs());
        WireButtons(_ui.m_BtnClose, _ui.m_BtnVibration, _ui.m_BtnPrivacy);
        _ui.m_LanguageDropDown.Options.Clear();
        _ui.m_LanguageDropDown.Options.AddRange(LanguageOptions.Values);
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtTitle.Value = TextOf(1012001);
        _ui.m_TxtMusicSliderTitle.Value = TextOf(1012002);
        _ui.m_TxtSoundSliderTitle.Value = TextOf(1012003);
        _ui.m_TxtSensitiveSliderTitle.Value = TextOf(1012004);
        _ui.m_TxtBtnVibrationTitle.Value = TextOf(1012005);
        _ui.m_TxtLanguageTitle.Value = TextOf(1012006);
    }

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        if (IsVisible)
        {
            LoadStaticTxt();
        }
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();

        // Filled before anything listens, so that opening the window stores nothing.
        SyncSensitive();
        SyncMusic();
        SyncSound();
        SyncVibration();
        SyncLanguage();
        SubscribeListener();
        LudraSdk.Instance.ShowBigNativeOrBanner();
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_SettingPanel.Replay(UIAnimations.UI_WINDOW_SHOW);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        RemoveListener();
        PlayerPrefData.SaveSetting();
        LudraSdk.Instance.HideBigNativeAndBanner();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        if (button == _ui.m_BtnClose)
        {
            Close();
            Sounds.Instance.Play(SoundNames.CancelClick);
        }
        else if (button == _ui.m_BtnVibration)
        {
            PlayerPrefData.VibrationIsOn = !PlayerPrefData.VibrationIsOn;
            SyncVibration();
            UIUtlis.ShowMessage(PlayerPrefData.VibrationIsOn ? TEXT_VIBRATION_ON : TEXT_VIBRATION_OFF);
            Sounds.Instance.Play(SoundNames.NormalClick);
        }
        else
        {
            UIUtlis.ShowPrivacy();
        }
    }

    private static void WhenMusicSliderChanged(float value) => PlayerPrefData.MusicVolume = value;

    private static void WhenSoundSliderChanged(float value) => PlayerPrefData.SoundVolume = value;

    private static void WhenSensitiveSliderChanged(float value) => PlayerPrefData.Sensitive = value;

    private static void WhenLanguageChanged(int index) =>
        LanguageManager.Instance.ChangeLanguage(LanguageOptions.GetAt(index).Key);

    private void SyncSensitive() => _ui.m_SensitiveSlider.Value = PlayerPrefData.Sensitive;

    private void SyncMusic() => _ui.m_MusicSlider.Value = PlayerPrefData.MusicVolume;

    private void SyncSound() => _ui.m_SoundSlider.Value = PlayerPrefData.SoundVolume;

    private void SyncVibration()
    {
        _ui.m_ImgOn.Owner.SetActive(PlayerPrefData.VibrationIsOn);
        _ui.m_ImgOff.Owner.SetActive(!PlayerPrefData.VibrationIsOn);
    }

    private void SyncLanguage()
    {
        if (LanguageOptions.IndexOf(LanguageManager.Instance.CurLanguageType) is >= 0 and var index)
        {
            _ui.m_LanguageDropDown.Value = index;
        }
    }

    private void SubscribeListener()
    {
        RemoveListener();
        _ui.m_SensitiveSlider.ValueChanged += WhenSensitiveSliderChanged;
        _ui.m_MusicSlider.ValueChanged += WhenMusicSliderChanged;
        _ui.m_SoundSlider.ValueChanged += WhenSoundSliderChanged;
        _ui.m_LanguageDropDown.ValueChanged += WhenLanguageChanged;
    }

    private void RemoveListener()
    {
        _ui.m_SensitiveSlider.ValueChanged -= WhenSensitiveSliderChanged;
        _ui.m_MusicSlider.ValueChanged -= WhenMusicSliderChanged;
        _ui.m_SoundSlider.ValueChanged -= WhenSoundSliderChanged;
        _ui.m_LanguageDropDown.ValueChanged -= WhenLanguageChanged;
    }
}
