namespace Corvane.UI;

/// <summary>Names each panel that the UI manager can open.</summary>
public enum PanelType
{
    Demo,
    Demo2,
    Demo3,
    Main,
    Game,
    GetCoin,
    GetMoto,
    Message,
    SwitchSplash,
    Revival,
    WinFaill,
    PausePanel,
    SettingPanel,
    Loading,
    NetError,
    LoadingTips,
    NoAd,
    NPCTips,
}
