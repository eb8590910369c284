/*
 * Builds one strip item for each row of the bike table when the tab is shown and recycles them
 * when it hides. A choice by tap, swipe or opening the tab goes through ChooseMoto to
 * WhenSelectChanged, which redraws stage, name, grade and buttons from _selectMotoId and slides
 * the strip. SyncDriveBtnInfo decides which button shows, and also runs after a purchase, a change
 * of driven bike or a career award. AfterShow must fill _items before it selects or jumps, because
 * positions are looked up in that list.
 */
namespace Toneway.Game.Screens;

/// <summary>
/// The garage: a strip of every bike, the selected one on the stage, and a button to buy or drive it.
/// </summary>
public sealed class RoomSubPanelMediator : UISubPanel
{
    private const float SLIDE_SECONDS = 0.3f;
    /// <summary>
    /// A swipe must go beyond this share to count: on a screen 1000 wide, 300 does nothing and 301
    /// changes the bike.
    /// </summary>
    private const float SWIPE_SHARE_OF_SCREEN = 0.3f;

    private const int TEXT_UNLOCK_LEVEL = 1002008;
    private const int TEXT_IN_USE = 1002009;
    private const int TEXT_DRIVE = 1002010;
    private const int TEXT_NOW_DRIVING = 1005004;
    private const int TEXT_STILL_LOCKED = 1005005;

    private readonly List<MotoItemMediator> _items = [];
    private RoomSubPanel _ui = null!;
    private StagePicture _stage = null!;
    private RectTransform _listRectTransform = null!;
    /// <summary>
    /// Half the width of the visible strip. LateInit measures it after DoMatch, and every centring
    /// sum depends on it.
    /// </summary>
    private float _contentOffset;
    /// <summary>
    /// Survives hiding, so on the next show it still holds the last bike looked at until AfterShow
    /// overwrites it.
    /// </summary>
    private int _selectMotoId;
    private Tween? _tween;
    private float _beginDragX;

    /// <summary>Where the hub centres its backdrop.</summary>
    public Vector3 BgPoint => _ui.m_ModelStage.Position;

    private TableDataMoto Selected => TableTool.Reader.FindMotoById(_selectMotoId);

    private bool IsSelectedOwned => SaveData.FindMotoData(_selectMotoId).IsUnlock;

    public override void Init()
    {
        base.Init();
        _ui = (RoomSubPanel)View;
        _listRectTransform = _ui.m_MotoList_ScrollRect.RectTransform;
        _stage = new StagePicture(_ui.m_ModelStage, _ui.m_RawImgRole);
        WireButtons(_ui.m_BtnBuy, _ui.m_BtnDrive);
    }

    public override void LateInit()
    {
        base.LateInit();
        _ui.m_MotoList_ScaleFitParent.DoMatch();
        _contentOffset = _listRectTransform.Size.X / 2;
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtEquiped.Value = TextOf(TEXT_IN_USE);
    }

    protected override void AfterShow()
    {
        base.AfterShow();
        Report(ShuShuFieldName.view_show);
        OperationCacheData.Instance.ShowInter(IntersAdType.Moto);
        // Items are added in table order, and OnEndDrag relies on that order to find the neighbour
        // of the selected bike.
        foreach (var moto in TableTool.Tables.moto.Data)
        {
            var item = CreateMotoItem();
            item.SetCom(SaveData.FindMotoData(moto.id), () => ChooseMoto(moto.id, check: true));
            _items.Add(item);
        }

        _ui.m_MotoList_PointerHandleEvent.OnBeginDragEvent += OnBeginDrag;
        _ui.m_MotoList_PointerHandleEvent.OnEndDragEvent += OnEndDrag;
        SaveData.OnDriveMotoChanged += WhenDriveMotoChanged;

        // The career page opens over this tab without closing it, and its awards unlock bikes.
        SaveData.OnCareerAwardStateChanged += SyncDriveBtnInfo;

        // Unchecked, because the old selection may already equal the driven bike. With the check
        // on, the stage hidden by BeforeHide would stay hidden and the new items would not be told
        // which of them is selected.
        ChooseMoto(SaveData.DriveMotoId, check: false);
        // Cuts short the slide that ChooseMoto has just started, so the tab opens with the driven
        // bike already in place.
        JumpToItem(_selectMotoId);
    }

