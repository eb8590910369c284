namespace Toneway.Game.Music;

/// <summary>The sound effects. Each member is named as its clip.</summary>
public enum SoundNames
{
    AddCoinBtn,
    CancelClick,
    ClickHead,
    CoinAppear,
    Collet,
    CountDown,
    CurrencyNotEnough,
    Die,
    Drop,
    Electric,
    EquipSkin,
    FailEnter,
    FailSkeletonAni,
    GameLoading,
    GetCoin,
    GetSkin,
    Hubble,
    MotoLaunch,
    NormalClick,
    PanelSwitch,
    PreviewSkin,
    Revive,
    Score,
    SuccessAni,
    SuccessEnter,
    UpLevel,
    CloseEngine,
}
