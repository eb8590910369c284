/*
 * Runs the hub by keeping one tab open at a time and laying the career page over it on request.
 * Init builds the tabs and the bottom-bar controllers, and must come before anything that indexes
 * them. BeforeShow opens the Recommend tab and subscribes to the save data's events, and AfterHide
 * undoes both. Tab changes go through OpenSubPanel, which records the current type first, because
 * the background position, event name and bottom bar are derived from it.
 */
namespace Toneway.Game.Screens;

/// <summary>The hub of the menus: three tabs, the career page, and the top bar with level and coins.</summary>
public sealed class MainPanelMediator : UIPanel
{
    private const int TEXT_LEVEL = 1002011;

#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private static readonly Color NORMAL_EXP_BAR_COLOR = Color.FromBytes(88, 71, 239);
    private static readonly Color MAX_EXP_BAR_COLOR = Color.FromBytes(244, 195, 60);
#pragma warning restore IDE1006

    private MainPanel _ui = null!;
    private RecommendSubPanelMediator _recommendSubPanel = null!;
    private MusicSubPanelMediator _musicSubPanel = null!;
    private RoomSubPanelMediator _roomSubPanel = null!;
    private CareerPanelMediator _careerPanel = null!;
    private SubPanelType _curSubPanelType;

    // Both in the order of SubPanelType.
    private UISubPanel[] _tabs = [];
    private MainPanelBottomOptionStateController[] _bottomOptionStateController = [];

    /// <summary>
    /// The values serve as array indexes: Recommend is 0, Music 1 and Room 2. A new tab needs the
    /// same position in _tabs and in _bottomOptionStateController, or the bar would light one tab
    /// while another opens.
    /// </summary>
    public enum SubPanelType
    {
        Recommend,
        Music,
        Room,
    }

    private ShuShuEventName TabEventName => _curSubPanelType switch
    {
        SubPanelType.Music => ShuShuEventName.music,
        SubPanelType.Room => ShuShuEventName.moto,
        _ => ShuShuEventName.home,
    };

    private Vector3 TabBgPoint => _curSubPanelType switch
    {
        SubPanelType.Music => _musicSubPanel.BgPoint,
        SubPanelType.Room => _roomSubPanel.BgPoint,
        _ => _recommendSubPanel.BgPoint,
    };

    public override void Init()
    {
        base.Init();
        // The view must be a MainPanel; one of another type makes the cast throw here, before any
        // tab is made.
        _ui = (MainPanel)View;
        _recommendSubPanel =
            UISubPanel.CreateInstance<RecommendSubPanelMediator, RecommendSubPanel>(_ui.m_RecommendSubPanel.Owner);
        _musicSubPanel = UISubPanel.CreateInstance<MusicSubPanelMediator, MusicSubPanel>(_ui.m_MusicSubPanel.Owner);
        _roomSubPanel = UISubPanel.CreateInstance<RoomSubPanelMediator, RoomSubPanel>(_ui.m_RoomSubPanel.Owner);
        _careerPanel = UISubPanel.CreateInstance<CareerPanelMediator, CareerPanel>(_ui.m_CareerPanel.Owner);
        _tabs = [_recommendSubPanel, _musicSubPanel, _roomSubPanel];
        _bottomOptionStateController =
        [
            new(_ui.m_TxtName_Outline, _ui.m_StateActive),
            new(_ui.m_TxtName_Outline_2, _ui.m_StateActive_2),
            new(_ui.m_TxtName_Outline_3, _ui.m_StateActive_3),
        ];
        WireButtons(_ui.m_BtnRecommond, _ui.m_BtnMusic, _ui.m_BtnMoto);
        WireButtons(_ui.m_BtnAddCoin, _ui.m_BtnAdminInfo, _ui.m_BtnMoreGame_MultiImageButton);
    }

