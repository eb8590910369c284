namespace Toneway.Game.Screens;

/// <summary>One bike in the garage's strip.</summary>
public sealed class MotoItemMediator : MotoItem
{
#pragma warning disable IDE1006 // The game's names keep their spellings (DEVELOPERS.md).
    private readonly ActionHandler<Sprite> loadHandler = new();
#pragma warning restore IDE1006
    private int _motoId;
    private Action? _clickHandle;

    public int MotoId => _motoId;

    public override void OnPoolObjectInit()
    {
        base.OnPoolObjectInit();
        m_MotoItem.Clicked += OnBtnClick;
    }

    public override void OnBeforeRecycle()
    {
        base.OnBeforeRecycle();
        m_IconMoto.Sprite = null;
        loadHandler.Clear();
    }

    public void SetCom(MotoData data, Action clickHandle)
    {
        _motoId = data.MotoId;
        _clickHandle = clickHandle;
        var moto = TableTool.Reader.FindMotoById(_motoId);
        m_TxtName.Value = moto.DisplayName();
        m_IconGrade.ShowGrade(moto);
        m_LoadingTips.Owner.SetActive(true);
        m_IconMoto.Owner.SetActive(false);
        loadHandler.Bind(OnIconLoadDone);
        MotoIcons.Instance.LoadIconAsync(moto.icon, loadHandler);
    }

    public void WhenSelectChanged(int selectId)
    {
        m_StateSelect.Owner.SetActive(selectId == _motoId);
        m_SelectTips.Owner.SetActive(selectId == _motoId);
    }

    public void SyncLock() => m_StateLock.Owner.SetActive(!SaveData.FindMotoData(_motoId).IsUnlock);

    private void OnIconLoadDone(Sprite sprite)
    {
        m_IconMoto.Sprite = sprite;
        m_IconMoto.Owner.SetActive(true);
        m_LoadingTips.Owner.SetActive(false);
    }

    private void OnBtnClick()
    {
        LudraSdk.Instance.ShuShuDotEvent(ShuShuEventName.moto, ShuShuFieldName.check_click);
        _clickHandle?.Invoke();
        Sounds.Instance.Play(SoundNames.PreviewSkin);
    }
}