    protected override void BeforeHide()
    {
        base.BeforeHide();
        _ui.m_MotoList_PointerHandleEvent.OnBeginDragEvent -= OnBeginDrag;
        _ui.m_MotoList_PointerHandleEvent.OnEndDragEvent -= OnEndDrag;
        SaveData.OnDriveMotoChanged -= WhenDriveMotoChanged;
        SaveData.OnCareerAwardStateChanged -= SyncDriveBtnInfo;
        _stage.Hide();
        _items.ForEach(item => item.RecycleToPool());
        _items.Clear();
        StopStrip();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        if (button == _ui.m_BtnBuy)
        {
            Buy();
        }
        else
        {
            Drive();
        }
    }

    private static void Report(ShuShuFieldName field) => LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.moto, field);

    private void Buy()
    {
        // Coins equal to the price are enough. With fewer, the coin window opens instead and
        // nothing is bought.
        if (SaveData.Coin < Selected.unlockArg)
        {
            UIManager.Instance.OpenPanel(PanelType.GetCoin);
            Sounds.Instance.Play(SoundNames.AddCoinBtn);
        }
        else
        {
            SaveData.BuyMoto(_selectMotoId, save: true);
            SyncDriveBtnInfo();
            UIUtlis.OpenGetMotoPanel(_selectMotoId);
        }

        // Reported after both branches, so it counts clicks on the button and not completed
        // purchases.
        Report(ShuShuFieldName.moto_unlock_Coinsclick);
    }

    private void Drive()
    {
        Sounds.Instance.Play(SoundNames.NormalClick);
        // The drive button also shows, greyed, for a bike that needs a player level, so a click
        // can arrive for a bike not yet owned.
        if (!IsSelectedOwned)
        {
            UIUtlis.ShowMessage(TEXT_STILL_LOCKED);
            return;
        }

        // Nothing here redraws the buttons. That is left to OnDriveMotoChanged, which AfterShow
        // connects to SyncDriveBtnInfo.
        SaveData.DriveMoto(_selectMotoId, save: true);
        UIUtlis.ShowMessage(TEXT_NOW_DRIVING);
        Sounds.Instance.Play(SoundNames.EquipSkin);
        Report(ShuShuFieldName.drive_click);
    }

    private MotoItemMediator CreateMotoItem() =>
        UIComponent.CreateInstance<MotoItemMediator>(_ui.m_Content_RectTransform);

    /// <param name="check">Do nothing when the bike is selected already.</param>
    private void ChooseMoto(int motoId, bool check)
    {
        if (!check || motoId != _selectMotoId)
        {
            _selectMotoId = motoId;
            WhenSelectChanged();
        }
    }

    private void WhenSelectChanged()
    {
        _stage.Show(_selectMotoId);
        _ui.m_TxtName.Value = Selected.DisplayName();
        _ui.m_IconGrade.ShowGrade(Selected);
        SyncDriveBtnInfo();
        _items.ForEach(item => item.WhenSelectChanged(_selectMotoId));

        // The old slide and the scroll's own momentum have to end first, or they would pull the
        // strip against the new slide.
        StopStrip();
        var centred = CalculateItemAnchorPosition(_selectMotoId);
        _tween = _ui.m_Content_RectTransform.TweenAnchoredPosition(centred, SLIDE_SECONDS);
    }

    private void WhenDriveMotoChanged() => SyncDriveBtnInfo();

    private void SyncDriveBtnInfo()
    {
        var isDriven = _selectMotoId == SaveData.DriveMotoId;
        // The switch is reached only for a bike that is not owned, so an unknown unlock condition
        // throws for a locked bike and is ignored for an owned one.
        var isForSale = !IsSelectedOwned && Selected._unlockCondition._Enum switch
        {
            EnumUnlcokCondition.Coin => true,
            EnumUnlcokCondition.PlayerLv => false,
            _ => throw new ArgumentOutOfRangeException(nameof(Selected.unlockCondition)),
        };
        // Just one of the three is active: the mark for the driven bike, the buy button for an
        // unowned coin bike, and the drive button for the rest, including bikes locked behind a
        // level.
        _ui.m_StateEquip.Owner.SetActive(isDriven);
        _ui.m_BtnBuy.Owner.SetActive(!isDriven && isForSale);
        _ui.m_BtnDrive.Owner.SetActive(!isDriven && !isForSale);

        // One table column serves both conditions: Buy compares it with the player's coins, while
        // for a level-locked bike it is the level put into the unlock text.
        var priceOrLevel = Selected.unlockArg.ToString();
        _ui.m_TxtCoin.Value = priceOrLevel;
        _ui.m_TxtDrive.Value = IsSelectedOwned
            ? TextOf(TEXT_DRIVE)
            : LanguageManager.Instance.GetValueToFormat(TEXT_UNLOCK_LEVEL, priceOrLevel);
        UIManager.SetGray(_ui.m_BtnDrive, !IsSelectedOwned);
        _items.ForEach(item => item.SyncLock());
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        // Ends a running slide so that it does not fight the finger. The distance is later
        // measured from where the pointer was pressed.
        _tween?.Kill();
        _beginDragX = pointer.PressPosition.X;
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        var distance = pointer.Position.X - _beginDragX;
        if (MathF.Abs(distance) > SWIPE_SHARE_OF_SCREEN * Screen.Width)
        {
            // A drag to the left moves on to the next bike. On a screen 1000 wide, going from 800
            // to 400 gives -400, so index 2 becomes 3. At either end the clamp returns the same
            // bike, and the checked choice then does nothing.
            var neighbour = Math.Clamp(GetIndex(_selectMotoId) - MathF.Sign(distance), 0, _items.Count - 1);
            ChooseMoto(_items[neighbour].MotoId, check: true);
        }
    }

    private void StopStrip()
    {
        _tween?.Kill();
        _ui.m_MotoList_ScrollRect.StopMovement();
    }

    private void JumpToItem(int motoId)
    {
        StopStrip();
        // Items just created need their layout worked out before their positions can be read for
        // centring.
        Layout.Rebuild(_ui.m_Content_RectTransform);
        _ui.m_Content_RectTransform.AnchoredPosition = CalculateItemAnchorPosition(motoId);
    }

    /// <summary>
    /// An id without an item in the strip throws here, so callers never see FindIndex's -1.
    /// </summary>
    private int GetIndex(int motoId) => _items.FindIndex(item => item.MotoId == motoId) is >= 0 and var index
        ? index
        : throw new KeyNotFoundException("找不到对应索引");

    private Vector2 CalculateItemAnchorPosition(int motoId) => CalculateItemAnchorPosition(_items[GetIndex(motoId)]);

    /// <summary>Where the strip must stand to centre an item, as far as its ends allow.</summary>
    private Vector2 CalculateItemAnchorPosition(MotoItemMediator item)
    {
        // With a view 1000 wide and content 3000 wide, 2000 is hidden and the offset is 500. An
        // item at 1200 puts the strip at -700. One at 100 would give 400 and is held at 0, and one
        // at 2900 would give -2400 and is held at -2000.
        var hiddenWidth = _ui.m_Content_RectTransform.Size.X - _listRectTransform.Size.X;
        var x = Maths.Clamp(_contentOffset - item.Owner.RectTransform.AnchoredPosition.X, -hiddenWidth, 0);
        return _listRectTransform.AnchoredPosition with { X = x };
    }
}
