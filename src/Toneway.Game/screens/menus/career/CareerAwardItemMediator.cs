namespace Toneway.Game.Screens;

/// <summary>One level's award on the career page: coins or a bike, to be claimed once.</summary>
public sealed class CareerAwardItemMediator : CareerAwardItem
{
    // The most coins that the small and the medium pile stand for.
    public const int COIN_LOW = 100;
    public const int COIN_MID = 300;

    private readonly ActionHandler<Sprite> _loadHandler = new();
    private int _lv;

    public enum BtnReceiveState
    {
        Done,
        Lock,
        CanGet,
    }

    public int Lv => _lv;

    private TableDataLvAward Award => TableTool.Reader.FindLvAwardById(_lv);

    private bool IsBike => Award._bonusType._Enum switch
    {
        EnumBonusType.Moto => true,
        EnumBonusType.Coin => false,
        _ => throw new ArgumentOutOfRangeException(nameof(Award.bonusType)),
    };

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        m_BtnGet_MultiImageButton.Clicked += OnBtnClick;
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        _loadHandler.Clear();
        m_IconMoto_Image.Sprite = null;
    }

    public void SetCom(LvAwardData awardData, int playerLv)
    {
        _lv = awardData.LvAwardId;
        _loadHandler.Clear();
        m_TxtLv.SetNumber(_lv);
        m_IconMoto_CanvasGroup.Invalid();
        m_IconCoin_CanvasGroup.SetValid(!IsBike);
        if (IsBike)
        {
            ShowBike(Award.GetMotoInfo());
        }
        else
        {
            var coins = Award.GetCoin();
            m_IconCoin_ImageSelector.SetSprite(coins switch { <= COIN_LOW => 0, <= COIN_MID => 1, _ => 2 });
            m_TxtInfo.Value = CoinTexts.Amount(coins);
        }

        SyncReceiveState(awardData, playerLv);
    }

    private void ShowBike(TableDataMoto moto)
    {
        m_TxtInfo.Value = moto.DisplayName();
        m_StateLoading.Valid();
        _loadHandler.Bind(sprite =>
        {
            m_IconMoto_Image.Sprite = sprite;
            m_IconMoto_CanvasGroup.Valid();
            m_StateLoading.Invalid();
        });
        MotoIcons.Instance.LoadIconAsync(moto.icon, _loadHandler);
    }

    private void SyncReceiveState(LvAwardData awardData, int playerLv)
    {
        m_TxtBtnGet.Value = LanguageManager.Instance.GetValue(CareerPanelMediator.TEXT_CLAIM);
        var unclaimed = playerLv < _lv ? BtnReceiveState.Lock : BtnReceiveState.CanGet;
        SyncBtnState(awardData.IsReceive ? BtnReceiveState.Done : unclaimed);
    }

    private void SyncBtnState(BtnReceiveState state)
    {
        m_BtnGet_CanvasGroup.SetValid(state == BtnReceiveState.CanGet);
        m_StateCanGet.SetValid(state == BtnReceiveState.CanGet);
        m_StateDone.SetValid(state == BtnReceiveState.Done);
        m_StateLock.SetValid(state == BtnReceiveState.Lock);
    }

    private void OnBtnClick()
    {
        var record = SaveData.FindAwardData(_lv);
        Sounds.Instance.Play(SoundNames.NormalClick);
        if (record.IsReceive)
        {
            return;
        }

        CareerPanelMediator.Report(ShuShuFieldName.level_reward_get);
        if (!SaveData.ReceiveCareerAward(_lv, save: true))
        {
            return;
        }

        if (IsBike)
        {
            UIUtlis.OpenGetMotoPanel(Award.GetMotoInfo().id);
        }
        else
        {
            UIUtlis.ShowMessage(CoinTexts.COLLECTED);
            Sounds.Instance.Play(SoundNames.GetCoin);
        }

        SyncReceiveState(record, SaveData.GetPlayerLv());
    }
}
