namespace Toneway.Game.Screens;

/// <summary>Finishes setting up the main scene each time it is entered, and opens the hub.</summary>
public sealed class MainStartIn : Component
{
    /// <summary>Holds the stage's camera and the points for the rider and the bike.</summary>
    public SceneObject ModelStage { get; set; } = null!;

    protected override void OnCreated() => Enter().Forget();

    private async Task Enter()
    {
        await CorvaneFramework.Launch();
        CoverIcons.Instance.Build();
        UIModelCenter.Instance.Initialize(ModelStage);
        UIManager.Instance.CloseAll();
        UIManager.Instance.OpenPanel(PanelType.Main);
        MusicCenter.Instance.MainSceneMode();
    }
}
