namespace Toneway.Game.Ride;

/// <summary>Puts the rider back on the bike where it crashed, and rides on at the next touch.</summary>
public sealed class RevivalSystem() : RunSystem(EventID.GameRevivel)
{
    protected override void Handle(object? data)
    {
        // A second report of the same video must not stop a ride that is under way again.
        if (Run.Character.IsFollow)
        {
            return;
        }

        ElementGenerator.Instance.ToneTrigger.ClearTone(Run.Character.FollowTimeMs);

        var moto = Run.Moto;
        moto.Animation.Stop();
        moto.Transform.Mount(Run.Character.Transform);
        moto.MotoBody.SetAngle(0f);
        moto.MotoLean.SetAngle(0f);
        moto.MotoWheel.SyncSpeed(0f);
        moto.MotoEngine.Idling();

        Run.Role.Transform.Mount(moto.MotoBody.Body);
        Run.Role.AnimController.Driving();
        EventCenter.Instance.Notice(EventID.ShowStartTips, (Action)Resume);
    }

    private static void Resume()
    {
        if (Run.IsOver)
        {
            return;
        }

        Run.Character.Follow();
        Run.MusicRoad.Resume(Run.Character.FollowTime);

        var moto = Run.Moto;
        moto.OpenControl();
        moto.MotoVfx.PlayFx();
        moto.MotoVfx.PlayFireFx();
        moto.MotoTrail.Open();
        moto.MotoWheel.SyncSpeed(Run.Character.SplineFollower.followSpeed);
        moto.MotoEngine.RecoveryMoving();
        EventCenter.Instance.Notice(EventID.TutorialNotice, TutorialNoticeId.OnResumeByRevival);
    }
}
