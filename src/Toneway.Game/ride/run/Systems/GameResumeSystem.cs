namespace Toneway.Game.Ride;

/// <summary>Takes the song up again at the run clock, unless the bike stands still: crashed, or not yet off.</summary>
public sealed class GameResumeSystem() : RunSystem(EventID.GameResume)
{
    protected override void Handle(object? data)
    {
        if (Run.MusicRoad.HasPlayClip && Run.Character.IsFollow)
        {
            Run.MusicRoad.Resume(Run.Character.FollowTime);
        }
    }
}
