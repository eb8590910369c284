namespace Toneway.Game.Screens;

/// <summary>The mark of a tone that was hit off centre.</summary>
public sealed class GreatItemMediator() : JudgementMark(ANIM_NAME), IBuildBind<GreatItem>
{
    public const string ANIM_NAME = "UI_Great_Show";

    public void OnBuildBindSuccess(GreatItem ui) => Bind(ui.m_GreatItem_Animation, ui.m_Content);
}
