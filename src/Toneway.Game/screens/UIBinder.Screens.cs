/*
 * Registers the panels the game can open and the item templates its lists repeat. Bind ties a
 * PanelType to a mediator, a view class, a template address and a canvas, then sets up the list
 * items; Panel and Item turn a bare name into the address. UIUtlis looks some panels up by
 * PanelType and casts them to a fixed mediator, so a pairing changed here must be changed there
 * too.
 */
namespace Corvane.UI;

// The game's own panels and list items. They are created in this order, which on one canvas is back to front.
public static partial class UIBinder
{
    public static void Bind()
    {
        // Panel("MainPanel") gives "Assets/GameData/UI/Panel/MainPanel.prefab", so the name passed
        // must match the template's file name.
        BindPanel<MainPanelMediator, MainPanel>(PanelType.Main, Panel("MainPanel"), CanvasType.Low);
        BindPanel<GamePanelMediator, GamePanel>(PanelType.Game, Panel("GamePanel"), CanvasType.Low);
        BindPanel<GetCoinPanelMediator, GetCoinPanel>(PanelType.GetCoin, Panel("GetCoinPanel"), CanvasType.Mid);
        BindPanel<GetMotoPanelMediator, GetMotoPanel>(PanelType.GetMoto, Panel("GetMotoPanel"), CanvasType.Height);
        BindPanel<MessagePanelMediator, MessagePanel>(PanelType.Message, Panel("MessagePanel"), CanvasType.Notice);
        BindPanel<RevivalPanelMediator, RevivalPanel>(PanelType.Revival, Panel("RevivalPanel"), CanvasType.Mid);
        BindPanel<WinFailPanelMediator, WinFailPanel>(PanelType.WinFaill, Panel("WinFailPanel"), CanvasType.Mid);
        BindPanel<SwitchSplashPanelMediator, SwitchSplashPanel>(
            PanelType.SwitchSplash, Panel("SwitchSplashPanel"), CanvasType.Notice);
        BindPanel<PausePanelMediator, PausePanel>(PanelType.PausePanel, Panel("PausePanel"), CanvasType.Mid);
        // Bound after PausePanel on the same canvas, so settings lie in front of the pause panel
        // when both are open.
        BindPanel<SettingPanelMediator, SettingPanel>(PanelType.SettingPanel, Panel("SettingPanel"), CanvasType.Mid);
        BindPanel<NoAdPanelMediator, NoAdPanel>(PanelType.NoAd, Panel("NoAdPanel"), CanvasType.Top);
        BindPanel<NpcTipsPanelMediator, NpcTipsPanel>(PanelType.NPCTips, Panel("NpcTipsPanel"), CanvasType.Top);
        BindPanel<LoadingPanelMediator, LoadingPanel>(PanelType.Loading, Panel("LoadingPanel"), CanvasType.Notice);
        BindPanel<NetErrorPanelMediator, NetErrorPanel>(PanelType.NetError, Panel("NetErrorPanel"), CanvasType.Notice);
        // Bound last on the Notice canvas, so the busy notice covers the message, splash, loading
        // and network error panels there.
        BindPanel<LoadingTipsPanelMediator, LoadingTipsPanel>(
            PanelType.LoadingTips, Panel("LoadingTipsPanel"), CanvasType.Notice);

        // List items have neither a PanelType nor a canvas here: they are bound by mediator type
        // and template alone.
        BindComponent<SongItemMediator>(Item("SongItem"), preLoad: true, 5);
        BindComponent<SongItemInMusicMediator>(Item("SongItemInMusic"), preLoad: true, 20);
        BindComponent<MotoItemMediator>(Item("MotoItem"), preLoad: true, 8);
        BindComponent<CareerAwardItemMediator>(Item("CareerAwardItem"), preLoad: true, 30);
        BindComponent<PerfectItemMediator>(Item("PerfectItem"), preLoad: true, 4);
    }

    /// <summary>The asset address of a panel's template.</summary>
    public static string Panel(string name) => $"Assets/GameData/UI/Panel/{name}.prefab";

    /// <summary>The asset address of a list item's template.</summary>
    public static string Item(string name) => $"Assets/GameData/UI/Component/{name}.prefab";
}
