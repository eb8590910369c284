namespace Toneway.Game.Screens;

/// <summary>The toast. It opens once and stays open: its clip alone brings each message in and out.</summary>
public sealed class MessagePanelMediator : UIPanel
{
    public const string ANIM_NAME = "UI_MessageItem_Show";

    private MessagePanel _ui = null!;
    private AnimationSampler _sampler = null!;

    public override void Init()
    {
        base.Init();
        _ui = (MessagePanel)View;
        _sampler = AnimationSampler.BuildBind(_ui.m_MessaageItem);
    }

    public void ShowTips(string msg)
    {
        Open();
        _ui.m_TxtInfo.Value = msg;

        // On real time, or a toast would hang over the pause screen for as long as that is open.
        _sampler.Stop();
        _sampler.PlayAnimUnScale(ANIM_NAME);
    }
}
