namespace Toneway.Game.Screens;

/// <summary>The mark of a tone that was missed.</summary>
public sealed class MissItemMediator() : JudgementMark(ANIM_NAME), IBuildBind<MissItem>
{
    public const string ANIM_NAME = "UI_Miss_Show";

    public void OnBuildBindSuccess(MissItem ui) => Bind(ui.m_MissItem_Animation, ui.m_Content);
}
