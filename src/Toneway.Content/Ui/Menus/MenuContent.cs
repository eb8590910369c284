namespace Toneway.Content.Ui;

/// <summary>The windows and list items of the garage, the career, the settings and the rewards.</summary>
internal static class MenuContent
{
    public static void Register()
    {
        UiContent.RegisterPanel("GetCoinPanel", RewardTemplates.FreeCoins);
        UiContent.RegisterPanel("NoAdPanel", RewardTemplates.NoVideo);
        UiContent.RegisterPanel("GetMotoPanel", GarageTemplates.NewBike);
        UiContent.RegisterPanel("SettingPanel", SettingsTemplate.Build);
        UiContent.RegisterItem("MotoItem", GarageTemplates.Item);
        UiContent.RegisterItem("CareerAwardItem", CareerTemplates.Award);
    }
}