    public override void LateInit()
    {
        base.LateInit();
        Array.ForEach(_tabs, tab => tab.LateInit());
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtName_Text.Value = TextOf(1002001);
        _ui.m_TxtName_Text_2.Value = TextOf(1002002);
        _ui.m_TxtName_Text_3.Value = TextOf(1002003);
    }

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        if (IsVisible)
        {
            // The level line is formatted from a language entry outside LoadStaticTxt, so
            // SyncExpInfo has to run as well or the old language would remain there.
            LoadStaticTxt();
            SyncExpInfo();
        }
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        GameManager.Instance.LoadRecommendSong();
        OpenSubPanel(SubPanelType.Recommend);
        SyncCoinInfo();
        SyncExpInfo();
        SyncCareerRewardRedTag();
        // Events report only later changes, hence the direct Sync calls above. Each subscription
        // has its removal in AfterHide; without that, a second show would run the handlers twice
        // per change.
        SaveData.OnCoinValueChanged += SyncCoinInfo;
        SaveData.OnExpChanged += SyncExpInfo;
        SaveData.OnCareerAwardStateChanged += SyncCareerRewardRedTag;
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        // Called without an exception, so it closes all three tabs.
        CloseSubPanel();
        SaveData.OnCoinValueChanged -= SyncCoinInfo;
        SaveData.OnExpChanged -= SyncExpInfo;
        SaveData.OnCareerAwardStateChanged -= SyncCareerRewardRedTag;
        GameManager.Instance.ClearRecommendSong();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        if (button == _ui.m_BtnAddCoin)
        {
            // The current tab type keeps its value while the career page covers the tab, so the
            // page has to be asked first or the click would be logged under the tab.
            var page = _careerPanel.IsVisible ? ShuShuEventName.career : TabEventName;
            LudraSdk.Instance.ShuShuDotEvent(page, ShuShuFieldName.get_coins_click);
            UIManager.Instance.OpenPanel(PanelType.GetCoin);
            Sounds.Instance.Play(SoundNames.AddCoinBtn);
        }
        else if (button == _ui.m_BtnAdminInfo)
        {
            if (!_careerPanel.IsVisible)
            {
                // OpenCareer is passed on as a callback, so the career page opens when the
                // SwitchSplash panel invokes it and not at this line.
                UIManager.Instance.OpenPanel(PanelType.SwitchSplash, (Action)OpenCareer);
            }

            Sounds.Instance.Play(SoundNames.ClickHead);
        }
        else if (button == _ui.m_BtnMoreGame_MultiImageButton)
        {
            LudraSdk.Instance.OpenMoreGame();
        }
        else
        {
            // Any button not matched above ends here, and Recommend is the fallback. A newly wired
            // button needs its own branch, or it would switch to that tab.
            OpenSubPanel(
                button == _ui.m_BtnMoto ? SubPanelType.Room
                : button == _ui.m_BtnMusic ? SubPanelType.Music
                : SubPanelType.Recommend);
            Sounds.Instance.Play(SoundNames.PanelSwitch);
        }
    }

    private void OpenSubPanel(SubPanelType type)
    {
        _curSubPanelType = type;
        var chosen = _tabs[(int)type];

        // The tabs share the model stage, so one must have left it before the next takes it.
        CloseSubPanel(except: chosen);
        chosen.Open();
        // Read after the type is set, since TabBgPoint asks the current tab for its point.
        _ui.m_BgRoot.Position = TabBgPoint;
        OnSubPanelChanged();
    }

    private void CloseSubPanel(UISubPanel? except = null)
    {
        foreach (var tab in _tabs.Where(tab => tab != except))
        {
            tab.Close();
        }
    }

    private void OnSubPanelChanged()
    {
        // Clearing all options first leaves exactly one selected, without having to know the
        // previous tab.
        Array.ForEach(_bottomOptionStateController, option => option.StateNormal());
        _bottomOptionStateController[(int)_curSubPanelType].StateSelected();
        RefreshMoreGameButtonState(_curSubPanelType == SubPanelType.Recommend);
    }

    private void RefreshMoreGameButtonState(bool show)
    {
        // Two separate conditions: the node is active only if the SDK offers the button, and the
        // group is valid only when the caller wants it shown. Both must hold for it to appear.
        _ui.m_BtnMoreGame_CanvasGroup.Owner.SetActive(LudraSdk.Instance.HasMorGameButton());
        _ui.m_BtnMoreGame_CanvasGroup.SetValid(show);
    }

    private void OpenCareer()
    {
        HideSubPanels();
        LudraSdk.Instance.ShuShuDotEvent(TabEventName, ShuShuFieldName.career_click);
        // ShowSubPanels goes along as the callback that brings the hidden tab back.
        _careerPanel.Open((Action)ShowSubPanels);
    }

    /// <summary>The tab stays open behind the career page, so that it comes back as it was.</summary>
    private void HideSubPanels()
    {
        // Relies on IsVisible staying true at zero alpha, since ShowSubPanels finds the tab again
        // by the same test. If no tab is open, the result is null and the call is skipped.
        Array.Find(_tabs, tab => tab.IsVisible)?.View.Alpha0DisableTouchable();
        RefreshMoreGameButtonState(false);
    }

    private void ShowSubPanels()
    {
        Array.Find(_tabs, tab => tab.IsVisible)?.View.Alpha1EnableTouchable();
        RefreshMoreGameButtonState(_recommendSubPanel.IsVisible);
    }

    private void SyncCoinInfo() => _ui.m_TxtCoin.SetNumber(SaveData.Coin);

    private void SyncExpInfo()
    {
        var level = SaveData.GetPlayerLv();
        var isHighest = level == CustomUtlis.MaxPlayerLv;
        _ui.m_TxtLv.Value = LanguageManager.Instance.GetValueToFormat(TEXT_LEVEL, level.ToString());
        _ui.m_LvInfo.Color = isHighest ? MAX_EXP_BAR_COLOR : NORMAL_EXP_BAR_COLOR;
        // The highest level gets a full bar and skips ProgressThrough, so no progress towards a
        // further level is computed.
        _ui.m_LvInfo.FillAmount = isHighest ? 1 : ProgressThrough(level);
    }

    private static float ProgressThrough(int level)
    {
        // Takes off the experience total listed for this level, then divides by what the level
        // requires. With made-up numbers, 350 experience, a total of 300 and an upExp of 200 give
        // 50 / 200 = 0.25. Level 1 subtracts 0 without consulting the dictionary. The cast
        // precedes the division, so whole numbers still yield a fraction.
        var have = SaveData.Exp - (level == 1 ? 0 : CustomUtlis.TotalExpDictionary[level]);
        return (float)have / TableTool.Reader.FindExpById(level).upExp;
    }

    private void SyncCareerRewardRedTag()
    {
        var level = SaveData.GetPlayerLv();
        // The level bound is inclusive: at level 5 an unreceived award 5 counts and award 6 does
        // not. An empty list gives false and hides the tag.
        var canClaim = SaveData.GetLvAwardData().Exists(award => !award.IsReceive && award.LvAwardId <= level);
        _ui.m_Tag.Owner.SetActive(canClaim);
    }
}
