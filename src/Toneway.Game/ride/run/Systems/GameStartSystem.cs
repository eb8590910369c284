/*
 * Plays the rider's second start pose with its sound and effects, and sends ShowStartCG once the
 * pose's animation time has passed.
 */
namespace Toneway.Game.Ride;

/// <summary>Answers the first touch: the rider gets ready, then the run-up begins.</summary>
public sealed class GameStartSystem() : RunSystem(EventID.StartGame)
{
    private WaitTimeActionInstance? _waitTimeAction;

    protected override void Handle(object? data)
    {
        var pose = Run.Role.RoleActions.DriveStart2;
        pose.Enable();
        Sounds.Instance.Play(SoundNames.MotoLaunch);
        Run.Moto.MotoVfx.PlayFx();
        Run.Moto.MotoVfx.PlayStartFire();
        // A repeated start drops the wait still pending. Run.After also drops it when the run
        // ends.
        _waitTimeAction?.ClearAction();
        _waitTimeAction = Run.After(pose.GetAnimTime(), () => EventCenter.Instance.Notice(EventID.ShowStartCG));
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnGameStart);
    }
}
