namespace Toneway.Game.Screens;

/// <summary>The toast. It opens once and stays open: its clip alone brings each message in and out.</summary>
public sealed class MessagePanelMediator : UIPanel
{
    public const string ANIM_NAME = "UI_MessageItem_Show";

    private MessagePanel _ui = null!;

    public override void Init()
    {
        base.Init();
        _ui = (MessagePanel)View;
    }

    public void ShowTips(string msg)
    {
        Open();
        _ui.m_TxtInfo.Value = msg;
        _ui.m_MessaageItem.Replay(ANIM_NAME);
    }
}
