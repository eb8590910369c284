namespace Toneway.Game.Screens;

/// <summary>
/// Shows off newly gained bikes. It is opened with a queue of their ids and shows one at each opening.
/// </summary>
public sealed class GetMotoPanelMediator : UIPanel
{
    private const float ADMIRE_SECONDS = 1;
    private const float PROMPT_SECONDS = 0.3f;

    private readonly ActionHandler<Sprite> _loadHandler = new();
    private GetMotoPanel _ui = null!;
    private Queue<int> _queue = [];
    private WaitTimeActionInstance? _waitTimeAction;
    private Tween? _tween;

    public override void Init()
    {
        base.Init();
        _ui = (GetMotoPanel)View;
        WireButtons(_ui.m_BtnClose);
    }

    protected override void LoadStaticTxt()
    {
        base.LoadStaticTxt();
        _ui.m_TxtNext.Value = TextOf(1004001);
        _ui.m_ImgCn.SetValid(LanguageManager.Instance.IsChinese);
        _ui.m_ImgEn.SetValid(!LanguageManager.Instance.IsChinese);
    }

    protected override void BeforeShow()
    {
        base.BeforeShow();
        _queue = (Queue<int>)_dataOpen!;
        var moto = TableTool.Reader.FindMotoById(_queue.Dequeue());
        _ui.m_TxtName.Value = moto.DisplayName();
        _ui.m_Icon.Enabled = false;
        _loadHandler.Bind(sprite => (_ui.m_Icon.Sprite, _ui.m_Icon.Enabled) = (sprite, true));
        MotoIcons.Instance.LoadIconAsync(moto.icon, _loadHandler);

        _ui.m_BtnClose.Owner.SetActive(false);
        _ui.m_TxtNext.Transform.LocalScale = Vector3.Zero;
        _waitTimeAction = TimerManager.Instance.WaitUpdateTimeToDo(ADMIRE_SECONDS, OfferToGoOn);
        LudraSdk.Instance.ShowBigNativeOrBanner();
    }

    protected override void DoShowLogic()
    {
        base.DoShowLogic();
        _ui.m_GetMotoPanel.Replay(UIAnimations.UI_WINDOW_SHOW);
        Sounds.Instance.Play(SoundNames.GetSkin);
    }

    protected override void DoHideLogic()
    {
        base.DoHideLogic();
        _ui.m_GetMotoPanel.Replay(UIAnimations.UI_WINDOW_HIDE);
    }

    protected override void AfterHide()
    {
        base.AfterHide();
        _waitTimeAction?.ClearAction();
        _tween?.Kill();
        _loadHandler.Clear();
        LudraSdk.Instance.HideBigNativeAndBanner();
    }

    protected override void OnBtnClick(Button button)
    {
        base.OnBtnClick(button);
        Close();
        if (_queue.Count > 0)
        {
            Open(_queue);
        }
    }

    private void OfferToGoOn()
    {
        _ui.m_BtnClose.Owner.SetActive(true);
        _tween = _ui.m_TxtNext.Transform.TweenScale(1, PROMPT_SECONDS);
    }
}
