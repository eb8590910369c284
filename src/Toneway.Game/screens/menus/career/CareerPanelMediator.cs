namespace Toneway.Game.Screens;

/// <summary>
/// The career page: a ladder with an award for each player level, and the daily coins. It is opened with the action
/// to run when its close button is pressed.
/// </summary>
public sealed class CareerPanelMediator : UISubPanel
{
    public const int TEXT_CLAIM = 1006001;
    public const int TEXT_CLAIMED = 1006002;

    private const int TEXT_COME_BACK_TOMORROW = 1005006;

    private readonly List<CareerAwardItemMediator> _items = [];
    private CareerPanel _ui = null!;
    private Action? _closeAction;
    private float _viewHeight;

    private RectTransform Ladder => _ui.m_Content.RectTransform;

    public override void Init()
    {
        base.Init();
        _ui = (CareerPanel)View;
        _viewHeight = _ui.m_CareerAwardList.Viewport.Size.Y;
        WireButtons(_ui.m_BtnClose, _ui.m_BtnFreeCoin);
    }

    internal static void Report(ShuShuFieldName field) =>
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.career, field);

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtFreeCoin_Text.Value = CoinTexts.Amount(GameConfig.FREE_COIN_COUNT);
        _ui.m_ImgTopTitle.ShowLettering();
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        Report(ShuShuFieldName.view_show);
        _closeAction = (Action?)_dataOpen;
        ClearItems();
        var playerLv = SaveData.GetPlayerLv();
        foreach (var award in TableTool.Tables.lvAward.Data)
        {
            var item = CreateItem();
            item.SetCom(SaveData.FindAwardData(award.id), playerLv);
            _items.Add(item);
        }

        SaveData.TryUpgradeLoginToday(save: true);
        SyncFreeCoinUI();

        Layout.Rebuild(Ladder);
        var awards = SaveData.GetLvAwardData().OrderBy(award => award.LvAwardId).ToList();
        var target = awards.Find(award => award.LvAwardId <= playerLv && !award.IsReceive)
            ?? awards.FindLast(award => award.IsReceive);
        if (target is not null)
        {
            JumpToAward(target.LvAwardId);
        }
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        ClearItems();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        Sounds.Instance.Play(SoundNames.NormalClick);
        if (button == _ui.m_BtnFreeCoin)
        {
            ClaimFreeCoins();
            return;
        }

        Report(ShuShuFieldName.back_click);
        Close();
        _closeAction?.Invoke();
        _closeAction = null;
    }

    private void ClaimFreeCoins()
    {
        if (PlayerPrefData.HasReceiveFreeCoin)
        {
            UIUtlis.ShowMessage(TEXT_COME_BACK_TOMORROW);
            return;
        }

        Report(ShuShuFieldName.daily_reward_get);
        SaveData.ModifyCoin(GameConfig.FREE_COIN_COUNT, save: true);
        PlayerPrefData.ReceiveFreeCoinDone();
        SyncFreeCoinUI();
        UIUtlis.ShowMessage(CoinTexts.COLLECTED);
        Sounds.Instance.Play(SoundNames.GetCoin);
    }

    private void SyncFreeCoinUI()
    {
        var isReceived = PlayerPrefData.HasReceiveFreeCoin;
        _ui.m_TxtFreeCoin_CanvasGroup.SetValid(!isReceived);
        _ui.m_TxtTomorrow.SetValid(isReceived);
        _ui.m_TxtBtnFreeCoin.Value = TextOf(isReceived ? TEXT_CLAIMED : TEXT_CLAIM);
        UIManager.SetGray(_ui.m_BtnFreeCoin, isReceived);
    }

    private CareerAwardItemMediator CreateItem() => UIComponent.CreateInstance<CareerAwardItemMediator>(Ladder);

    private void ClearItems()
    {
        _items.ForEach(item => item.RecycleToPool());
        _items.Clear();
    }

    /// <summary>Brings an award to the foot of the view, or as near it as the top of the ladder allows.</summary>
    private void JumpToAward(int lv)
    {
        if (_items.Find(item => item.Lv == lv) is not { } target)
        {
            return;
        }

        // The ladder's position is that of its foot, measured from the top of the view.
        var grid = _ui.m_Content;
        var aboveFoot = Ladder.Size.Y + target.Owner.RectTransform.AnchoredPosition.Y;
        var y = grid.CellSize.Y / 2 + grid.Padding.Bottom - aboveFoot - _viewHeight;
        var lowest = -MathF.Max(Ladder.Size.Y, _viewHeight);
        _ui.m_CareerAwardList.StopMovement();
        Ladder.AnchoredPosition = Ladder.AnchoredPosition with { Y = MathF.Max(y, lowest) };
    }
}
