namespace Toneway.Game.Screens;

/// <summary>
/// The toast. It opens once and stays open: its clip alone brings each message in and out. Each message is given the
/// width of its words and a place where it covers nothing that the player may want to press or read.
/// </summary>
public sealed class MessagePanelMediator : UIPanel
{
    public const string ANIM_NAME = "UI_MessageItem_Show";

    private MessagePanel _ui = null!;
    private AnimationSampler _sampler = null!;
    private RectTransform _item = null!;
    private Vector2 _largest;
    private float _lowest;
    private float _padding;

    public override void Init()
    {
        base.Init();
        _ui = (MessagePanel)View;
        _sampler = AnimationSampler.BuildBind(_ui.m_MessaageItem);
        _item = _ui.m_MessaageItem.Owner.RectTransform;
        (_largest, _lowest) = (_item.Size, _item.AnchoredPosition.Y);
        _padding = _largest.X - _ui.m_TxtInfo.RectTransform.Size.X;
    }

    public void ShowTips(string msg)
    {
        Open();
        _ui.m_TxtInfo.Value = msg;
        var words = new Vector2(_ui.m_TxtInfo.PreferredWidth, _ui.m_TxtInfo.PreferredHeight);
        _item.Size = new Vector2(
            Math.Min(words.X + _padding, _largest.X), Math.Max(words.Y + (_padding / 2), _largest.Y));
        var highest = _item.Parent is RectTransform screen ? screen.Size.Y - _item.Size.Y - _lowest : _lowest;
        ToastPlace.Choose(_item, _lowest, highest);

        // On real time, or a toast would hang over the pause screen for as long as that is open.
        _sampler.Stop();
        _sampler.PlayAnimUnScale(ANIM_NAME);
    }
}
