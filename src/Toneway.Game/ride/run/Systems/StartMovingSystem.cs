namespace Toneway.Game.Ride;

/// <summary>Starts the run clock and the song together.</summary>
public sealed class StartMovingSystem() : RunSystem(EventID.StartMoving)
{
    protected override void Handle(object? data)
    {
        Run.Character.Follow();
        Run.MusicRoad.PlayAudioClip();
    }
}
