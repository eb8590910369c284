namespace Toneway.Game.Ride;

/// <summary>Holds the song and opens the pause screen, which stops time.</summary>
public sealed class GamePauseSystem() : RunSystem(EventID.GamePause)
{
    protected override void Handle(object? data)
    {
        if (Run.MusicRoad.HasPlayClip)
        {
            Run.MusicRoad.Pause();
        }

        UIManager.Instance.OpenPanel(PanelType.PausePanel);
    }
}
