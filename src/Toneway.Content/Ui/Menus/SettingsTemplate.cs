namespace Toneway.Content.Ui;

/// <summary>
/// The settings window: a row for each setting, its name on the left and its control on the right. The language row is
/// the last, so its list opens upwards, over the rows above, and stays within the window.
/// </summary>
internal static class SettingsTemplate
{
    private const float WIDTH = 984;
    private const float ROW_WIDTH = 880;
    private const float ROW_HEIGHT = 152;
    private const float ROW_STEP = 156;
    private const float FIRST_ROW = 216;
    private const float CONTROL_WIDTH = 460;
    private const float CONTROL_MARGIN = 28;

    private const int TEXT_PRIVACY = 1000102;
    private const int TEXT_CONTACT = 1012101;

    public static SceneObject Build() => Kit.Dialog("SettingPanel",
        Kit.Window("Content", WIDTH, height: 1270,
            Kit.Title("TxtTitle"),
            Kit.Group("Cards", Enumerable.Range(0, 5).Select(row => InRow(Kit.Picture("Card", "panels/card"), row))),
            SliderRow("Music", icon: "note", row: 0),
            SliderRow("Sound", icon: "speaker", row: 1),
            SliderRow("Sensitive", icon: "steer", row: 2),
            InRow(Kit.Group("BtnVibration", Label("TxtBtnVibrationTitle", "vibration")), row: 3).AsButton().Holding(
                Kit.Group("ImgProgressBar",
                    Kit.Picture("ImgOff", "buttons/switch-off"),
                    Kit.Picture("ImgOn", "buttons/switch-on"))
                .Sized(168, 96).AtRight(CONTROL_MARGIN + 16)),
            InRow(Kit.Group("LanguageSelect", Label("TxtLanguageTitle", "globe")), row: 4).Holding(
                Kit.Dropdown("LanguageDropDown", CONTROL_WIDTH - 40, opensUpwards: true).AtRight(CONTROL_MARGIN)),
            Kit.Group("Privacy", PrivacyButton()).Grouped(),
            Kit.Group("ContactUs", Kit.Caption("TxtContact", ROW_WIDTH).Translated(TEXT_CONTACT).LedBy(
                Kit.Icon("Icon", "mail", 40).Tinted(Palette.Ice)))
            .Sized(ROW_WIDTH, 60).AtBottom(40).Grouped(),
            Kit.CloseButton("BtnClose")));

    private static SceneObject InRow(SceneObject node, int row) =>
        node.Sized(ROW_WIDTH, ROW_HEIGHT).AtTop(FIRST_ROW + row * ROW_STEP);

    private static SceneObject Label(string name, string icon, float left = 0) =>
        Kit.Text(name, TextStyle.Body with { Weight = FontWeight.SemiBold }, width: 260)
            .Aligned(Alignment.Left).AtLeft(left + 132)
            .Holding(Kit.Icon("Icon", icon).AtLeft(-80).Tinted(Palette.Cyan));

    // The slider is only the right part of its row, so its label reaches out to the left of it.
    private static SceneObject SliderRow(string name, string icon, int row)
    {
        const float LEFT_OF_SLIDER = ROW_WIDTH - CONTROL_WIDTH - CONTROL_MARGIN;
        var top = FIRST_ROW + row * ROW_STEP + (ROW_HEIGHT - Kit.TOUCH_SIZE) / 2;
        return Kit.Slider($"{name}Slider", CONTROL_WIDTH).AtTopRight((WIDTH - ROW_WIDTH) / 2 + CONTROL_MARGIN, top)
            .Holding(Label($"Txt{name}SliderTitle", icon, -LEFT_OF_SLIDER));
    }

    private static SceneObject PrivacyButton()
    {
        var button = Kit.QuietButton("BtnPrivacy", label: "TxtPrivacy", icon: "shield", width: 440, height: 120);
        button.Child("TxtPrivacy").Translated(TEXT_PRIVACY);
        return button.AtBottom(116);
    }
}
