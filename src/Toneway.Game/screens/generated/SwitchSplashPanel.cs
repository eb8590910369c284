/*
 * Looks up the curtain's one animated figure by path; the reference is null until Bind runs.
 */
namespace Corvane.UI.GenerateCode;

/// <summary>The controls of the curtain.</summary>
public sealed class SwitchSplashPanel : UIPanelObject
{
    public BonedFigure m_SpinAnimation { get; private set; } = null!;

    protected override void Bind()
    {
        m_SpinAnimation = Find<BonedFigure>("SpinAnimation");
    }
}
