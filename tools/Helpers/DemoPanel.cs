namespace Corvane;

/// <summary>The least that a panel's mediator can be. The game registers none of the three.</summary>
public sealed class DemoPanel : UIPanel
{
    public override void Init()
    {
        base.Init();
        Log.Info("demo panel init");
    }
}

/// <inheritdoc cref="DemoPanel"/>
public sealed class DemoPanel2 : UIPanel;

/// <inheritdoc cref="DemoPanel"/>
public sealed class DemoPanel3 : UIPanel;
